/*
 * Checks the order in which a bare box hands out its filling places, and that a box caught on its
 * way back in the played game follows the finger.
 */
using OrmitGames.MiniGames.Cereal;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CerealTests : DriverTest
{
    [Fact]
    public void ABoxGivesOutThePlacesOfItsCountedLayersFromTheBottomAndTheMiddle()
    {
        var game = StartGame();
        // Each cell is 1 unit wide and high, and half of five layers, 2.5, counts as two, so two
        // layers of three give six places and a FillRate of 1.
        var box = SceneObject.Create("Box").Add(new CerealBox { Bounds = new(default, new(3, 5, 1)), Amounts = (3, 5, 1), FillablePercent = 0.5f });
        List<Vector3> places = [];
        for (; box.HasTargetPosition(); box.AddCounter()) places.Add(box.GetTargetPosition());
        Assert.Equal([new(0, -2, 0), new(-1, -2, 0), new(1, -2, 0), new(0, -1, 0), new(-1, -1, 0), new(1, -1, 0)], places);
        Assert.Equal(1, box.FillRate);
    }

    [Fact]
    public void ABoxThatIsPickedOnItsWayBackStaysWithTheFinger()
    {
        var game = StartGame();
        game.EnterRoom("Kitchen");
        var cereal = (CerealMiniGameExecutor)game.StartMiniGame("Cereal");
        var player = game.Player;
        player.Press(Screen.Center);
        player.MoveBy(new(-200, 0));
        player.WaitUntil(() => cereal.IsSortingActive, limit: 40);
        player.Release();

        var box = cereal.FilledBoxes[0];
        player.Press(box);
        player.MoveBy(new(500, 60));
        player.Release();
        Assert.True(box.PositionSequence!.IsAlive);
        // Pressed with no wait after the release, while the return is still alive; a return left
        // running would carry the box away from the finger.
        player.Press(player.FingerPosition);
        player.Wait(0.4f);
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(box.Transform.Position).XY, player.FingerPosition), 0, 5);
    }
}
