namespace OrmitGames;

/// <summary>Stands beside an engine button, and adds sound, haptics and the interaction signal to its presses.</summary>
public abstract class BaseButton : Widget, IPointerListener
{
    public bool FiresInteractionSignal { get; set; }
    public string Description { get => string.IsNullOrEmpty(field) ? GetType().Name : field; set; }
    public bool PlayClickSound { get; set; } = true;
    public bool PlayDownSound { get; set; } = true;
    public bool PlayUpSound { get; set; } = true;
    public bool TriggersHaptic { get; set; } = true;
    public bool LogsEvent { get; set; } = true;

    /// <summary>Only for a click on an interactable button; presses and releases are told whatever its state.</summary>
    public ActionList OnPointerClickEvent { get; } = new();
    public ActionList OnPointerDownEvent { get; } = new();
    public ActionList OnPointerUpEvent { get; } = new();

    public Button Button => field = field.IfExists ?? Need<Button>();

    public bool IsInteractable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    void IPointerListener.PointerClick(Finger finger) => Click();

    void IPointerListener.PointerDown(Finger finger) => Press();

    void IPointerListener.PointerUp(Finger finger) => Release();

    public virtual void Click()
    {
        if (PlayClickSound) PlaySound();
        if (TriggersHaptic) TriggerHaptic();
        if (!Button.IsUsable) return;
        if (LogsEvent) LogEvent();
        if (OrmitFramework.IsReady() && OrmitFramework.Settings.IsInterstitialOnInteractActive == 1) FireInteractionSignal();
        OnPointerClickEvent.Invoke();
    }

    public virtual void Press()
    {
        if (PlayDownSound) Play(SoundType.Common.ButtonDown);
        OnPointerDownEvent.Invoke();
    }

    public virtual void Release()
    {
        if (PlayUpSound) Play(SoundType.Common.ButtonUp);
        OnPointerUpEvent.Invoke();
    }

    public virtual void SetActive(bool isActive) => Object.SetActive(isActive);

    public virtual void SetInteractable(bool isInteractable) => IsInteractable = isInteractable;

    public virtual void PlaySound() => Play(Button.IsUsable ? SoundType.Common.ButtonTap : SoundType.Common.ButtonInactive);

    public virtual void TriggerHaptic() => Haptics.Play(Button.IsUsable ? Haptic.Selection : Haptic.Warning);

    public virtual void LogEvent() => Log.Info($"Button clicked: {Description}");

    public void FireInteractionSignal()
    {
        if (FiresInteractionSignal) SignalBus.Fire(new InteractionSignal());
    }

    public void ClearAllListeners()
    {
        Get<Button>()?.OnClick.RemoveAllListeners();
        OnPointerClickEvent.RemoveAllListeners();
        OnPointerDownEvent.RemoveAllListeners();
        OnPointerUpEvent.RemoveAllListeners();
    }

    /// <summary>Makes this the only run-time listener to clicks.</summary>
    public void Rebind(Action onClick)
    {
        OnPointerClickEvent.RemoveAllListeners();
        OnPointerClickEvent.AddListener(onClick);
    }

    internal static void Play(string sound) => Ormit.FindService<SoundService>()?.Play(sound);
}

public class DefaultButton : BaseButton;
