using OrmitGames.MiniGames.NeonSign;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The bar's neon sign: each cable's plug into the socket of its own number.</summary>
public sealed class NeonSignTests : BarTest
{
    /// <summary>The finger stops a plug's trip. One caught on its way home must not leave the sockets shut, nor one caught on its way in go in while held.</summary>
    [Fact]
    public void APlugCaughtInMidTripLeavesTheSocketsAsTheyWere()
    {
        var (_, player) = Start("NeonSign");
        var plug = player.FindAll<NeonSignCable>()[0];
        var own = player.Find<NeonSocket>(socket => socket.SocketID == plug.SocketID);

        player.Press(plug);
        player.MoveBy(new(0, 150));
        player.Release();
        player.Press(plug);
        player.Steer(plug, own.PlacePosition.Position);
        player.Release();
        Game.Run(0.5f);
        Assert.True(plug.IsCorrect, "a plug taken on its way home can go in nowhere");

        player.Press(plug);
        player.MoveBy(new(0, -300));
        player.Steer(plug, own.PlacePosition.Position + new Vector3(0, 0.2f, 0));
        player.Release();
        player.Press(plug);
        Game.Run(0.4f);
        Assert.False(own.HasCable, "a plug taken on its way in has gone in while held");
        Assert.False(plug.IsCorrect);
        player.Release();
        Game.Run(0.5f);
        Assert.True(plug.IsCorrect);
    }

    /// <summary>A plug in the wrong socket counts as in but not as right; pulling a right one out takes its unit back.</summary>
    [Fact]
    public void OnlyAPlugInItsOwnSocketCountsOnTheBar()
    {
        var (miniGame, player) = Start("NeonSign");
        var mover = player.Find<NeonSignMover>();
        var plug = player.FindAll<NeonSignCable>()[0];
        var sockets = player.FindAll<NeonSocket>();
        var (own, other) = (sockets.First(socket => socket.SocketID == plug.SocketID), sockets.First(socket => socket.SocketID != plug.SocketID));

        player.Drag(plug, other.PlacePosition);
        Game.Run(0.5f);
        Assert.True(other.HasCable);
        Assert.False(plug.IsCorrect);
        Assert.Equal(1, mover.PluggedCount);
        Assert.Equal(0, miniGame.BaseProgressBar.CurrentItemCount);

        player.Drag(plug, own.PlacePosition);
        Game.Run(0.5f);
        Assert.False(other.HasCable);
        Assert.True(plug.IsCorrect);
        Assert.Equal(1, mover.PluggedCount);
        Assert.Equal(1, miniGame.BaseProgressBar.CurrentItemCount);

        player.Tap(plug);
        Game.Run(0.5f);
        Assert.False(plug.IsCorrect);
        Assert.Equal(0, miniGame.BaseProgressBar.CurrentItemCount);
        Assert.Equal(0, mover.PluggedCount);
    }

}
