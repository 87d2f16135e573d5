/*
 * Shows or hides the share button according to the state of the room that is current when the
 * button is enabled. Enabling it sets that state at once, without a fade, then listens for the
 * room's upgrade click, which fades the button in.
 */
namespace OrmitGames;

/// <summary>Opens the share popup from a room. It is invisible and inert until the room is finished.</summary>
public sealed class SharePopupButton : DefaultButton
{
    const float FadeDuration = 0.25f;

    ILevelHandler<LevelBase>? room;
    bool isActive;

    public required UiGroup CanvasGroup { get; init; }

    public void SetButton()
    {
        isActive = room?.IsAllMiniGamesCompleted() ?? false;
        CanvasGroup.Alpha = isActive ? 1 : 0;
        TakeTouches(isActive);
    }

    public void OnLevelCompleted()
    {
        // A second click would otherwise start the fade again on a button already shown.
        if (isActive) return;
        isActive = true;
        // Touches are taken only once the fade has ended.
        CanvasGroup.TweenAlpha(1, FadeDuration).OnComplete(() => TakeTouches(true));
    }

    public override void Click()
    {
        base.Click();
        Ormit.GetService<PopupService>().Show<SharePopup>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        room = Ormit.GetService<LevelService>().CurrentLevelHandler;
        SetButton();
        room?.OnUpgradeRoomButtonClicked += OnLevelCompleted;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The handler kept from enabling is used, so the subscription is removed from the same
        // object even if the current room has changed since.
        room?.OnUpgradeRoomButtonClicked -= OnLevelCompleted;
    }

    void TakeTouches(bool takes) => CanvasGroup.Interactable = CanvasGroup.BlocksTouches = takes;
}
