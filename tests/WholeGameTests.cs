using System.Runtime.CompilerServices;
using OrmitGames.Content;
using OrmitGames.Content.Rooms;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class WholeGameTests : TrialTests
{
    [Fact]
    public void ANewPlayerTidiesEveryHouseAndBeginsASecondPass() => Try(() => Trials.SolveGame(seed: 5));

    /// <summary>The finished first neighbourhood is left by the map, whose newly unlocked button leads to the second.</summary>
    [Fact]
    public void ANewPlayerGoesOnByTheMapToTheNextNeighbourhood() => Try(() => Trials.SolveGame(seed: 5, () =>
    [
        TownPlan.Neighbourhood("Lane", "Lane", LoadingArt.Cottage, MapArt.Postcard, BlossomLane.BuildScene, [new Bedroom(), new Kitchen()]),
        TownPlan.Neighbourhood("Row", "Row", LoadingArt.Cottage, MapArt.Postcard, CollegeRow.BuildScene, [new Bathroom(), new LivingRoom()]),
    ]));
}

public sealed class RoomLettingGoTests : DriverTest
{
    /// <summary>
    /// The rooms' data lasts as long as the game. Anything in it that still points into a room that was left, such as a handler or
    /// a listener, keeps the whole room with its meshes and pictures: tens of megabytes each. Each thing in a room leads to its root.
    /// </summary>
    [Fact]
    public void ARoomThatWasLeftIsLetGoWithAllItHeld()
    {
        var game = StartGame();
        game.Settle();
        var room = Visit(game, Catalogue.Rooms[0]);
        game.EnterMap();
        game.EnterRoom(Catalogue.Rooms[1]);
        game.Settle();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(room.TryGetTarget(out _));
    }

    /// <summary>Apart, so that nothing of its own keeps the room once it returns.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SceneLevelHandler> Visit(GameDriver game, string room)
    {
        game.EnterRoom(room);
        game.Settle();
        return new(Scenes.Find<SceneLevelHandler>()!);
    }
}
