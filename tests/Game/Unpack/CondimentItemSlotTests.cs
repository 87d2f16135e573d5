using OrmitGames.MiniGames.CondimentRestock;

namespace OrmitGames.Tests;

public sealed class CondimentItemSlotTests : HostTest
{
    /// <summary>
    /// Two rows two places deep, in a box from (0, 0, 0) to (4, 1, 4): the rows stand at x 3 and 1, from the +x edge, and the places at
    /// z 1 and 3, from the -z edge. Every second place back faces the other way, unless one turn is asked of them all.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 180)]
    [InlineData(true, 30, 30)]
    public void ItFillsRowByRowFromTheNearRightCornerAndTurnsItsPlaces(bool turnsEverySecond, float angle, float secondYaw)
    {
        var root = SceneObject.Create("Rack");
        var visual = root.AddChild("Tray").Add(new MeshView { Mesh = new([new(default, Vector3.Up, Color.White)], []) });
        var slot = root.AddChild("Slot").Add(new CondimentItemSlot
        {
            VisualTransform = visual.Transform,
            BoundsOffset = new(new(2, 0.5f, 2), new(4, 1, 4)),
            RowSettings = [new(0, 2), new(0, 2)],
            RotateAfterEachSlotZ = turnsEverySecond,
            RotateToAngle = angle != 0,
            TargetAngle = new(0, angle, 0),
        });
        slot.GenerateBounds();

        (Vector3 Place, float Yaw)[] places = [(new(3, 0, 1), angle), (new(3, 0, 3), secondYaw), (new(1, 0, 1), angle), (new(1, 0, 3), secondYaw)];
        foreach (var (place, yaw) in places)
        {
            Assert.True(slot.HasPlace);
            var item = root.AddChild("Shaker").Add(new CondimentRestockItem());
            slot.AddItem(item);
            Run(CondimentRestockItem.MoveTime * 2 + 0.05f);
            AssertNear(place, item.Transform.Position);
            Assert.InRange(item.Transform.Rotation.AngleTo(Quaternion.Euler(0, yaw, 0)), 0, 0.5f);
        }
        Assert.True(slot.CheckFull());
        Assert.False(slot.HasPlace);
    }
}
