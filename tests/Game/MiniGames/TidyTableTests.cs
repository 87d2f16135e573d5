using OrmitGames.MiniGames.TidyTable;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The den's desk: each thing onto a ghost of its kind.</summary>
public sealed class TidyTableTests : DriverTest
{
    /// <summary>
    /// Held, the mouse rides at its lift over the desk, which is the world's 0 in play, square to it, and only its own ghost shows. Let
    /// go over the lit ghost, it stays square there and counts; the ghost fades once taken.
    /// </summary>
    [Fact]
    public void AHeldThingRidesAtItsLiftAndGoesSquareOntoTheGhostThatLit()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var miniGame = game.StartMiniGame("TidyTable");
        game.Run(1.5f);
        var player = game.Player;
        var mover = player.Find<TidyTableMover>();
        var mouse = player.Find<TidyTableItem>(thing => thing.Name == "Mouse");
        var ghosts = player.FindAll<GhostHolder>();
        var own = ghosts.Single(ghost => ghost.Id == mouse.Id);
        Assert.All(ghosts, ghost => Assert.Equal(0, ghost.Ghost.Alpha));

        player.Press(mouse);
        player.Steer(mouse, own.Transform.Position, along: Vector3.Up);
        game.Run(0.5f);
        Assert.Equal(mouse.InitialPosition.Y + mover.MoveOffset.Y, mouse.Transform.Position.Y, 0.01f);
        Assert.Equal(0, mouse.Transform.LocalRotation.AngleTo(Quaternion.Identity), 0.5f);
        Assert.All(ghosts, ghost => Assert.Equal(ghost == own, ghost.Ghost.Alpha > 0.5f));
        Assert.Same(own, mover.CurrentHolder);
        Assert.Equal(own.HighlightColor.WithAlpha(1), own.Ghost.Tint);

        player.Release();
        game.Run(0.5f);
        Assert.True(mouse.Transform.Position.IsAt(own.Transform.Position));
        Assert.Equal(0, mouse.Transform.LocalRotation.AngleTo(Quaternion.Identity), 0.5f);
        Assert.Same(own, mouse.Holder);
        Assert.True(own.IsFilled && mouse.IsCorrect && !mouse.IsMovable);
        Assert.Equal(0, own.Ghost.Alpha);
        Assert.Equal(1, miniGame.BaseProgressBar.CurrentItemCount);
    }

    /// <summary>
    /// Of the two can ghosts, the nearer within reach takes a can: one exactly at the reach never does, nor a taken one, nor a ghost of
    /// another kind; of two as near, the first.
    /// </summary>
    [Fact]
    public void ACanGoesToTheNearestFreeGhostOfItsKindStrictlyWithinReach()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        game.StartMiniGame("TidyTable");
        game.Run(1.5f);
        var player = game.Player;
        var reach = player.Find<TidyTableMover>().AcceptableDistance;
        var can = player.Find<TidyTableItem>(thing => thing.Name == "Can 1");
        var ghosts = player.FindAll<GhostHolder>();
        var (first, second) = (ghosts.First(ghost => ghost.Id == can.Id), ghosts.Last(ghost => ghost.Id == can.Id));
        var headset = ghosts.Single(ghost => ghost.Name.StartsWith("Headset", StringComparison.Ordinal));
        var (a, b) = (first.Transform.Position, second.Transform.Position);
        var across = Vector3.Normalize(b - a);

        (string Case, Vector3 At, GhostHolder? Expected)[] cases =
        [
            ("over the first", a, first),
            ("nearer the second", Vector3.Lerp(a, b, 0.6f), second),
            ("halfway", Vector3.Lerp(a, b, 0.5f), first),
            ("exactly at the reach", a - across * reach, null),
            ("just within it", a - across * reach * 0.99f, first),
            ("over another kind's ghost", headset.Transform.Position, null),
        ];
        foreach (var (name, at, expected) in cases)
        {
            can.Transform.Position = at;
            Assert.True(expected == TidyTableHolderHandler.GetClosestEmptyHolder(ghosts, can, reach), name);
        }

        first.Item = player.Find<TidyTableItem>(thing => thing.Name == "Can 2");
        can.Transform.Position = a;
        Assert.Same(second, TidyTableHolderHandler.GetClosestEmptyHolder(ghosts, can, reach));
    }

    /// <summary>Let go away from its ghost, the headset goes back as it lay, turned as it was, and the ghost fades.</summary>
    [Fact]
    public void AThingLetGoAwayFromItsGhostGoesBackAsItLay()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var miniGame = game.StartMiniGame("TidyTable");
        game.Run(1.5f);
        var player = game.Player;
        var headset = player.Find<TidyTableItem>(thing => thing.Name == "Headset");
        var ghost = player.Find<GhostHolder>(place => place.Id == headset.Id);
        var (position, rotation) = (headset.Transform.LocalPosition, headset.Transform.LocalRotation);

        player.Press(headset);
        game.Run(0.4f);
        Assert.True(ghost.Ghost.Alpha > 0.5f);
        player.Release();
        game.Run(0.5f);
        Assert.True(headset.Transform.LocalPosition.IsAt(position));
        Assert.Equal(0, headset.Transform.LocalRotation.AngleTo(rotation), 0.5f);
        Assert.True(headset.IsMovable && headset.Holder == null && !ghost.IsFilled);
        Assert.Equal(0, ghost.Ghost.Alpha);
        Assert.Equal(0, miniGame.BaseProgressBar.CurrentItemCount);
    }
}
