namespace OrmitGames.Framework.Popup;

public sealed record OrmitPopupOnCloseSignal(OrmitPopup OrmitPopup);

/// <summary>A modal popup of the framework's own. It exists from being shown until it is closed, and is never reused.</summary>
public abstract class OrmitPopup : Component
{
    const float FadeDuration = 0.2f;

    /// <summary>Behind the content. It fades in to its authored alpha.</summary>
    public Image? Background { get; init; }

    /// <summary>The part that scales in; without one, the whole popup does.</summary>
    public SceneObject? PopupContent { get; init; }

    public static float EaseOutSine(float start, float end, float value) => (end - start) * MathF.Sin(value * 1.5707964f) + start;

    public static float EaseOutBack(float start, float end, float value)
    {
        var u = value - 1;
        return (end - start) * (u * u * (2.70158f * u + 1.70158f) + 1) + start;
    }

    public void Show(float animationDuration)
    {
        var content = (PopupContent ?? Object).Transform;
        StartRoutine(Animate(animationDuration, t => EaseOutBack(0, 1, t), scale => content.LocalScale = new(scale)));
        if (Background is { Alpha: var target })
            StartRoutine(Animate(FadeDuration, t => Maths.Clamp01(EaseOutSine(0, 1, t)), share => Background.Alpha = target * share));
    }

    public void Close()
    {
        SignalBus.Fire(new OrmitPopupOnCloseSignal(this));
        Object.DestroyNow();
    }

    /// <summary>Fills the texts and wires the buttons, before the popup's first frame.</summary>
    protected abstract void Init();

    protected sealed override void OnFirstFrame()
    {
        Background?.Alpha = 0;
        Init();
    }

    static IEnumerable<Wait> Animate(float duration, Func<float, float> ease, Action<float> apply)
    {
        for (var timer = 0f; timer < duration;)
        {
            timer += Clock.DeltaTime;
            apply(ease(timer / duration));
            yield return Wait.NextFrame;
        }
        apply(1);
    }
}
