namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>
/// A surface that is first foamed over and then wiped. Its materials are its own look, the dirt and the foam, whose picture is the area
/// that counts: one share rises while foam is painted on, and falls while it is wiped off.
/// </summary>
public abstract class FoamSurface : Component
{
    protected const int DirtIndex = 1, FoamIndex = 2;
    const float FadeTime = 0.5f;

    readonly HapticPulse squeak = new(Haptic.LightImpact, 0.01f);
    CoverageCounter? foamingCounter;
    bool foamingStepComplete, squeegeeStepComplete;
    float currentFoamingCounter;

    public event Action? FoamingStepCompleteAction, MirrorSqueegeeStepAction;

    public ParticleEmitter? CompleteParticle { get; init; }

    public Paintable Paintable => field ??= Need<Paintable>();

    /// <summary>Foaming is done once the share is above this.</summary>
    protected abstract float FoamedAbove { get; }

    /// <summary>Wiping is done once the share is down to this.</summary>
    protected virtual float WipedAt => 0.07f;

    /// <summary>The first of the materials that fade when it is clean; those before it stay.</summary>
    protected abstract int FirstFading { get; }

    protected IReadOnlyList<Material> Coats => Need<MeshView>().Materials;

    public virtual void FoamingGameSetup()
    {
        var mask = Need<MeshView>().MaterialAt(FoamIndex).Texture!;
        foamingCounter = new(Paintable.AddLayer(FoamIndex, Color.White.WithAlpha(0)), mask);
    }

    public void MirrorSqueegeeStepGameSetup() => Paintable.AddLayer(DirtIndex, Color.White);

    public void AllPaintableClear()
    {
        foreach (var coat in Coats.Skip(FirstFading)) this.TweenValue(() => coat.Alpha, alpha => coat.Alpha = alpha, 0, FadeTime);
    }

    public void PlayCompleteParticle() => CompleteParticle?.Play();

    protected override void OnUpdate()
    {
        if (foamingCounter is null || squeegeeStepComplete) return;
        CheckFoamingStep(foamingCounter.Ratio);
        if (foamingStepComplete) CheckSqueegeeStep(foamingCounter.Ratio);
    }

    void CheckFoamingStep(float ratio)
    {
        if (foamingStepComplete || ratio <= FoamedAbove) return;
        FoamingStepCompleteAction?.Invoke();
        foamingStepComplete = true;
    }

    void CheckSqueegeeStep(float ratio)
    {
        if (ratio != currentFoamingCounter) squeak.Tick();
        currentFoamingCounter = ratio;
        if (ratio > WipedAt) return;
        MirrorSqueegeeStepAction?.Invoke();
        squeegeeStepComplete = true;
    }
}
