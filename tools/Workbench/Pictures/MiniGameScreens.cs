/*
 * Plays one mini-game's screens in order, from the room's Play buttons to the won panel, setting
 * progress and completion directly instead of solving it, so each picture depends on the steps
 * before it.
 */
namespace OrmitGames.Workbench;

/// <summary>What lies over a mini-game, from its hand to its won panel.</summary>
public sealed class MiniGameScreens : ScreenPictures
{
    public override IEnumerable<string> Stage(GameDriver game)
    {
        game.EnterRoom("Bedroom");
        yield return "PlayButtons";

        var miniGame = game.StartMiniGame("TidyDrawer");
        miniGame.BaseProgressBar.SetValue(0.6f);
        miniGame.MiniGameHudCanvasHandler.EnableCompleteButton(true);
        // Also goes on at once if there is no slide-hand tutorial, since null does not match the
        // pattern.
        game.WaitUntil(() => Ormit.GetService<TutorialService>().Get<SlideHandTutorial>() is not { HandImage.Alpha: < 1 });
        game.Run(0.55f);
        yield return "MiniGameHud";

        miniGame.Get<BaseTutorialHandler>()?.Terminate();
        miniGame.MiniGameHudCanvasHandler.DisableCompleteButton();
        miniGame.CompleteMiniGame();
        game.Run(1.1f);
        yield return "MiniGameReward";

        game.Run(3);
        yield return "MiniGameWon";
    }
}
