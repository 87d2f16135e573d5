namespace OrmitGames.MiniGames.CleanChair;

/// <summary>A hand cleaner that the player drives over the seat. It is never what the step waits for.</summary>
public sealed class ChairCleanerItem : DirtMachine
{
    public override void PreTerminate() => SwitchOff();

    public override void Terminate() => DeactivateGameObject();
}

/// <summary>A touch anywhere runs the cleaner and tips its brush down onto the seat; a release tips it up again.</summary>
public sealed class ChairCleanerMover : MachineMover<ChairCleanerItem>
{
    const float TipDuration = 0.2f;

    /// <summary>The cleaner's local rotations at work and at rest.</summary>
    public required Quaternion DownRotation { get; init; }
    public required Quaternion UpRotation { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Machine.IsCorrect = true;
        Machine.ActivateGameObject();
    }

    public override void Terminate()
    {
        base.Terminate();
        Machine.Transform.TweenLocalPosition(Machine.InitialPosition, Quick);
        Machine.Transform.TweenLocalRotation(Machine.InitialRotation, Quick);
    }

    protected override void Pick(ChairCleanerItem cleaner, Finger finger)
    {
        base.Pick(cleaner, finger);
        cleaner.NewRotationSequence().Join(cleaner.Transform.TweenLocalRotation(DownRotation, TipDuration));
    }

    protected override Haptic? Release(ChairCleanerItem cleaner, Finger finger)
    {
        cleaner.NewRotationSequence().Join(cleaner.Transform.TweenLocalRotation(UpRotation, TipDuration));
        return base.Release(cleaner, finger);
    }
}

/// <summary>Once finished, the cleaner and the dirt are gone, and the chair is kept under the room's anchor.</summary>
public sealed class CleanChairMiniGameExecutor : AnchoredMiniGameExecutor
{
    /// <summary>Holds the dirt and the cleaner.</summary>
    public required Transform ItemParent { get; init; }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        ItemParent.Object.SetActive(false);
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        ItemParent.Object.SetActive(false);
    }
}
