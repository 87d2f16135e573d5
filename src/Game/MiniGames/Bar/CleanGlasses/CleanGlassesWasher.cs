namespace OrmitGames.MiniGames.CleanGlasses;

/// <summary>
/// The glass washer on the counter. Its head takes a glass upside down and lowers it over the spray, whose water rises while the finger
/// holds the glass and dies away when it lets go.
/// </summary>
public sealed class CleanGlassesWasher : Component
{
    const float FadeTime = 0.2f;

    Vector3 initialPosition;
    Tween? headMove, fade;

    /// <summary>Drive the water's emission rate; otherwise its particle cap.</summary>
    public bool UseRateOverTime { get; init; } = true;

    /// <summary>The head that moves down and up, and that a glass sits on while it is washed.</summary>
    public required Transform Washer { get; init; }

    /// <summary>Its local position is the head's lowered one.</summary>
    public required Transform WashTransform { get; init; }

    public required ParticleEmitter WashParticle { get; init; }

    /// <summary>Seconds of washing that a glass needs.</summary>
    public float WashDuration { get; init; } = 2;

    public float DownYDuration { get; init; } = 0.25f;
    public float UpYDuration { get; init; } = 0.25f;

    /// <summary>The most water, as particles a second.</summary>
    public int MaxRateOverTime { get; init; } = 100;

    /// <summary>How fast the water rises, in particles a second, each second.</summary>
    public float ReachMaxRateTime { get; init; } = 200;

    /// <summary>The cap when the emission rate is not driven.</summary>
    public int MaxParticleCount { get; init; } = 100;

    /// <summary>The water now, from 0 to the cap.</summary>
    public float CurrentRate { get; private set; }

    float Cap => UseRateOverTime ? MaxRateOverTime : MaxParticleCount;

    /// <summary>Remembers where the head stands raised.</summary>
    public void Init() => initialPosition = Washer.LocalPosition;

    public void IncreaseWaterRate(bool isCleaning)
    {
        fade?.Kill();
        if (isCleaning) CurrentRate += Clock.DeltaTime * ReachMaxRateTime;
        else fade = this.TweenValue(CurrentRate, 0, FadeTime, rate =>
        {
            CurrentRate = rate;
            UpdateEmissionRate();
        });
        CurrentRate = Maths.Clamp(CurrentRate, 0, Cap);
        UpdateEmissionRate();
    }

    public void UpdateEmissionRate()
    {
        if (UseRateOverTime) WashParticle.Rate = CurrentRate;
        else WashParticle.MaxParticles = (int)CurrentRate;
    }

    /// <summary>Lowers the head; with the callback, the water is turned on once it is down.</summary>
    public void Move(bool withCallback)
    {
        headMove?.Kill();
        headMove = Washer.TweenLocalPosition(WashTransform.LocalPosition, DownYDuration).Eased(Ease.Linear);
        if (withCallback) headMove.OnComplete(() => SetWater(on: true));
    }

    /// <summary>Raises the head; with the callback, the water is turned off once it is up.</summary>
    public void Restate(bool withCallback)
    {
        headMove?.Kill();
        headMove = Washer.TweenLocalPositionY(initialPosition.Y, UpYDuration).Eased(Ease.Linear);
        if (withCallback) headMove.OnComplete(() => SetWater(on: false));
    }

    void SetWater(bool on)
    {
        fade?.Kill();
        CurrentRate = 0;
        UpdateEmissionRate();
        if (on) WashParticle.Play();
        else WashParticle.Stop();
    }
}
