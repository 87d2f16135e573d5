using OrmitGames.MiniGames.BeerTaps;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The bar's tap tower: each handle pushed back upright.</summary>
public sealed class BeerTapsTests : BarTest
{
    /// <summary>A handle let go askew keeps its size, and one that comes straight counts on the bar at once.</summary>
    [Fact]
    public void AHandleLetGoTakesBackItsSizeAndAStraightenedOneMovesTheBar()
    {
        var (miniGame, player) = Start("BeerTaps");
        var tap = player.FindAll<BeerTapItem>().MaxBy(tap => MathF.Abs(tap.XRotation) + MathF.Abs(tap.ZRotation))!;
        var size = tap.TapHandle.LocalScale;

        Push(player, tap, -0.5f);
        Game.Run(0.5f);
        Assert.False(tap.IsCorrect);
        Assert.Equal(size, tap.TapHandle.LocalScale);

        Push(player, tap, 1.3f);
        Assert.True(tap.IsCorrect);
        Assert.Equal(1, miniGame.BaseProgressBar.CurrentItemCount);
        Game.Run(0.5f);
        Assert.Equal(size, tap.TapHandle.LocalScale);
        Assert.Equal(0, tap.TapHandle.LocalRotation.AngleTo(Quaternion.Identity), 0.01f);
    }

    /// <summary>Held still, a handle is tested where it leans: it must be strictly inside the tolerance on both axes.</summary>
    [Theory]
    [InlineData(6, 0, false)]
    [InlineData(0, -6, false)]
    [InlineData(5.9f, -5.9f, true)]
    public void AHandleHeldStillComesStraightOnlyStrictlyInsideTheTolerance(float x, float z, bool straightens)
    {
        var (_, player) = Start("BeerTaps");
        var tap = player.FindAll<BeerTapItem>()[0];
        tap.SetXZRotation(x, z);
        player.Hold(tap.TapHandle.TransformPoint(new(0, 0.3f, 0)), 0.3f);
        Assert.Equal(straightens, tap.IsCorrect);
    }

    /// <summary>Every handle starts plainly askew, so that none looks done while the game still waits for it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryHandleStartsPlainlyAskew(int seed)
    {
        const float Tolerance = 6;
        var (_, player) = Start("BeerTaps", seed);
        foreach (var tap in player.FindAll<BeerTapItem>())
            Assert.True(MathF.Max(MathF.Abs(tap.XRotation), MathF.Abs(tap.ZRotation)) >= BeerTapsMover.PlainLean * Tolerance, tap.Name);
    }

    /// <summary>Drags the handle by this share of the way back to upright; a negative share pushes it further over.</summary>
    static void Push(Player player, BeerTapItem tap, float share)
    {
        player.Press(tap.TapHandle.TransformPoint(new(0, 0.3f, 0)));
        player.MoveBy(new Vector2(tap.ZRotation, -tap.XRotation) * 2 * share, 240);
        player.Release();
    }
}
