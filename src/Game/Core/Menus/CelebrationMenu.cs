namespace OrmitGames.UISystem;

/// <summary>Confetti and turning rays, with a button to go on and one to stay. Each button acts once in the menu's life.</summary>
public abstract class CelebrationMenu : BaseMenu
{
    const float TurnTime = 10;

    bool isNextButtonClicked, isUpgradeRoomButtonClicked;

    public IReadOnlyList<ConfettiShower> Conffeties { get; init; } = [];
    public required Image StarLight { get; init; }
    public required DefaultButton NextButton { get; init; }
    public required DefaultButton UpgradeRoomButton { get; init; }

    public virtual void OnNextButtonClicked()
    {
        if (isNextButtonClicked) return;
        isNextButtonClicked = true;
        GoOn();
    }

    public virtual void OnUpgradeRoomButtonClicked()
    {
        if (isUpgradeRoomButtonClicked) return;
        isUpgradeRoomButtonClicked = true;

        // Hiding all menus would pass this one over while it is still appearing.
        Disappear();
        Stay();
    }

    protected abstract void GoOn();

    protected abstract void Stay();

    protected override void PreAppear()
    {
        foreach (var confetti in Conffeties) confetti.Play();
        var thumbnails = Scenes.Find<RenderTextureHandler>();
        thumbnails?.ActivateRenderTexture();
        thumbnails?.SaveThumbnail(deactivateAfter: false);
        UpgradeRoomButton.Rebind(OnUpgradeRoomButtonClicked);
        NextButton.Rebind(OnNextButtonClicked);
        StarLight.Transform.KillTweens();
        StarLight.Transform.TweenTurn(new(0, 0, 360), TurnTime).Eased(Ease.Linear).Looped();
    }

    protected override void PreDisappear()
    {
        foreach (var confetti in Conffeties) confetti.Stop();
    }

    protected override void PostDisappear()
    {
        StarLight.Transform.KillTweens();
        Scenes.Find<RenderTextureHandler>()?.DeactivateRenderTexture();
    }
}
