namespace OrmitGames.LevelSystem;

/// <summary>The button over a piece of furniture that can be upgraded. Its upgrade handler shows and hides it.</summary>
public sealed class MiniGameWorldUpgradeCanvasHandler : BaseMiniGameWorldCanvasHandler
{
    const float FadeTime = 0.25f;

    public DefaultButton? UpgradeButton { get; init; }

    /// <summary>Opens the upgrade pop-up for this piece. Without it a click does nothing.</summary>
    public Action? OpenPopUp { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        UpgradeButton?.Rebind(OnButtonClicked);
    }

    public override void ActivateWorldCanvas() => Fade(UpgradeButton, isShown: true, FadeTime);

    public override void DeactivateWorldCanvas() => Fade(UpgradeButton, isShown: false, FadeTime);

    public override void ActivateButton() => ShowButton(true);

    public override void DeactivateButton() => ShowButton(false);

    public override void OnButtonClicked()
    {
        if (OpenPopUp is null) return;
        OpenPopUp();
        Transform.PunchScale(new(0.1f), 0.2f);
    }

    void ShowButton(bool isShown)
    {
        if (UpgradeButton.Exists) UpgradeButton.SetActive(isShown);
        else Log.Warning("UpgradeButton is null.");
    }
}
