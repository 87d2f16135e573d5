namespace OrmitGames;

/// <summary>Unrolls a strip of settings, which rolls up again at the next click or after a while.</summary>
public sealed class ToggleSettingsButton : BaseToggleButton
{
    Routine? autoClose;

    public required UiRect IconTransform { get; init; }
    public required UiRect ParentTransform { get; init; }
    public float AnimDuration { get; init; } = 0.3f;
    public float AutoCloseWaitTime { get; init; } = 5;
    public Vector2 MinSize { get; init; } = new(128, 128);
    public Vector2 MaxSize { get; init; } = new(128, 256);

    public void OpenSettings()
    {
        if (ToggleState) return;
        Roll(open: true);
        autoClose = this.After(AutoCloseWaitTime, CloseSettings);
    }

    public void CloseSettings()
    {
        if (!ToggleState) return;
        Roll(open: false);
        autoClose?.Stop();
    }

    public override void Click()
    {
        if (ToggleState) CloseSettings();
        else OpenSettings();
        base.Click();
    }

    /// <summary>The click has changed the state already.</summary>
    public override void OnToggle() => AnnounceState();

    void Roll(bool open)
    {
        ToggleState = open;
        IconTransform.Transform.TweenTurn(new(0, 0, open ? -180 : 180), AnimDuration);
        ParentTransform.TweenSize(open ? MaxSize : MinSize, AnimDuration, snaps: true);
        UpdateButton();
    }
}
