/*
 * Runs one gesture handler through two phases, told apart by how many pillows have finished
 * settling. While fewer than two have, a pick lifts a movable pillow, a drag carries it, and a
 * release either settles it or sends it back. The end of the second settling opens the tap phase,
 * where a press counts on the bar and the release plumps.
 */
namespace OrmitGames.MoverSystem;

/// <summary>First each of the two pillows is dragged to its place; from then on, taps plump them.</summary>
public sealed class PillowMover : ItemMover<PillowItem>
{
    const int Pillows = 2;
    const float SettleDuration = 0.3f, ReturnDuration = 0.2f;

    /// <summary>
    /// Rises when a settling tween completes, not on release, so for those 0.3 seconds the last
    /// pillow answers neither drags nor taps.
    /// </summary>
    int placedCount;

    /// <summary>The taps that plump one pillow.</summary>
    public required int TapCount { get; init; }

    /// <summary>Measured in all three dimensions, so it must exceed the lift.</summary>
    public required float AcceptableDistance { get; init; }

    public required BaseTutorialHandler PopTutorial { get; init; }
    public required string TapHeader { get; init; }

    public bool IsTapActive => placedCount >= Pillows;

    protected override Haptic? PickHaptic => IsTapActive ? Haptic.LightImpact : null;

    protected override bool CanPick(PillowItem pillow) => IsTapActive ? !pillow.IsMovable && !pillow.IsCorrect : pillow.IsMovable;

    protected override void Pick(PillowItem pillow, Finger finger)
    {
        if (IsTapActive)
        {
            ProgressBar.AddSingleValue();
            return;
        }
        InputOffset = pillow.Transform.LocalPosition - PlanePoint(finger);
        pillow.NewPositionSequence()
            .Join(pillow.Transform.TweenLocalPositionY(pillow.InitialLocalPosition.Y + MoveOffset.Y, Quick))
            .Join(pillow.Transform.TweenLocalRotation(pillow.PickedUpRotation, Quick));
    }

    protected override void Drag(PillowItem pillow, Finger finger)
    {
        if (IsTapActive) return;
        // The finger's own z replaces that of TableTarget, so depth is bounded by the pillow's
        // limits.
        float depth = Maths.Clamp(PlanePoint(finger).Z + InputOffset.Z, pillow.MinZ, pillow.MaxZ);
        pillow.Transform.LocalPosition = TableTarget(finger, pillow.Transform.LocalPosition.Y) with { Z = depth };
    }

    protected override Haptic? Release(PillowItem pillow, Finger finger)
    {
        if (IsTapActive) Plump(pillow);
        else if (Vector3.Distance(pillow.Transform.LocalPosition, pillow.InitialLocalPosition) < AcceptableDistance) Place(pillow);
        else Send(pillow, pillow.InitialPosition, pillow.InitialRotation, ReturnDuration);
        return null;
    }

    static Sequence Send(PillowItem pillow, Vector3 position, Quaternion rotation, float duration) => pillow.NewPositionSequence()
        .Join(pillow.Transform.TweenLocalPosition(position, duration))
        .Join(pillow.Transform.TweenLocalRotation(rotation, duration));

    void Place(PillowItem pillow)
    {
        Send(pillow, pillow.InitialLocalPosition, pillow.InitialLocalRotation, SettleDuration).OnComplete(CountPlaced);
        ProgressBar.AddSingleValue();
        pillow.PlayParticle();
        // Stops another pick from replacing the sequence whose completion counts this pillow.
        pillow.IsMovable = false;
    }

    void CountPlaced()
    {
        placedCount++;
        if (!IsTapActive) return;
        PopTutorial.Initialize();
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText(TapHeader, withTween: true);
    }

    void Plump(PillowItem pillow)
    {
        pillow.Transform.LocalScale = Vector3.One;
        // A fractional step rounds up, as 33.3 to 34, so TapCount taps cover the whole range.
        pillow.Plump(MathF.Ceiling(BlendShapeItem.Untidiest / TapCount));
        pillow.PlayParticle();
    }
}
