namespace OrmitGames.LevelSystem;

/// <summary>A button that slides in from the screen's edge, and acts once for each time that it does.</summary>
public abstract class InGameMarketControlButtonBase : Widget
{
    /// <summary>Its anchored x while it is out of sight.</summary>
    public const float HiddenX = 300;

    bool isClicked;

    /// <summary>For the mini-game's own reaction, which follows the market's.</summary>
    public event Action? OnClickAction;

    public float AppearDuration { get; init; } = 0.35f;
    public float DisappearDuration { get; init; } = 0.25f;
    public Ease AppearEase { get; init; } = Ease.OutBack;
    public Ease DisappearEase { get; init; } = Ease.InBack;

    protected MiniGameHudCanvasHandler Hud => GetInParent<MiniGameHudCanvasHandler>()!;

    DefaultButton Button => Need<DefaultButton>();

    public void Appear() => SlideTo(0, AppearDuration, AppearEase).OnComplete(() => Button.IsInteractable = true);

    public void Disappear() => SlideTo(HiddenX, DisappearDuration, DisappearEase).OnComplete(() => isClicked = false);

    public void OnClick()
    {
        if (isClicked) return;
        isClicked = true;
        Act();
        OnClickAction?.Invoke();
        Disappear();
    }

    protected abstract void Act();

    protected override void OnCreate() => Button.Rebind(OnClick);

    Tween SlideTo(float x, float duration, Ease ease)
    {
        Button.IsInteractable = false;
        return Rect.TweenPosition(Rect.Position with { X = x }, duration).Eased(ease);
    }
}

/// <summary>Opens the market.</summary>
public sealed class InGameMarketNextButton : InGameMarketControlButtonBase
{
    protected override void Act() => Hud.InitializeInGameMarket();
}

/// <summary>Closes the market. It comes in whenever an option is taken.</summary>
public sealed class InGameMarketDoneButton : InGameMarketControlButtonBase
{
    protected override void OnEnable() => Hud.InGameMarketButtonHandler?.OnSendInUse += Appear;

    protected override void OnDisable() => Hud.InGameMarketButtonHandler?.OnSendInUse -= Appear;

    protected override void Act() => Hud.TerminateInGameMarket();
}
