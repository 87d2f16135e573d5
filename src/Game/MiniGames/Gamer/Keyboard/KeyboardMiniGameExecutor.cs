namespace OrmitGames.MiniGames.Keyboard;

/// <summary>Three keys get new caps from the market. The caps chosen are kept, and come back on their keys when the room is loaded again.</summary>
public sealed class KeyboardMiniGameExecutor : AnchoredMiniGameExecutor
{
    KeyboardController Controller => field ??= GetInChildren<KeyboardController>(includeInactive: true)!;

    InGameMarketButtonHandler Market => MiniGameHudCanvasHandler.InGameMarketButtonHandler!;

    public override void Initialize()
    {
        base.Initialize();
        Controller.Init().Forget();
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        Market.Save();
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        Market.Load(isLoadFromInitialPosition: false);
        Controller.DisableDefaultButtons();
    }

    protected override void Terminate()
    {
        base.Terminate();
        Controller.Terminate();
        if (IsCompleted) Controller.DisableDefaultButtons();
    }
}
