namespace OrmitGames.ObjectSystem;

/// <summary>
/// One string of a guitar, with its tuning peg. Its slack is also the weight of its mesh's first blend shape, which shows it sagging;
/// each drag takes some slack away and turns the peg.
/// </summary>
public sealed class TuningElement
{
    public const float Slack = 100;

    /// <summary>Each way of the peg's blink.</summary>
    const float BlinkTime = 0.75f;

    Tween? blink;

    /// <summary>What is left to take up. It may end a little below 0.</summary>
    public float StringValue { get; set; } = Slack;

    public required SceneObject TunerScrew { get; init; }
    public required MeshView GuitarString { get; init; }

    /// <summary>Where the camera looks from while this string is tuned.</summary>
    public required Transform CameraPos { get; init; }

    public bool IsComplete { get; private set; }

    public event Action? OnStretched;

    /// <summary>
    /// One drag frame. The string is reported the frame after its slack has run out, not the frame that takes it to 0, and the peg still
    /// turns on that frame. Wound past its slack, it is drawn straight, as it is when the finished guitar is restored.
    /// </summary>
    public void Stretch(float value)
    {
        if (StringValue <= 0)
        {
            OnStretched?.Invoke();
            IsComplete = true;
        }
        TunerScrew.Transform.LocalRotation *= Quaternion.Euler(-value, 0, 0);
        StringValue -= value / 2;
        GuitarString.SetBlendWeight(0, MathF.Max(StringValue, 0));
    }

    /// <summary>Drawn taut, whatever slack it had.</summary>
    public void SetAsCompleted()
    {
        IsComplete = true;
        GuitarString.SetBlendWeight(0, 0);
    }

    /// <summary>From the string, and then from the peg.</summary>
    public void PlayParticle(BaseParticle? particle)
    {
        ParticleHandler.PlayParticle(particle, GuitarString);
        ParticleHandler.PlayParticle(particle, TunerScrew.Get<MeshView>());
    }

    /// <summary>The peg pulses in the colour, on and on, until stopped.</summary>
    public void PlayLightUpColorTween(Color lightUpColor)
    {
        if (!TunerScrew.Exists || TunerScrew.Get<MeshView>() is not { } peg) return;
        blink?.Kill();
        peg.Tint = Color.White;
        blink = peg.TweenValue(() => peg.Tint, value => peg.Tint = value, lightUpColor, BlinkTime).Eased(Ease.Linear).BackAndForth();
    }

    public void StopLightUpColorTween()
    {
        blink?.Kill();
        blink = null;
        TunerScrew.IfExists?.Get<MeshView>()?.Tint = Color.White;
    }
}

/// <summary>A guitar whose strings are tuned one after the other, in the order of its list.</summary>
public sealed class GuitarItem : BaseItem
{
    /// <summary>From a string's report to the guitar's, so that the camera's move to the next peg follows the string's sparkle.</summary>
    const float ReportDelay = 0.15f;

    int activeIndex;

    public Color LightUpColor { get; init; } = Color.White;
    public BaseParticle? TuningParticle { get; init; }

    /// <summary>In tuning order.</summary>
    public required List<TuningElement> TuningElements { get; init; }

    /// <summary>Raised a little after each string, the last too, when the next one is already active.</summary>
    public event Action? OnTuningElementStretched;

    /// <summary>Raised at once when the last string is tuned, so before the last <see cref="OnTuningElementStretched"/>.</summary>
    public event Action? OnTuningElementsCompleted;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var element in TuningElements) element.OnStretched += TuningElementStretched;
    }

    public override void Terminate()
    {
        base.Terminate();
        foreach (var element in TuningElements) element.OnStretched -= TuningElementStretched;
    }

    public int GetTuningElementCount() => TuningElements.Count;

    /// <summary>None once every string is tuned.</summary>
    public TuningElement? GetActiveTuningElement() => activeIndex < TuningElements.Count ? TuningElements[activeIndex] : null;

    public override void LoadCompletedStatusAndSet()
    {
        base.LoadCompletedStatusAndSet();
        foreach (var element in TuningElements) element.SetAsCompleted();
    }

    void TuningElementStretched()
    {
        GetActiveTuningElement()?.PlayParticle(TuningParticle);
        activeIndex++;
        if (activeIndex == TuningElements.Count) OnTuningElementsCompleted?.Invoke();
        this.After(ReportDelay, () => OnTuningElementStretched?.Invoke());
    }
}
