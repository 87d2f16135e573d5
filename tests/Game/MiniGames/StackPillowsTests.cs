using OrmitGames.MiniGames.StackPillows;
using OrmitGames.Content;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The dorm's bed: a pillow is carried until a spot of its kind lies close behind it, along -z.</summary>
public sealed class StackPillowsTests : DriverTest
{
    /// <summary>In world units: before a spot's board, well within reach.</summary>
    static readonly Vector3 InFront = new(0, 0, 0.16f * Shape.Metre);

    /// <summary>Only the spots of the carried kind can be met, so a big pillow before the little one's place is out of its own spots' reach.</summary>
    [Fact]
    public void APillowLetGoBeforeAnotherKindsSpotOrOutOfReachGoesBackAndOnlyItsOwnSpotTakesIt()
    {
        var (miniGame, player) = Play();
        var pillow = player.FindAll<StackPillowsItem>().First(pillow => pillow.PillowId == 0);
        var (own, other) = (SpotOf(player, 0), SpotOf(player, 2));
        var start = pillow.Transform.Position;

        foreach (var wrong in (Vector3[])[other.Position + InFront, own.Position + InFront + new Vector3(0, 0, 0.35f * Shape.Metre)])
        {
            Carry(player, pillow, wrong);
            Assert.Equal((null, 0), (pillow.Placer, miniGame.BaseProgressBar.CurrentItemCount));
            Assert.True(pillow.Transform.Position.IsAt(start), $"{pillow.Transform.Position} is not where the pillow lay");
        }

        Carry(player, pillow, own.Position + InFront);
        Assert.Equal((own, true, 1), (pillow.Placer, own.HasPillow, miniGame.BaseProgressBar.CurrentItemCount));
        Assert.True(pillow.Transform.Position.IsAt(own.Position));
    }

    /// <summary>The pillow last pressed stays the mover's after its release; a press on the bare sheet must let go of it.</summary>
    [Fact]
    public void ADragThatStartsOnNoPillowMovesNoPlacedPillow()
    {
        var (miniGame, player) = Play();
        var pillow = player.FindAll<StackPillowsItem>().First(pillow => pillow.PillowId == 2);
        var spot = SpotOf(player, 2);
        Carry(player, pillow, spot.Position + InFront);
        var placed = pillow.Transform.Position;

        player.Slide(new Vector2(540, 420), new Vector2(300, 600));
        player.Wait(0.5f);
        Assert.True(pillow.Transform.Position.IsAt(placed), $"the placed pillow has moved to {pillow.Transform.Position}");
        Assert.Equal((spot, 1), (pillow.Placer, miniGame.BaseProgressBar.CurrentItemCount));
    }

    /// <summary>Carried sideways off a lit spot, the pillow's look finds nothing: the spot goes dark, as the release lands nowhere.</summary>
    [Fact]
    public void ASpotIsLitOnlyWhileALetGoWouldLandOnIt()
    {
        var (miniGame, player) = Play();
        var pillow = player.FindAll<StackPillowsItem>().First(pillow => pillow.PillowId == 2);
        var spot = SpotOf(player, 2);

        player.Press(pillow);
        player.Steer(pillow, spot.Position + InFront);
        player.Wait(0.3f);
        Assert.True(spot.IsLast);
        Assert.Equal(spot.AcceptColor, spot.Get<MeshView>()!.Material.Color);
        player.Steer(pillow, spot.Position + InFront + new Vector3(0.3f * Shape.Metre, 0, 0));
        Assert.False(spot.IsLast);
        player.Release();
        player.Wait(0.5f);
        Assert.Equal((null, false, 0), (pillow.Placer, spot.HasPillow, miniGame.BaseProgressBar.CurrentItemCount));
    }

    /// <summary>A pillow let go the moment its spots begin to show lands while the spot is still growing: the spot must still go.</summary>
    [Fact]
    public void ASpotThatIsTakenWhileItIsComingInGoesAtOnce()
    {
        var (_, player) = Play();
        var spot = SpotOf(player, 2);
        spot.EnableReflection(true, isInstant: false);
        player.Wait(0.05f);
        spot.HasPillow = true;
        spot.EnableReflection(false, isInstant: false);
        player.Wait(0.3f);
        Assert.Equal(Vector3.Zero, spot.Transform.LocalScale);
    }

    (BaseMiniGameExecutor, Player) Play()
    {
        var game = StartGame();
        game.EnterRoom("Dorm");
        var miniGame = game.StartMiniGame("StackPillows");
        game.Run(1);
        return (miniGame, game.Player);
    }

    static StackPillowPlacer SpotOf(Player player, int kind) => player.FindAll<StackPillowPlacer>().First(spot => spot.PillowId == kind);

    static void Carry(Player player, StackPillowsItem pillow, Vector3 to)
    {
        player.Drag(pillow, to);
        player.Wait(0.6f);
    }
}
