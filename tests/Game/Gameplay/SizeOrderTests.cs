/*
 * Checks the scoring rules of SizeOrder on small records holding just a size, a place and a type,
 * so no scene is needed.
 */
using OrmitGames.ObjectSystem;

namespace OrmitGames.Tests;

public sealed class SizeOrderTests
{
    /// <summary>
    /// Sizes are 0, 0, 0, 1, 1, 1 by index, and the better of the two directions gives the score.
    /// Places 0, 0, 1, 1, 1, 0 match at four indexes read forwards and at two read backwards, so
    /// the score is 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 1, 1, 1 }, 6)]
    [InlineData(new[] { 1, 1, 1, 0, 0, 0 }, 6)]
    [InlineData(new[] { 0, 0, 1, 1, 1, 0 }, 4)]
    [InlineData(new[] { 1, 1, 1, 0, 0, -1 }, 5)]
    public void PlatesCountInThreesFromTheBetterEnd(int[] places, int score)
    {
        var plates = places.Select((place, i) => new Sized(i / 3, place)).ToList();
        Assert.Equal((score, score == places.Length), (SizeOrder.InThrees.Score(plates), SizeOrder.InThrees.IsMet(plates)));
    }

    [Fact]
    public void EachRowRunsItsOwnWayAndOtherTypesDoNotCount()
    {
        // Type 0 runs upwards and type 1 downwards, giving 2 + 2. The type 3 item adds nothing,
        // yet does not keep the order from being met.
        Sized[] items = [new(0, 0), new(1, 1), new(0, 1, TypeId: 1), new(1, 0, TypeId: 1), new(0, 5, TypeId: 3)];
        Assert.Equal((4, true), (SizeOrder.ThreeRows.Score(items), SizeOrder.ThreeRows.IsMet(items)));
    }

    /// <summary>Sizes by place.</summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 4, 4)]
    [InlineData(new[] { 3, 2, 1, 0 }, 4, 0)]
    [InlineData(new[] { 3, 1, 2, 0 }, 2, 2)]
    public void ARisingRowCountsOnlyFromTheSmallestUp(int[] sizes, int eitherWay, int rising)
    {
        // Sizes 3, 1, 2, 0 match their places only in the middle, so both rules give 2.
        var books = sizes.Select((size, place) => new Sized(size, place)).ToList();
        Assert.Equal((eitherWay, rising, rising == sizes.Length), (SizeOrder.OneRow.Score(books), SizeOrder.Rising.Score(books), SizeOrder.Rising.IsMet(books)));
    }

    sealed record Sized(int SizeId, int PlaceId, int TypeId = 0) : ISizedItem;
}
