namespace OrmitGames.UISystem;

/// <summary>Quits the running mini-game and reloads its room, once.</summary>
public sealed class RetryButtonHandler : Component
{
    bool isClicked;

    public void OnRetryButtonClick() => SaveGameDataAndRetryButtonClick().Forget();

    public async Task SaveGameDataAndRetryButtonClick()
    {
        await this.Frames(2);
        var levels = Ormit.GetService<LevelService>();
        var miniGame = levels.CurrentLevelHandler?.CurrentMiniGame;

        // A completed mini-game has yet to pay its reward and save its poses, which a reload would lose.
        if (isClicked || miniGame is { IsComplete: true }) return;
        isClicked = true;
        Ormit.GetService<GameService>().QuitMiniGame(miniGame);
        (miniGame as Component)?.Get<BaseMiniGameExecutor>()?.Abandon();
        levels.CurrentLevel?.LoadLevel();
    }
}
