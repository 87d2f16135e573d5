namespace OrmitGames.Workbench;

// Getting about. Rooms and maps are entered by short cuts; from there on it is all touches.
public sealed partial class GameDriver
{
    /// <summary>Long enough for panels and buttons to have come in.</summary>
    const float Settling = 1;

    public static long Coins => (long)Ormit.GetService<CurrencyService>().GetCurrency(0)!.Currency;

    /// <summary>Runs until no scene is loading and the loading panel has gone.</summary>
    public void Settle()
    {
        WaitUntil(() => Ormit.HasService<LevelService>() && Route.HasArrived, "the scenes to load");
        Run(Settling);
    }

    /// <summary>Goes to a room from anywhere, without paying for it; right after a launch, without loading anything else first.</summary>
    /// <param name="autoStart">Whether a first mini-game may start by itself, as it does for a new player.</param>
    public void EnterRoom(string room, bool autoStart = false)
    {
        Player.Playing = null;
        Follow(Route.ToRoom(room, autoStart), $"the way to {room}");
    }

    /// <summary>Goes to the map of a neighbourhood, on the player's first pass through it.</summary>
    /// <param name="neighbourhood">Its id; none is the first in play.</param>
    public void EnterMap(string? neighbourhood = null)
    {
        Player.Playing = null;
        Follow(Route.ToMap(neighbourhood), "the way to the map");
    }

    /// <summary>A mini-game of the room that is open.</summary>
    public static BaseMiniGameExecutor FindMiniGame(string name) =>
        Scenes.FindAll<BaseMiniGameExecutor>(includeInactive: true).Find(executor => executor.MiniGameId == name)
        ?? throw new PlayFailure($"the room's scene holds no mini-game {name}");

    /// <summary>Taps its Play button, unless it has started by itself, and waits until the screen is uncovered.</summary>
    public BaseMiniGameExecutor StartMiniGame(string name)
    {
        var miniGame = FindMiniGame(name);
        PlayFailure.Unless(!miniGame.IsCompleted, "it is complete before it has been played");
        Player.Playing = null;
        if (!miniGame.Enabled) Player.TapWhenReady(((MiniGameWorldCanvasHandler)miniGame.MiniGameWorldCanvasHandler).PlayButton, limit: 3);
        WaitUntil(() => miniGame.Enabled && !miniGame.ScreenFader.Image.Enabled, "the mini-game to start after the tap on Play", limit: 10);
        return Player.Playing = miniGame;
    }

    /// <summary>Taps Retry, and waits for the room to be back.</summary>
    public void Retry()
    {
        var miniGame = Player.MiniGame;
        Player.TapWhenReady(miniGame.MiniGameHudCanvasHandler.RetryButton, limit: 3);
        WaitUntil(() => miniGame.IsDestroyed || miniGame.IsCompleted, "Retry to reload the room", limit: 10);
        if (!miniGame.IsDestroyed) throw new PlayOver();
        Player.Playing = null;
        Settle();
    }

    /// <summary>Declines the bonus of a mini-game that is won, waits until the room is back, and declines any upgrade that is offered then.</summary>
    public void LeaveWonPanel()
    {
        var miniGame = Player.MiniGame;
        bool isBack = false;
        miniGame.MiniGame.OnMiniGameCompletedPostTerminate += () => isBack = true;
        Player.Playing = null;
        Player.TapWhenReady(miniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler.NoThanksButton);
        WaitUntil(() => isBack, "the return to the room", limit: 10);
        if (Scenes.Find<MiniGameUpgradePopUpHandler>() is not { IsOpen: true } offer || Ormit.GetService<GameService>().IsGameWon) return;
        Player.TapWhenReady(offer.BackButton);
        WaitUntil(() => !offer.Content.IsActive, "the upgrade offer to close", limit: 3);
    }

    void Follow(IEnumerable<Func<bool>> route, string what)
    {
        foreach (var hasReached in route) WaitUntil(hasReached, what);
        Settle();
    }
}
