namespace OrmitGames;

/// <summary>A button that is on or off, and shows it by a tint, an icon, a text or one of two objects. It flips even while not interactable.</summary>
public abstract class BaseToggleButton : BaseButton
{
    public Image? ButtonIcon { get; init; }
    public Label? ButtonText { get; init; }
    public bool UseColor { get; init; }
    public Color EnabledColor { get; init; } = Color.White;
    public Color DisabledColor { get; init; } = Color.White.WithAlpha(0.2f);
    public bool UseIcon { get; init; }
    public Sprite? EnabledIcon { get; init; }
    public Sprite? DisabledIcon { get; init; }
    public bool UseText { get; init; }
    public string EnabledText { get; init; } = "ON";
    public string DisabledText { get; init; } = "OFF";
    public bool UseStateObject { get; init; }
    public SceneObject? EnabledStateObject { get; init; }
    public SceneObject? DisabledStateObject { get; init; }
    public ActionList OnToggleOnEvent { get; } = new();
    public ActionList OnToggleOffEvent { get; } = new();
    public virtual bool ToggleState { get; protected set; }

    public bool IsButtonIconRequired => (UseIcon || UseColor) && ButtonIcon is null;
    public bool IsButtonTextRequired => UseText && ButtonText is null;

    public virtual void Initialize(bool toggleState)
    {
        ToggleState = toggleState;
        ButtonIcon?.Object.SetActive(UseIcon || UseColor);
        ButtonText?.Object.SetActive(UseText);
        EnabledStateObject?.SetActive(UseStateObject);
        DisabledStateObject?.SetActive(UseStateObject);
        UpdateButton();
    }

    public override void Click()
    {
        base.Click();
        OnToggle();
    }

    public override void PlaySound() =>
        Play(!Button.IsUsable ? SoundType.Common.ButtonInactive : ToggleState ? SoundType.Common.ButtonEnabled : SoundType.Common.ButtonDisabled);

    public virtual void OnToggle()
    {
        ToggleState = !ToggleState;
        AnnounceState();
        UpdateButton();
    }

    public virtual void UpdateButton()
    {
        UpdateColor();
        UpdateIcon();
        UpdateText();
        UpdateStateObject();
    }

    protected virtual void UpdateColor()
    {
        if (UseColor) ButtonIcon?.Color = ToggleState ? EnabledColor : DisabledColor;
    }

    protected virtual void UpdateIcon()
    {
        if (UseIcon && EnabledIcon is not null && DisabledIcon is not null) ButtonIcon?.Sprite = ToggleState ? EnabledIcon : DisabledIcon;
    }

    protected virtual void UpdateText()
    {
        if (UseText) ButtonText?.Text = ToggleState ? EnabledText : DisabledText;
    }

    protected virtual void UpdateStateObject()
    {
        if (!UseStateObject || EnabledStateObject is null || DisabledStateObject is null) return;
        EnabledStateObject.SetActive(ToggleState);
        DisabledStateObject.SetActive(!ToggleState);
    }

    protected void AnnounceState() => (ToggleState ? OnToggleOnEvent : OnToggleOffEvent).Invoke();
}

public sealed class DefaultToggleButton : BaseToggleButton;
