/*
 * Passes colours to the WaterView, sets how much foam the emitter may hold, and reports landing
 * soap through an event. SetColor spreads the new colours outwards as secondary ones, and makes
 * them the main ones when the spread ends. OnEnable skips the spread for a completed game and
 * takes the saved colours and ornament from the executor.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Takes the bomb's colour, grows foam, and restores a finished bath whenever it is enabled.</summary>
public sealed class BathWater : Component, IParticleListener, IContactListener
{
    const int MostBubbles = 300;
    const float BlendDelay = 0.05f, Halfway = 0.5f;

    readonly HapticPulse patter = new(Haptic.SoftImpact, 0.05f);
    bool colorStepComplete;

    public event Action? BubbleParticleCollisionAction;

    public ParticleEmitter? BubbleParticle { get; init; }

    WaterView View => field ??= Need<WaterView>();

    /// <summary>Spreads a colour from a point. The callback comes halfway through, and only once in the water's life.</summary>
    public void SetColor(BathBombColorSetting setting, Vector3 pos, float duration, Action? isComplete)
    {
        (View.DropPoint, View.Radius, View.SecondaryColors) = (pos with { Y = 1 }, 0, ColorsOf(setting));
        // Once the radius is 1 the new colours cover the old, so making them the main ones is the
        // last step.
        this.TweenValue(0, 1, duration, Spread).Delayed(BlendDelay).OnComplete(() => SetSaveColor(setting));

        void Spread(float radius)
        {
            View.Radius = radius;
            // A radius of exactly 0.5 still waits; the first larger one fires the callback. The
            // flag is kept between calls, so a second SetColor would spread its colour without
            // calling back.
            if (radius <= Halfway || colorStepComplete) return;
            isComplete?.Invoke();
            colorStepComplete = true;
        }
    }

    public void SetSaveColor(BathBombColorSetting setting) => View.Colors = ColorsOf(setting);

    /// <summary>
    /// The share is clamped and the product cut to a whole number: 0.5 allows 150 bubbles, 0.999
    /// allows 299, and only a full 1 gives 300.
    /// </summary>
    public void SetBubbleParticleMaxParticleCount(float lerpValue) => BubbleParticle?.MaxParticles = (int)(MostBubbles * Maths.Clamp01(lerpValue));

    void IParticleListener.ParticlesLanded(ParticleEmitter source)
    {
        if (BubbleParticle is null) return;
        // Raised once per call, not per particle. BathGelStep adds one frame's time for each, so
        // at its default rate of 0.1 the foam needs about 10 seconds of such frames.
        BubbleParticleCollisionAction?.Invoke();
        patter.Tick();
    }

    void IContactListener.ContactBegan(Contact contact)
    {
        if (BubbleParticle is not null && contact.Object.Get<Salt>() is not null) patter.Tick();
    }

    protected override void OnEnable()
    {
        // Leaves the water alone when it has no executor above it, or when that game is not
        // completed yet.
        if (GetInParent<BubbleBathMiniGameExecutor>() is not { IsCompleted: true } executor) return;
        SetSaveColor(executor.GetSaveBathBombColorSetting());
        executor.SetOrnamentalItem(Transform);
    }

    static WaterColors ColorsOf(BathBombColorSetting setting) => new(setting.WaterColor, setting.DepthColor);
}
