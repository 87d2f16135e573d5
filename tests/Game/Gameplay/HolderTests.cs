/*
 * Checks how the mini-games pick a holder for a dropped item, and when a group of holders counts
 * as sorted. Each test builds its holders under a shared root, asks a handler or search for a
 * place, then fills or claims some and asks again, so the order of the assertions matters. Many
 * distances lie exactly on the reach, to fix whether the edge counts.
 */
using OrmitGames.MiniGames.BathShelf;
using OrmitGames.MiniGames.Dinner;
using OrmitGames.MiniGames.Magnet;
using OrmitGames.MiniGames.PickDarts;

namespace OrmitGames.Tests;

public sealed class HolderTests : HostTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no holders are left over from
    /// another one.
    /// </summary>
    readonly SceneObject root = new("Root");

    [Theory]
    [InlineData(ReachShape.Square, HolderChoice.First, false, 1)]
    [InlineData(ReachShape.Square, HolderChoice.First, true, 0)]
    [InlineData(ReachShape.Round, HolderChoice.First, false, 2)]
    [InlineData(ReachShape.Round, HolderChoice.Last, false, 5)]
    [InlineData(ReachShape.Square, HolderChoice.Nearest, false, 2)]
    [InlineData(ReachShape.Square, HolderChoice.NearestAlongAxes, false, 3)]
    [InlineData(ReachShape.Square, HolderChoice.NearestInSpace, false, 4)]
    public void ASearchKeepsToItsShapeItsBoundAndItsChoice(ReachShape shape, HolderChoice choice, bool isInclusive, int expected)
    {
        // The search is from the origin with a reach of 1. Place 0 lies on the edge, so only the
        // inclusive bound takes it; place 1 is inside the square but about 1.27 away, outside the
        // circle. Places 2 and 3 are 9 up, which the reach ignores but NearestInSpace does not.
        // Place 2 is nearest across the table (0.42 against 0.5), yet along the axes 0.3 + 0.3
        // loses to 0.5. Of equally near places the earlier wins, so 3 and 4 come before 5.
        Vector3[] places = [new(1, 0, 0), new(0.9f, 0, 0.9f), new(0.3f, 9, 0.3f), new(0.5f, 9, 0), new(0, 0, 0.5f), new(0, 0, -0.5f), default];
        var holders = places.Select(place => root.AddChild("Holder", place).Add<Holder>()).ToList();
        // The last place is right at the origin and would win each nearest search if it were not
        // taken.
        holders[^1].Item = Add(new Item());

        Assert.Equal(expected, holders.IndexOf(new HolderSearch(HolderSearch.OnTable, shape, choice, isInclusive).Find(holders, default, 1)!));
    }

    /// <summary>Compartments at x 1, 0.5, 0 and 0 with priorities 3, 3, 1 and -1; the reach is 1 across the table, its edge included.</summary>
    [Fact]
    public void ADrawerTriesOnlyTheFreeCompartmentThatComesFirst()
    {
        var drawer = root.Add<DrawerHolderHandler>();
        var group = Add(new HolderGroup { Id = 2 });
        Holder At(float x, int priority) => group.AddChild("Compartment", new(x, 0, 0)).Add(new Holder { PriorityId = priority });
        var (first, twin, low, never) = (At(1, 3), At(0.5f, 3), At(0, 1), At(0, -1));
        Holder? Drop(float x, float y = 0, int id = 2) => drawer.GetClosestHolder(id, new(x, y, 0), 1);

        Assert.Same(first, Drop(0, y: 9));
        Assert.Null(Drop(0, id: 1));
        first.Item = Add(new Item());
        // The twin comes next and is 1.1 away. The low compartment is free and only 0.6 away, but
        // is not tried in its stead.
        Assert.Null(Drop(-0.6f));
        Assert.Same(twin, Drop(-0.5f));
        twin.Item = Add(new Item());
        Assert.Same(low, Drop(0));
        low.Item = Add(new Item());
        // Only the compartment with priority -1 is still free, and it is refused even with the
        // drop right on it.
        Assert.Null(Drop(never.Transform.Position.X));
    }

    /// <summary>Slots of one compartment along x, with a reach of 1 in space: height counts, the bound is strict, and the later of two as near wins.</summary>
    [Fact]
    public void ADrawerSlotIsTheNearestInSpaceAndTheLaterOfTwoAsNear()
    {
        var drawer = root.Add<DrawerSlotHandler>();
        var group = Add(new HolderGroup { Id = 2 });
        Holder At(float x) => group.AddChild("Slot", new(x, 0, 0)).Add<Holder>();
        var (left, middle, right) = (At(-0.5f), At(0), At(0.5f));
        Holder? Drop(float x, float y = 0, int id = 2) => drawer.GetClosestHolder(id, new(x, y, 0), 1);

        // Middle and right are both 0.25 away, so the later one is taken.
        Assert.Same(right, Drop(0.25f));
        // The middle is 0.9 away, while its neighbours are about 1.03 away and out of reach.
        Assert.Same(middle, Drop(0, y: 0.9f));
        Assert.Null(Drop(0, y: 1));
        Assert.Null(Drop(0, id: 1));
        middle.Item = Add(new Item());
        Assert.Same(right, Drop(0));
        Assert.Null(Drop(1.5f));
        Assert.Same(left, Drop(-0.5f, y: 0.5f));
    }

    [Fact]
    public void ALaterSeatMustBeNearerBothWaysAndASetKeepsToTheSeatItClaimed()
    {
        var table = root.Add<DinnerHolderHandler>();
        var first = root.AddChild("Seat", new(0.2f, 0, 0.5f)).Add<DinnerHolderGroup>();
        var second = root.AddChild("Seat", new(0.1f, 0, 0.6f)).Add<DinnerHolderGroup>();
        // Each call adds a new item at the root's origin, so the seats' own positions are their
        // distances.
        DinnerHolderGroup? SeatOf(int set, float reach = 1) => table.GetClosestHolderGroup(reach, Add(new DinnerItem { PlaceId = set }));

        // The second seat is nearer in x (0.1 against 0.2) but farther in z (0.6 against 0.5), so
        // it does not replace the first.
        Assert.Same(first, SeatOf(3));
        Assert.Null(SeatOf(3, reach: 0.5f));
        second.PlaceId = 3;
        Assert.Same(second, SeatOf(3));
        first.PlaceId = 1;
        Assert.Null(SeatOf(2));
    }

    [Fact]
    public void AShelfStaysClaimedByAToiletryThatItHasNoPlaceFor()
    {
        var shelves = root.Add<BathShelfHolderHandler>();
        var holders = Enumerable.Range(0, 2).Select(_ => Add(new HolderGroup { Id = HolderGroup.Unclaimed }).AddChild("Holder").Add<Holder>()).ToList();

        // The shelf has a single holder, so InnerId 1 finds none, but the failed request still
        // claims the first shelf for 7. That is why 8 gets the second shelf next.
        Assert.Null(shelves.GetHolder(Add(new BathShelfItem { Id = 7, InnerId = 1 })));
        Assert.Same(holders[1], shelves.GetHolder(Add(new BathShelfItem { Id = 8 })));
        Assert.Same(holders[0], shelves.GetHolder(Add(new BathShelfItem { Id = 7 })));
        // Both holders are still empty; it is the claims by 7 and 8 that leave no shelf for 9.
        Assert.Null(shelves.GetHolder(Add(new BathShelfItem { Id = 9 })));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(null, false)]
    public void HalfADartBoxIsSortedWhenFullOfOneColour(int? lastDart, bool isSorted)
    {
        // A null dart leaves the holder empty, which must count as unsorted though the other two
        // match.
        Holder With(int? dart) => Add(new Holder { Item = dart is { } id ? Add(new DartItem { Id = id }) : null });

        Assert.Equal(isSorted, Add(new DartHolderGroup { HolderList = [With(4), With(4), With(lastDart)] }).IsHolderCorrect());
    }

    /// <summary>
    /// A row may run either way: 2, 1, 0 is complete when read from its far end. For 0, 2, 1 the
    /// near end has one magnet in place and the far end none, so the count is 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 0 }, true, 3)]
    [InlineData(new[] { 0, 2, 1 }, false, 1)]
    public void ARowOfMagnetsCountsFromItsBetterEnd(int[] places, bool isCorrect, int count)
    {
        // The holder IDs are 0, 10 and 20, so a full count can only come from the order of the
        // row, not from matching IDs to PlaceId.
        var row = new MagnetHolderGroup([.. places.Select((place, i) => Add(new MagnetHolder { Id = 10 * i, Item = Add(new MagnetItem { PlaceId = place }) }))]);

        Assert.Equal((isCorrect, count), (row.IsHolderCorrect(), row.ProgressBarValue));
    }

    /// <summary>
    /// Gives each component an object of its own under the root, so several of one type can stand
    /// side by side.
    /// </summary>
    T Add<T>(T part) where T : Component => root.AddChild(typeof(T).Name).Add(part);
}
