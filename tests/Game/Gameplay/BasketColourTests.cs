using OrmitGames.PlaceItems;

namespace OrmitGames.Tests;

/// <summary>Baskets that colour their items as they start.</summary>
public sealed class BasketColourTests : HostTest
{
    static readonly Color Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1);

    /// <summary>Once a finished shelf has taken items out of it, a basket holds fewer items than it has colours for.</summary>
    [Fact]
    public void ABasketColoursOnlyTheItemsThatItStillHolds()
    {
        var items = Fill(2, id => new PaintItem { ItemGuidID = id }, spawn => new PaintBasket
        {
            SpawnPoint = spawn,
            AllPaintColorInfo = [new(2, Red), new(1, Blue)],
        });
        Tick(2);
        Assert.All(items, item => Assert.Contains(item.ThisColor.WithAlpha(1), (Color[])[Red, Blue]));
    }

    /// <summary>A group takes its own colours where it lists them, else evenly along its gradient, ends included.</summary>
    [Theory]
    [InlineData(3, false, new[] { 0f, 0.5f, 1f })]
    [InlineData(1, false, new[] { 0f })]
    [InlineData(2, true, new[] { 1f, 0f })]
    public void ReelsTakeTheirGroupsColoursInOrder(int count, bool isListed, float[] towardsBlue)
    {
        var info = new ThreadColorInfo("warm", count) { GradientColor = [Red, Blue], Colors = isListed ? [Blue, Red] : [] };
        var reels = Fill(count + 1, id => new ThreadItem { ItemGuidID = id }, spawn => new ThreadBasket { SpawnPoint = spawn, AllThreadColorInfo = [info, new("cool", 1) { Colors = [Blue] }] });
        Tick(2);
        for (int i = 0; i < count; i++)
        {
            Assert.Equal(Color.Lerp(Red, Blue, towardsBlue[i]), reels[i].ThisColor.WithAlpha(1));
            Assert.Equal("warm", reels[i].Key);
        }
        Assert.Equal(("cool", Blue), (reels[count].Key, reels[count].ThisColor.WithAlpha(1)));
    }

    static List<T> Fill<T>(int count, Func<string, T> item, Func<Transform, BasketBase> basket) where T : ItemBase
    {
        var root = SceneObject.Create("Basket");
        var spawn = root.AddChild("Spawn");
        var items = Enumerable.Range(0, count).Select(i => spawn.AddChild($"Item {i}").Add(item($"item-{i}"))).ToList();
        root.Add(basket(spawn.Transform));
        return items;
    }
}
