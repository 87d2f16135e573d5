using OrmitGames.MiniGames.Controllers;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The den's gamepads: each into the box of its kind.</summary>
public sealed class ControllersTests : DriverTest
{
    /// <summary>A pad turned away drops back over 0.3 s; picked again before then, it must stay held and not fall from the hand.</summary>
    [Fact]
    public void APadPickedAgainWhileItGoesBackStaysHeld()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var miniGame = game.StartMiniGame("Controllers");
        game.Run(1.5f);
        var player = game.Player;
        var pad = player.FindAll<ControllerItem>().First();
        var other = player.Find<PadBoxItem>(box => box.Kind != pad.Kind);

        player.Press(pad);
        player.Steer(pad, other.Cells[1].Transform.Position, along: Vector3.Up);
        player.Release();
        game.Run(0.1f);
        pad.Select();
        game.Run(0.5f);
        Assert.True(pad.Body.IsKinematic, "the held pad has been let fall");
        Assert.True(other.Cells[1].IsEmpty);
        Assert.Equal(0f, miniGame.BaseProgressBar.GetValue());
    }
}
