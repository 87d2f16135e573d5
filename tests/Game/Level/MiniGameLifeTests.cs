/*
 * Follows the drawer mini-game through starting, completing, quitting and coming back, looking at
 * what is saved and what is reset. The constructor starts the game and lets it settle, by which
 * time the drawer is already running by itself. Scene objects are looked up again after a restart
 * or a change of scene, while the mini-game's entry is kept across scenes to watch its completed
 * flag.
 */
using OrmitGames.MiniGames.TidyDrawer;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>A mini-game's way from the room and back, in the real game, with the drawer as the example.</summary>
public sealed class MiniGameLifeTests : DriverTest
{
    const string Drawer = "TidyDrawer";

    readonly GameDriver game;

    public MiniGameLifeTests()
    {
        game = StartGame();
        game.Settle();
    }

    [Fact]
    public void TheFirstMiniGameStartsByItselfAndReturnsToWhereItStood()
    {
        var drawer = GameDriver.FindMiniGame(Drawer);
        Assert.True(drawer.Enabled);
        // The save key carries the mini-game's name only while it is played, and the drawer stands
        // at the origin for that time. Both are undone after the won panel has been left.
        Assert.Equal("BlossomLane.0.Bedroom.TidyDrawer", Ormit.GetService<LevelService>().GetSaveKeyWithMiniGamePrefix());
        Assert.Equal(Vector3.Zero, drawer.Transform.Position);
        Assert.NotNull(Scenes.Find<SlideHandTutorial>());

        game.StartMiniGame(Drawer).CompleteMiniGame();
        game.LeaveWonPanel();
        Assert.NotEqual(Vector3.Zero, drawer.Transform.Position);
        Assert.Equal("BlossomLane.0.Bedroom", Ormit.GetService<LevelService>().GetSaveKeyWithMiniGamePrefix());
        Assert.True(Fingers.MultiTouch);
    }

    [Fact]
    public void ASecondCompletionIsIgnored()
    {
        var drawer = game.StartMiniGame(Drawer);
        int completions = 0;
        drawer.MiniGame.OnMiniGameCompleted += () => completions++;
        // Both delays, 0.1 and 3 seconds, run out within the six seconds below, so a second
        // completion that was merely late would be counted.
        drawer.CompleteMiniGameWithDelay(0.1f);
        drawer.CompleteMiniGameWithDelay(3);
        game.Run(6);
        Assert.Equal(1, completions);
        // One reward, and a little rent.
        Assert.InRange(GameDriver.Coins, 100, 199);
    }

    [Fact]
    public void QuittingAtCompletionKeepsTheRewardAndWhereTheItemsWillLand()
    {
        var drawer = game.StartMiniGame(Drawer);
        var item = drawer.ItemsOf<DrawerItem>().First();
        var (start, place) = (item.Transform.LocalPosition, item.InitialLocalPosition);
        // The item is given a one-second move to its place, but no tick runs before the restart,
        // so it is still at its start when the game quits. What is saved must therefore be the end
        // of the move, not the position of the moment.
        item.NewPositionSequence().Append(item.Transform.TweenLocalPosition(place, 1));
        drawer.CompleteMiniGameWithDelay(0.5f);
        Assert.Equal(start, item.Transform.LocalPosition);

        game.Restart();
        game.EnterRoom("Bedroom");
        Assert.Equal(100, GameDriver.Coins);
        // Lying at the place after loading shows that the target was saved; the small tolerance
        // leaves room for rounding.
        Assert.InRange(Vector3.Distance(place, GameDriver.FindMiniGame(Drawer).ItemList[0].Transform.LocalPosition), 0, 0.002f);
    }

    [Fact]
    public void AMiniGameIsFreshInALaterPassThroughItsNeighbourhood()
    {
        var entry = game.StartMiniGame(Drawer).MiniGame;
        game.Player.MiniGame.CompleteMiniGame();
        Assert.True(entry.IsCompleted);

        // On through the other neighbourhoods, until the list wraps round to this one.
        var scenes = Ormit.GetService<SceneService>();
        var home = scenes.CurrentMetaScene.ID;
        // The first round always runs, because the current scene is still home. The range check
        // ends the test after five loads if the list never comes back to it.
        for (int pass = 0; pass == 0 || scenes.CurrentMetaScene.ID != home; pass++)
        {
            Assert.InRange(pass, 0, 4);
            scenes.LoadNextMetaSceneFirstHouse();
            game.Settle();
        }
        Assert.False(entry.IsCompleted);
        Assert.True(GameDriver.FindMiniGame(Drawer).Enabled);
    }

    [Fact]
    public void LeavingInMidPlayLetsAdvertsComeAgain()
    {
        game.StartMiniGame(Drawer);
        Assert.True(Scenes.Find<InterstitialHandler>()!.IsMiniGameBeingPlayed);
        // Leaves without completing, so the flag has to be cleared by the departure itself.
        game.EnterRoom("Kitchen");
        Assert.False(Scenes.Find<InterstitialHandler>()!.IsMiniGameBeingPlayed);
    }
}
