namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>
/// The touch input of one coffee step. It reports nothing through the mover's events: it works the step's values, and marks the step
/// completed once they are full.
/// </summary>
public abstract class MakeCoffeeBaseMover : BaseMover
{
    const float DragHapticInterval = 0.2f;

    CancellationTokenSource? loopHapticToken;

    /// <summary>The step on the mover's object or below it.</summary>
    public MakeCoffeeBaseStep Step => field ??= GetInChildren<MakeCoffeeBaseStep>()!;

    public CancellationTokenSource? LoopHapticToken => loopHapticToken;

    /// <summary>A light tick every so often while the finger works.</summary>
    protected HapticPulse DragHaptic { get; } = new(Haptic.LightImpact, DragHapticInterval);

    /// <summary>Puts a new source in the slot. The old one is let go without being cancelled.</summary>
    public static void StartAsyncOps(ref CancellationTokenSource? source)
    {
        source?.Dispose();
        source = new();
    }

    /// <summary>Cancels and lets go of a source that is still live; does nothing to one already stopped.</summary>
    public static void StopAsyncOps(CancellationTokenSource? source)
    {
        if (source is not { IsCancellationRequested: false }) return;
        source.Cancel();
        source.Dispose();
    }

    /// <summary>A light tick every so many seconds until the loop's token is cancelled.</summary>
    public async Task ContinuousHapticWithLoopAsync(float limit, Haptic presetType)
    {
        if (loopHapticToken is not { IsCancellationRequested: false } source) return;
        Haptics.Play(Haptic.LightImpact);
        try
        {
            await this.Delay(limit, source.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        ContinuousHapticWithLoopAsync(limit, presetType).Forget();
    }

    public override void Initialize()
    {
        base.Initialize();
        StartAsyncOps(ref loopHapticToken);
    }

    protected override void OnFingerDown(Finger finger) { }

    protected override void OnFingerDrag(Finger finger) { }

    protected override void OnFingerUp(Finger finger) { }

    protected override void OnDisable() => StopAsyncOps(loopHapticToken);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopAsyncOps(loopHapticToken);
    }
}

/// <summary>A coffee mover that knows its step's own kind.</summary>
public abstract class MakeCoffeeStepMover<TStep> : MakeCoffeeBaseMover where TStep : MakeCoffeeBaseStep
{
    protected TStep CurrentStep { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        CurrentStep = (TStep)Step;
    }
}
