namespace OrmitGames.MiniGames.CleanMirror;

/// <summary>The glass that is foamed and then wiped. Its materials are its own look, the dirt and the foam, whose picture is the area that counts.</summary>
public sealed class Mirror : Component
{
    const int DirtIndex = 1, FoamIndex = 2;
    const float FoamedAbove = 0.95f, WipedAt = 0.07f, FadeTime = 0.5f;

    readonly HapticPulse squeak = new(Haptic.LightImpact, 0.01f);
    CoverageCounter? foamingCounter;
    bool foamingStepComplete, squeegeeStepComplete;
    float currentFoamingCounter;

    public event Action? FoamingStepCompleteAction, MirrorSqueegeeStepAction;

    public ParticleEmitter? CompleteParticle { get; init; }

    public Paintable Paintable => field ??= Need<Paintable>();

    public void FoamingGameSetup()
    {
        var mask = Need<MeshView>().MaterialAt(FoamIndex).Texture!;
        foamingCounter = new(Paintable.AddLayer(FoamIndex, Color.White.WithAlpha(0)), mask);
    }

    public void MirrorSqueegeeStepGameSetup() => Paintable.AddLayer(DirtIndex, Color.White);

    public void AllPaintableClear()
    {
        foreach (var coat in Need<MeshView>().Materials.Skip(DirtIndex)) this.TweenValue(() => coat.Alpha, alpha => coat.Alpha = alpha, 0, FadeTime);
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
