namespace OrmitGames.MiniGames.Vinyl;

/// <summary>Presents the record, and carries it to the turntable. The player faces the viewer meanwhile.</summary>
public sealed class VinylMover : ItemMover<VinylItem>
{
    const float PlayerTurnTime = 0.5f, TurnBackDelay = 0.5f, PresentTime = 0.7f, LegTime = 0.2f, NeedleTime = 0.55f;

    /// <summary>The record player's own rotation, while it is turned away from that.</summary>
    Quaternion? initialRotation;

    public required VinylItem VinylItem { get; init; }
    public required float AcceptableDistance { get; init; }
    public required Transform NiddleTransform { get; init; }

    /// <summary>Where the record is presented.</summary>
    public required Transform MoveTransform { get; init; }

    /// <summary>The turntable.</summary>
    public required Transform MoveTargetTransform { get; init; }
    public required Transform RecordPlayer { get; init; }

    /// <summary>The record player's rotation while the record is put on.</summary>
    public Quaternion FalseRotation { get; set; } = Quaternion.Identity;

    public override void Initialize()
    {
        base.Initialize();
        initialRotation = RecordPlayer.Rotation;
        RecordPlayer.TweenRotation(FalseRotation, PlayerTurnTime);
        VinylItem.InitialPosition = MoveTransform.Position;

        // As the record's own movement, so that an early pick ends it instead of fighting it.
        VinylItem.NewPositionSequence().Append(VinylItem.Transform.TweenPosition(MoveTransform.Position, PresentTime));
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText("Play a record", withTween: true);
    }

    public override void Terminate()
    {
        base.Terminate();
        if (initialRotation is { } own) RecordPlayer.TweenRotation(own, PlayerTurnTime).Delayed(TurnBackDelay);
        initialRotation = null;
    }

    protected override void Pick(VinylItem record, Finger finger)
    {
        InputOffset = record.Transform.LocalPosition - PlanePoint(finger);
        record.NewPositionSequence().Append(record.Transform.TweenPositionY(record.InitialPosition.Y + MoveOffset.Y, Quick));
    }

    protected override void Drag(VinylItem record, Finger finger) =>
        Follow(record, TableTarget(finger, 0) with { Y = record.Transform.LocalPosition.Y });

    protected override Haptic? Release(VinylItem record, Finger finger)
    {
        var (drop, pose, turntable) = (record.NewPositionSequence(), record.Transform, MoveTargetTransform.Position);
        if (Vector2.Distance(pose.Position.XZ, turntable.XZ) >= AcceptableDistance)
        {
            drop.Append(pose.TweenPosition(record.InitialPosition, LegTime));
            return Haptic.LightImpact;
        }
        drop.Append(pose.TweenPositionX(turntable.X, LegTime))
            .Join(pose.TweenPositionZ(turntable.Z, LegTime))
            .Append(pose.TweenPositionY(turntable.Y, LegTime).OnComplete(LowerNeedle));
        (record.IsCorrect, record.IsMovable) = (true, false);
        record.AddSequenceCompletedAction();
        ProgressBar.AddSingleValue();
        return Haptic.LightImpact;
    }

    void LowerNeedle() =>
        NiddleTransform.TweenRotation(Quaternion.Identity, NeedleTime).OnComplete(((VinylMiniGameExecutor)Executor).PlayMusicalParticle);
}
