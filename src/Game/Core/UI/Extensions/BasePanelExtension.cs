namespace OrmitGames.UISystem;

/// <summary>Runs one sequence at a time: a new run stops the one before, where it stands.</summary>
public abstract class BasePanelExtension : Widget, IPanelExtension
{
    Tween? appearing, disappearing;

    public IPanel? Panel { get; private set; }
    public UiGroup? CanvasGroup => field ??= Get<UiGroup>();
    public UiRect RectTransform => Rect;
    public bool IsInitialized { get; private set; }
    public bool IsAppearing => appearing is { IsAlive: true };
    public bool IsDisappearing => disappearing is { IsAlive: true };
    public float AppearDuration { get; set; } = 0.25f;
    public float DisappearDuration { get; set; } = 0.25f;
    public float AppearDelay { get; set; }
    public float DisappearDelay { get; set; }
    public virtual bool IsShownAtStart => false;

    protected virtual bool InitializesOnce => true;

    public void Initialize(IPanel? iPanel)
    {
        if (IsInitialized && InitializesOnce) return;
        Panel = iPanel ?? GetInParent<IPanel>();
        SetInitialLook();
        IsInitialized = true;
    }

    public void Appear(float? delay, float? duration)
    {
        Tweens.Kill(this);
        appearing = Animate(isAppearing: true, delay ?? AppearDelay, duration ?? AppearDuration).WithId(this);
    }

    public void Disappear(float? delay, float? duration)
    {
        Tweens.Kill(this);
        disappearing = Animate(isAppearing: false, delay ?? DisappearDelay, duration ?? DisappearDuration).WithId(this);
    }

    protected abstract void SetInitialLook();

    protected abstract Tween Animate(bool isAppearing, float delay, float duration);
}
