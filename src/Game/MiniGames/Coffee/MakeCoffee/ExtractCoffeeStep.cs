namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>The first touch pulls the shot: the button goes in, the machine hums, and the glass fills. Then the step ends by itself.</summary>
public sealed class ExtractCoffeeStep() : MakeCoffeeBaseStep(nextStepDelay: 0.5f, tutorialDelay: 0.75f)
{
    const float PourHapticInterval = 0.05f, Settle = 1;

    bool isExtracted;

    public ParticleEmitter? ChimneySmokeParticle { get; init; }
    public required MakeCoffeeItem ShotGlassItem { get; init; }

    /// <summary>The coffee in the glass. Its first blend shape is the glass empty.</summary>
    public required MeshView SkinnedMeshRenderer { get; init; }
    public Func<Tween>? PushAnim { get; init; }
    public Func<Tween>? PunchAnim { get; init; }
    public Func<Tween>? BarAnim { get; init; }
    public List<ParticleEmitter> ParticleSystems { get; init; } = [];
    public float PunchAnimDelay { get; init; }
    public float BarAnimStartDelay { get; init; }
    public float ParticleStartDelay { get; init; }
    public float BlendShapeStartDelay { get; init; }
    public float BlendShapeDuration { get; init; } = 2;

    /// <summary>Runs once, however often it is asked. Its waits end with the handle.</summary>
    public async Task PlayPushAnim(SceneObject handle)
    {
        if (isExtracted) return;
        isExtracted = true;
        PushAnim?.Invoke();
        await handle.Delay(PunchAnimDelay);
        PunchAnim?.Invoke();
        await handle.Delay(BarAnimStartDelay);
        BarAnim?.Invoke();
        await handle.Delay(ParticleStartDelay);
        foreach (var stream in ParticleSystems) stream.Play();
        StepMover?.ContinuousHapticWithLoopAsync(PourHapticInterval, Haptic.LightImpact).Forget();
        await handle.Delay(BlendShapeStartDelay);
        ChimneySmokeParticle?.Play();
        _ = this.TweenValue(100, 0, BlendShapeDuration, weight => SkinnedMeshRenderer.SetBlendWeight(0, weight)).OnComplete(EndPour);
    }

    public void Complete() => UpdateIsCompleted(true);

    void EndPour()
    {
        if (StepMover != null) MakeCoffeeBaseMover.StopAsyncOps(StepMover.LoopHapticToken);
        foreach (var stream in ParticleSystems) stream.Stop();
        ShotGlassItem.After(Settle, () =>
        {
            ShotGlassItem.PlayParticle();
            Complete();
        });
    }
}
