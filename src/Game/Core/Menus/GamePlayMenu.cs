namespace OrmitGames.UISystem;

/// <summary>What stays on screen in a room: its rating, the coins, and the fader that mini-games come and go behind.</summary>
public sealed class GamePlayMenu : BaseMenu
{
    const float CurrencyFadeTime = 0.5f;

    Vector3? currencyPanelInitialPosition;

    public required ProgressBarHandler ProgressBarHandler { get; init; }
    public required ScreenFader ScreenFader { get; init; }

    /// <summary>Only ever faded: the panel itself stays appeared, so that it flies a mini-game's reward.</summary>
    public required UiGroup CurrencyPanel { get; init; }
    public required Transform InGameMarketCurrencyPanelTransform { get; init; }

    public void ActivateCurrencyPanel() => CurrencyPanel.TweenAlpha(1, CurrencyFadeTime);

    public void DeactivateCurrencyPanel() => CurrencyPanel.TweenAlpha(0, CurrencyFadeTime);

    public void ActivateProgressBar() => ProgressBarHandler.Object.SetActive(true);

    public void DeactivateProgressBar() => ProgressBarHandler.Object.SetActive(false);

    public void MoveCurrencyPanelToInGameMarketPosition()
    {
        currencyPanelInitialPosition ??= GetCurrencyPanelPosition();
        CurrencyPanel.Transform.Position = InGameMarketCurrencyPanelTransform.Position;
    }

    public void MoveCurrencyPanelBackToInitialPosition()
    {
        if (currencyPanelInitialPosition is { } position) CurrencyPanel.Transform.Position = position;
        currencyPanelInitialPosition = null;
    }

    public Vector3 GetCurrencyPanelPosition() => CurrencyPanel.Transform.Position;

    public void UpdateProgressBarRating()
    {
        if (Ormit.GetService<LevelService>().CurrentLevel is { } level) ProgressBarHandler.UpdateRating(level);
    }

    /// <summary>The menu outlives the room, which a retry may have unloaded with its market open.</summary>
    protected override void PreAppear() => MoveCurrencyPanelBackToInitialPosition();
}
