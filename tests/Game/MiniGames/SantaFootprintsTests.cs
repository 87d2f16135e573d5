using OrmitGames.MiniGames.FoamAndWipe;
using OrmitGames.MiniGames.SantaFootprints;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class SantaFootprintsTests : DriverTest
{
    /// <summary>In screen units: a drag, and how far the tool must follow it on the screen, with what it may stray across.</summary>
    const float Drag = 240, Follows = 150, Strays = 40;

    /// <summary>
    /// On the floor, seen from the room towards the hearth, each tool goes the way the finger goes on the screen: right, and up towards
    /// the hearth. The spray comes in from the hearth and leaves towards the player; the cloth crumples as it is dragged about.
    /// </summary>
    [Fact]
    public void TheFloorToolsFollowTheFingerOnTheScreenAndTheClothCrumples()
    {
        StartGame();
        Game.EnterRoom("Christmas");
        Game.StartMiniGame("SantaFootprints");
        var player = Game.Player;
        var floor = player.Find<Floor>();
        var spray = player.Find<Spray>();
        player.WaitUntil(() => spray.MovementActive);

        player.Press(Screen.Center);
        var start = Aim.Project(spray.Transform.Position);
        player.MoveBy(new(Drag, 0));
        player.Wait(0.5f);
        var right = Aim.Project(spray.Transform.Position) - start;
        player.MoveBy(new(0, Drag));
        player.Wait(0.5f);
        var up = Aim.Project(spray.Transform.Position) - start - right;
        player.Release();
        Assert.True(right.X > Follows && MathF.Abs(right.Y) < Strays, $"a drag to the right moved the spray by {right}");
        Assert.True(up.Y > Follows && MathF.Abs(up.X) < Strays, $"a drag upwards moved the spray by {up}");

        player.Scrub(Screen.Center, floor, until: () => !spray.MovementActive, gap: 190);
        player.WaitUntil(() => !spray.Object.IsActive);
        Assert.Equal(-5, spray.Transform.LocalPosition.X, 0.01f);

        player.WaitUntil(() => player.FindAll<Cloth>().Exists(cloth => cloth.MovementActive));
        var cloth = player.Find<Cloth>();
        player.Press(Screen.Center);
        player.MoveBy(new(Drag, Drag));
        player.Release();
        Assert.Equal([100, 100], cloth.ClothSkinMesh.BlendWeights);
    }
}
