/*
 * Lifts a picked decoration off the wall and straightens it, slides it at that depth, and on
 * release either hangs it in place or lets it rest where it is.
 */
namespace OrmitGames.MiniGames.WallDecor;

/// <summary>Carries a decoration before a wall that faces +z. Off its place, it hangs crooked again on whatever is behind it.</summary>
public sealed class WallDecorMover : ItemMover<WallDecorItem>
{
    const float HangDuration = 0.2f, Standoff = 0.2f;

    public required float AcceptableDistance { get; init; }

    protected override void Pick(WallDecorItem item, Finger finger)
    {
        // Drag adds this back, so the item keeps its distance from the finger instead of jumping
        // to it.
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPositionZ(item.Transform.LocalPosition.Z + MoveOffset.Z, Quick))
            .Join(item.Transform.TweenLocalRotation(item.InitialLocalRotation, Quick));
    }

    protected override void Drag(WallDecorItem item, Finger finger) =>
        Follow(item, Clamped(PlanePoint(finger) + InputOffset) with { Z = item.Transform.LocalPosition.Z });

    protected override Haptic? Release(WallDecorItem item, Finger finger)
    {
        // Opened before the check, because one of a pair starts its own snap sequence inside
        // CorrectPlaceControl.
        var drop = item.NewPositionSequence();
        if (item.CorrectPlaceControl(AcceptableDistance)) Hang(item, drop);
        else drop.Append(item.Transform.TweenPositionZ(RestingDepth(item), Quick)).Join(item.Transform.TweenLocalRotation(item.InitialRotation, Quick));
        return Haptic.LightImpact;
    }

    void Hang(WallDecorItem item, Sequence drop)
    {
        item.DisableCollider();
        ProgressBar.AddSingleValue();
        // One of a pair is already moving, perhaps to its partner's place; a move to its own would
        // contradict that.
        if (!item.Holder)
            drop.Append(item.Transform.TweenLocalPosition(item.InitialLocalPosition, HangDuration))
                .Join(item.Transform.TweenLocalRotation(item.InitialLocalRotation, HangDuration));
        item.PlayParticle();
    }

    /// <summary>
    /// A world z: a surface found at 1.0 gives 1.2, and with none found the item returns to its
    /// initial depth.
    /// </summary>
    float RestingDepth(WallDecorItem item) =>
        GameplayF.DepthBehind(item, item.Transform.Parent!.Rotation * item.EditorLocalRotation, TargetLayerMask) is { } behind
            ? behind + Standoff
            : item.InitialPosition.Z;
}
