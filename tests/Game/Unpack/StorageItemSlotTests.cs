/*
 * Checks where storage slots put goods, using slots built by hand with simple whole-number bounds.
 * After GenerateBounds has divided the box into rows, layers and places, goods are added one at a
 * time, and ticks are run until each has landed. The first test covers the fridge's rows, which
 * are claimed by type on arrival; the second covers the fixed filling orders of the desk and the
 * storage box.
 */
using OrmitGames.MiniGames.FillTheStorage;
using OrmitGames.MiniGames.Fridge;
using OrmitGames.MiniGames.OrganizeDesk;

namespace OrmitGames.Tests;

public sealed class StorageItemSlotTests : HostTest
{
    [Fact]
    public void TypesClaimRowsAsTheyArriveAndFillThemLayerByLayer()
    {
        var root = SceneObject.Create("Shelf");
        // A single vertex at the origin has no extent, so BoundsOffset alone defines the box, here
        // from (0, 0, 0) to (6, 2, 4).
        var visual = root.AddChild("Tray").Add(new MeshView { Mesh = new([new(default, Vector3.Up, Color.White)], []) });
        var slot = root.AddChild("Slot").Add(new FridgeItemSlot
        {
            VisualTransform = visual.Transform,
            BoundsOffset = new(new(3, 1, 2), new(6, 2, 4)),
            AmountY = 2,
            RowSettings = [new(1, 2), new(0, 1), new(1, 2)],
        });
        slot.GenerateBounds();

        (int Type, Vector3 Place)[] arrivals =
        [
            (0, new(1, 0, 2)), (1, new(3, 0, 1)), (1, new(3, 0, 3)), (1, new(3, 1, 1)), (0, new(1, 1, 2)),
            (1, new(3, 1, 3)), (1, new(5, 0, 1)), (1, new(5, 0, 3)), (1, new(5, 1, 1)), (1, new(5, 1, 3)),
        ];
        // Type 0 arrives first and claims the row at x 1, type 1 the next at x 3; only when that
        // holds its four does type 1 go on to x 5. With two layers the rows hold 2, 4 and 4, ten
        // in all. A row one place deep centres it at z 2, a row two deep has them at z 1 and 3.
        foreach (var (type, place) in arrivals)
        {
            Assert.False(slot.CheckFull());
            AssertNear(place, Landed(type));
        }
        Assert.True(slot.CheckFull());
        // The eleventh finds no place and stays at the origin, where it was created.
        AssertNear(Vector3.Zero, Landed(0));

        Vector3 Landed(int type)
        {
            // A new group is made for each arrival, so rows are matched by the type number and not
            // by the group object.
            var item = root.AddChild("Goods").Add<StorageItem>();
            slot.AddItem(new FridgeItemGroup { ItemType = type }, item);
            Run(0.55f);
            return item.Transform.Position;
        }
    }

    /// <summary>
    /// Two rows, two layers and three places deep, in a box from (0, 0, 0) to (4, 2, 6): the rows stand at x 3 and 1, the places at
    /// z 5, 3 and 1. The lighter goods rise only so far above the straight way in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TypeZeroSlotsFillFromTheFarCornerAndTakeNoOtherType(bool desk)
    {
        // The desk fills both rows, then the next layer, and only then moves nearer; the storage
        // box fills a row's depth, then its next layer, and only then starts the other row.
        Vector3[] places = desk
            ? [new(3, 0, 5), new(1, 0, 5), new(3, 1, 5), new(1, 1, 5), new(3, 0, 3), new(1, 0, 3),
               new(3, 1, 3), new(1, 1, 3), new(3, 0, 1), new(1, 0, 1), new(3, 1, 1), new(1, 1, 1)]
            : [new(3, 0, 5), new(3, 0, 3), new(3, 0, 1), new(3, 1, 5), new(3, 1, 3), new(3, 1, 1),
               new(1, 0, 5), new(1, 0, 3), new(1, 0, 1), new(1, 1, 5), new(1, 1, 3), new(1, 1, 1)];
        var root = SceneObject.Create("Shelf");
        var visual = root.AddChild("Box").Add(new MeshView { Mesh = new([new(default, Vector3.Up, Color.White)], []) });
        var slot = desk ? Box<OrganizeDeskItemSlot>() : Box<FillTheStorageItemSlot>();
        slot.GenerateBounds();
        var (goods, others) = (new CrateItemGroup(), new CrateItemGroup { ItemType = 1 });

        foreach (var place in places)
        {
            // Type 1 must be refused before every arrival, even while the slot is empty.
            Assert.False(slot.HasPlaceFor(others));
            Assert.True(slot.HasPlaceFor(goods));
            // The goods start one unit straight above their place, so sideways movement plays no
            // part in the height measured below.
            var item = root.AddChild("Goods", place + Vector3.Up).Add(new StorageItem { JumpPower = StorageItem.LowJumpPower });
            slot.AddItem(goods, item);
            float highest = 0;
            // Ticks are run one by one to catch the top of the jump, which a single longer run
            // would miss.
            for (int tick = 0; tick < 0.55f * Clock.TicksPerSecond; tick++, Tick())
                highest = MathF.Max(highest, item.Transform.Position.Y - place.Y);
            // Heights are measured from the place itself: one unit for the start plus the jump,
            // with 0.02 allowed because the peak may fall between two ticks.
            Assert.InRange(highest, 1 + StorageItem.LowJumpPower - 0.02f, 1 + StorageItem.LowJumpPower);
            AssertNear(place, item.Transform.Position);
        }
        Assert.True(slot.CheckFull());
        Assert.False(slot.HasPlaceFor(goods));

        // Both kinds get the same box and rows, 2 rows by 2 layers by 3 places, so only their
        // filling order can differ.
        StorageItemSlot Box<T>() where T : StorageItemSlot, new() => root.AddChild("Slot").Add(new T
        {
            VisualTransform = visual.Transform,
            BoundsOffset = new(new(2, 1, 3), new(4, 2, 6)),
            AmountY = 2,
            RowSettings = [new(0, 3), new(0, 3)],
        });
    }
}
