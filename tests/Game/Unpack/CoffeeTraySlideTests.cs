using OrmitGames.MiniGames.FillTheCoffee;

namespace OrmitGames.Tests;

public sealed class CoffeeTraySlideTests : HostTest
{
    /// <summary>
    /// With no pose to be presented in, a tray lifts 1.5 along its own up, which leans here, in one leg of 0.4 s: its step point lies
    /// farther off. It goes home in one leg of 0.25 s, and a tray tapped meanwhile waits exactly that long before it sets out.
    /// </summary>
    [Fact]
    public void ATrayLiftsAlongItsOwnUpAndTheNextWaitsOnlyForItsWayHome()
    {
        var root = SceneObject.Create("Shelf");
        var (first, second) = (Tray(new(0, 0, 0)), Tray(new(3, 0, 0)));
        var checker = root.AddChild("Checker").Add(new FillTheCoffeeLevelCompletedHandler { ItemSlots = [first, second], ItemGroups = [] });
        var lifted = first.AnimStartPosition + Quaternion.Euler(30, 0, 0) * Vector3.Up * 1.5f;

        checker.OnSelectItemSlot(0);
        Run(0.35f);
        Assert.False(first.Transform.Position.IsAt(lifted));
        Run(0.07f);
        AssertNear(lifted, first.Transform.Position);

        checker.OnSelectItemSlot(1);
        Run(0.24f);
        Assert.True(second.Transform.Position.IsAt(second.AnimStartPosition));
        Run(0.03f);
        AssertNear(first.AnimStartPosition, first.Transform.Position);
        Assert.False(second.Transform.Position.IsAt(second.AnimStartPosition));

        StorageItemSlot Tray(Vector3 at)
        {
            var visual = root.AddChild("Tray", at, new(30, 0, 0)).Add(new MeshView { Mesh = new([new(default, Vector3.Up, Color.White)], []) });
            return root.AddChild("Slot", at).Add(new CoffeeItemSlot { VisualTransform = visual.Transform });
        }
    }
}
