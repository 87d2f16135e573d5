/*
 * Checks that a finished bath shows its saved choices after a restart, and that a bath bomb thrown
 * wide still moves the game to its next step. The constructor starts a game in the bathroom before
 * each test case.
 */
using OrmitGames.MiniGames.BubbleBath;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class BubbleBathTests : DriverTest
{
    readonly GameDriver game;

    public BubbleBathTests()
    {
        game = StartGame();
        game.EnterRoom("Bathroom");
    }

    /// <summary>
    /// Found anew on each use, because a restart leaves earlier references pointing at the old
    /// scene.
    /// </summary>
    static BubbleBathMiniGameExecutor Bath => (BubbleBathMiniGameExecutor)GameDriver.FindMiniGame("BubbleBath");

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void AFinishedBathRestoresItsChoicesOrTheFirstOnes(int saved, int restored)
    {
        // A saved 2 is kept, while 3 and -1 both fall back to 0.
        Bath.SelectedBathBombIndex = Bath.SelectedOrnamentalItemIndex = saved;
        SaveService.Set(Bath.Prefix + MiniGameBase.IsMiniGameCompletedSaveKey, true);
        game.Restart();
        game.EnterRoom("Bathroom");
        Assert.Same(Bath.AllOrnamentalItem[restored], Bath.BathWater.GetInChildren<OrnamentalItem>());
        Assert.Equal(Bath.AllBathBombs[restored].ThisBathBombColorSettings.WaterColor, Bath.BathWater.Need<WaterView>().Colors.Shallow);
    }

    [Fact]
    public void AThrowThatMissesTheWaterStillCountsAndLeavesTheAimerItsLaunchPoint()
    {
        game.StartMiniGame("BubbleBath");
        var step = game.Player.Find<BathBombStep>();
        game.Run(1);
        game.Player.Tap(Bath.AllBathBombs[0]);
        game.WaitUntil(() => step.IsActing);
        game.Player.Tap(Screen.Center);
        // Overrides the launch with a fast sideways velocity, so that the bomb misses the water.
        step.Selected!.Body.Velocity = new(60, 20, 0);

        game.WaitUntil(() => Bath.CurrentStepIndex == 1 && step.Selected.IsDestroyed, limit: 10);
        Assert.True(step.ProjectTile.ShootStartPoint.Exists);
    }
}
