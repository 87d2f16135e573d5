namespace OrmitGames.UISystem;

/// <summary>A panel that is made afresh for each showing, and destroyed when it has closed.</summary>
public abstract class BasePopup : BasePanel, IPopup
{
    const float Afterlife = 0.1f;

    /// <summary>Covers the screen behind the popup.</summary>
    public Button? BackgroundButton { get; init; }

    public virtual void OnBackgroundTap() => Disappear();

    protected override void Initialize() => BackgroundButton?.OnClick.AddListener(OnBackgroundTap);

    protected override void PostDisappear() => this.After(Afterlife, () =>
    {
        if (!IsAppearing && !IsVisible) Object.Destroy();
    });
}

public sealed class LoadingPopup : BasePopup;

public sealed class TransitionPopup : BasePopup;
