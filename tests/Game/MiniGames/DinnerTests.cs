/*
 * Plays the kitchen's dinner-laying game through a simulated finger and checks what becomes of
 * pieces left or dropped where they do not belong. Each test starts a fresh game with StartDinner,
 * puts one piece in the way, then runs the game for a second so that moves settle before it looks.
 * Two of them end by letting the solution play on from that disorder, which must still win.
 * PlaceOf turns a mat and a kind of piece into the world position to aim at.
 */
using OrmitGames.MiniGames.Dinner;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class DinnerTests : DriverTest
{
    [Fact]
    public void APieceLeftWhereADishGoesCanStillBeLaidOnceTheDishIs()
    {
        var game = StartDinner();
        var player = game.Player;
        var (knife, pie) = (player.Find<DinnerItem>(item => item.Name == "Knife 0"), player.Find<DinnerItem>(item => item.Name == "Pie"));
        // The pie's own place in world space, worked out before any drag. The knife is dropped
        // there first, so the pie has to be laid where the knife already lies.
        var middle = pie.Transform.Parent!.TransformPoint(pie.InitialLocalPosition);

        player.Drag(knife, middle);
        player.Drag(pie, middle);
        game.Run(1);
        Assert.True(pie.IsCorrect);
        Assert.True(player.CanReach(knife));

        Solution.For("Dinner").Play(player);
        Assert.True(player.IsWon);
    }

    /// <summary>The random touches can leave a piece lying on a mat that another set has claimed, off every imprint.</summary>
    [Fact]
    public void APieceLyingOnAnotherSetsMatIsStillLaidOnAMatOfItsOwn()
    {
        var game = StartDinner();
        var player = game.Player;
        var mat = player.FindAll<DinnerHolderGroup>()[0];
        var (cherry, mustard) = (player.Find<DinnerItem>(item => item.Name == "Fork 0"), player.Find<DinnerItem>(item => item.Name == "Plate 1"));

        player.Drag(cherry, PlaceOf(mat, "Fork"));
        // Set down directly rather than dragged, so that no drop is judged. The position is
        // written first because EditorLocalPosition is then taken from the local position it
        // gives.
        mustard.Transform.Position = PlaceOf(mat, "Cup") + new Vector3(0, 0, -0.4f);
        mustard.EditorLocalPosition = mustard.Transform.LocalPosition;
        game.Run(1);
        Assert.True(cherry.IsCorrect);

        var solution = Solution.For("Dinner");
        Assert.Contains(mustard.Name, solution.Untidy(player));
        solution.Play(player);
        Assert.True(player.IsWon);
    }

    /// <summary>Let go over another set's mat a moment after it was picked up, before it has risen, a piece goes back all the same.</summary>
    [Fact]
    public void APieceLetGoQuicklyOverAMatThatWillNotTakeItGoesBack()
    {
        var game = StartDinner();
        var player = game.Player;
        var mat = player.FindAll<DinnerHolderGroup>()[3];
        var (mustard, teal) = (player.Find<DinnerItem>(item => item.Name == "Plate 1"), player.Find<DinnerItem>(item => item.Name == "Plate 2"));
        var start = teal.Transform.Position;

        player.Drag(mustard, PlaceOf(mat, "Plate"));
        game.Run(1);
        var input = Host.Get<InputQueue>();
        var from = Aim.Project(teal.Collider!.Bounds.Center);
        // The finger lands on the collider's centre, not on the piece's origin, so it travels the
        // screen distance from the origin to the target instead of going to the target itself.
        var to = from + Aim.Project(PlaceOf(mat, "Cup") + new Vector3(0, 0, 1.2f)) - Aim.Project(start);
        input.Press(from);
        // Two moves, to half way and then the full way, so the release comes only two ticks after
        // the press.
        for (int tick = 1; tick <= 2; tick++)
        {
            input.Move(Vector2.Lerp(from, to, tick / 2f));
            game.Tick();
        }
        input.Release(to);
        game.Run(1);

        Assert.True(mustard.IsCorrect);
        Assert.False(teal.IsCorrect);
        Assert.InRange(Vector3.Distance(teal.Transform.Position, start), 0, 0.01f);
    }

    GameDriver StartDinner()
    {
        var game = StartGame();
        game.EnterRoom("Kitchen");
        game.StartMiniGame("Dinner");
        return game;
    }

    static Vector3 PlaceOf(DinnerHolderGroup mat, string shape) => mat.Object.Tree().First(place => place.Name == $"{shape} place").Transform.Position;
}
