/*
 * Tests how items are picked, put on slots and stacked, on one line of four slots without a game
 * around them. The constructor builds new shelves and a new UnpackData for each test, as xUnit
 * creates an instance per test. Place starts an item's flight to a slot without running any ticks,
 * so a test decides by its own Run calls whether later steps meet a landed item or one still in
 * flight.
 */
namespace OrmitGames.Tests;

public sealed class UnpackDataTests : HostTest
{
    static readonly UnpackSetting Setting = new() { ItemVelocity = 5, SlotRangeMax = 10, DisableMock = true };

    readonly SlotifierBase slotifier;
    readonly UnpackData data;

    public UnpackDataTests()
    {
        var line = SceneObject.Create("Line").Transform;
        // A scale other than 1 is needed here to show whether the line's scale leaks into its
        // slots.
        line.LocalScale = new(1.1f, 1, 1);
        slotifier = SceneObject.Create("Shelves").Add(new SlotifierBase { Settings = [new(line, 0.25f)] });
        slotifier.GenerateAndPopulateSlots();
        data = new(Setting, slotifier);
    }

    [Fact]
    public void SlotsSpanTheirLineUnscaled()
    {
        // Four slots a third apart; had the scale of 1.1 reached them, the ends would be at 0.55
        // instead of 0.5.
        Assert.Equal([-0.5f, -1 / 6f, 1 / 6f, 0.5f], slotifier.Slots.Select(slot => slot.MovementPosition.X), (a, b) => MathF.Abs(a - b) < 1e-4f);
        AssertNear(Vector3.One, slotifier.Slots[0].Transform.WorldScale);
    }

    [Fact]
    public void ItemsThatAreReplacedInTheHandOneAfterAnotherCanAllBePickedAgain()
    {
        UnpackItemBase[] items = [Book(), Book(), Book()];
        // No ticks run between the picks, so each item is replaced before anything could restore
        // the layer of the one before.
        foreach (var item in items)
        {
            data.SetTargetItem(item);
            item.SetLayer(Layers.IgnoreRaycast, []);
        }
        Run(0.2f);
        // The two that were replaced can be hit by rays again, while the last is still in the hand
        // and stays ignored.
        Assert.Equal([Layers.Item, Layers.Item, Layers.IgnoreRaycast], items.Select(item => item.Collider.Object.Layer));
    }

    [Fact]
    public void AnItemIsNeverOfferedASlotOfItsOwnStack()
    {
        var bottom = Place(slotifier.Slots[0]);
        Run(2);
        var top = Place(bottom.Slots[0]);
        Run(2);
        // The search starts right at the top item's slot, which is therefore the nearest free one
        // for a newcomer. For the bottom item that slot rides on itself, and shelf slot 0 is its
        // own, so shelf slot 1 is next.
        SlotBase? Offered(UnpackItemBase item) => slotifier.GetClosestEmptySlotInRangeNotOverlapping(Setting, item, top.Slots[0].PivotPosition, 10, 0);
        Assert.Same(top.Slots[0], Offered(Book()));
        Assert.Same(slotifier.Slots[1], Offered(bottom));
    }

    /// <summary>An item let go onto a stack that is still on its way, or onto one that rides such a stack, lies on its slot once all have landed.</summary>
    [Fact]
    public void AnItemPutOnAStackInFlightLandsOnItsSlot()
    {
        var bottom = Place(slotifier.Slots[0]);
        // The bottom book is still flying when this one is put on it.
        var middle = Place(bottom.Slots[0]);
        Run(2);
        data.RemoveFromSlot(bottom);
        data.SetTargets(bottom, slotifier.Slots[3]);
        data.AddToSLot(slotifier.Slots[3], bottom);
        // Here the middle book is only a passenger: the bottom one has just set off for slot 3,
        // and its slots move along with it.
        var top = Place(middle.Slots[0]);
        Run(2);
        AssertNear(slotifier.Slots[3].MovementPosition, bottom.Transform.Position);
        AssertNear(bottom.Slots[0].MovementPosition, middle.Transform.Position);
        AssertNear(middle.Slots[0].MovementPosition, top.Transform.Position);
    }

    [Fact]
    public void TheFinishingJumpLandsFlightsFirstAndPassesOverDestroyedItems()
    {
        var (flying, gone) = (Place(slotifier.Slots[3]), Book());
        gone.Object.DestroyNow();
        // The destroyed item comes first, so stumbling over it would keep the second from being
        // handled. No tick runs before the check, so the call itself must have ended the flight.
        data.AnimJumpDelayed([gone, flying]);
        AssertNear(slotifier.Slots[3].MovementPosition, flying.Transform.Position);
    }

    static UnpackItemBase Book()
    {
        var book = SceneObject.Create("Book");
        // Starting three units up gives the book a real distance to fly, so being on its slot
        // proves that it landed.
        book.Transform.Position = new(0, 3, 0);
        book.AddChild("Mesh").Add<BoxCollider>();
        // This slot one unit above the book is what makes stacking possible; it becomes the book's
        // Slots[0].
        book.AddChild("Top", Vector3.Up).Add<SlotBase>();
        return book.Add(new UnpackItemBase { SetTargetSizeAtAwake = false });
    }

    UnpackItemBase Place(SlotBase slot)
    {
        var item = Book();
        data.SetTargets(item, slot);
        data.AddToSLot(slot, item);
        return item;
    }
}
