using OrmitGames.MiniGames.Fridge;

namespace OrmitGames.Tests;

public sealed class StorageItemSlotTests : HostTest
{
    [Fact]
    public void TypesClaimRowsAsTheyArriveAndFillThemLayerByLayer()
    {
        var root = SceneObject.Create("Shelf");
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
        foreach (var (type, place) in arrivals)
        {
            Assert.False(slot.CheckFull());
            AssertNear(place, Landed(type));
        }
        Assert.True(slot.CheckFull());
        AssertNear(Vector3.Zero, Landed(0));

        Vector3 Landed(int type)
        {
            var item = root.AddChild("Goods").Add<StorageItem>();
            slot.AddItem(new FridgeItemGroup { ItemType = type }, item);
            Run(0.55f);
            return item.Transform.Position;
        }
    }
}
