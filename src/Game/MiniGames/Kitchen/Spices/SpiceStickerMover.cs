/*
 * Lets labels be peeled and stuck on jars, and asks the bringer for the next jar after each
 * success. A freed label glides after the finger until TryStick casts a ray from it to look for
 * its jar. A match parents the label to the jar, wraps it and queues the next request.
 */
namespace OrmitGames.MiniGames.Spices;

/// <summary>Peels labels, whichever way the finger moves, and wraps each round the jar behind it. Its bringer stands beside it.</summary>
public sealed class SpiceStickerMover : PeelMover<SpiceStickerItem>
{
    const float QueueDelay = 0.1f, FirstJarDelay = 0.5f;

    SpiceBringer Bringer => Need<SpiceBringer>();

    public override void Initialize()
    {
        base.Initialize();
        RaycastOperations = new(PlaneInNormal);
        // The bringer must be set up before the first request, which uses its executor once no
        // jars are left. Hence 0.1 seconds here and 0.5 below.
        this.After(Wait.UnscaledSeconds(QueueDelay), () => Bringer.Initialize((SpicesMiniGameExecutor)Executor));
        this.After(Wait.UnscaledSeconds(FirstJarDelay), Bringer.GetSpiceItem);
    }

    protected override Vector3 OffsetOfPeel(float side) => new(BendOffset * Direction, 0, 0);

    protected override float GainOfMove(float side) => 1;

    protected override Vector3 GripOnFreed(SpiceStickerItem item, Finger finger) =>
        item.Transform.Position - PlanePoint(finger) + Vector3.Up * MoveOffset.Y;

    protected override void MoveBaseItem(SpiceStickerItem item, Finger finger) =>
        item.Transform.Position = item.Transform.Position.LerpTo(PlanePoint(finger) + InputOffset, Approach);

    protected override bool TryStick(SpiceStickerItem item, Sequence move)
    {
        var label = item.Transform;
        // The ray leaves by the label's back, towards the jar behind it.
        var jar = RaycastOperations.GetObjectOfTypeByRaycastingWithDirectionWithinAll<SpiceItem>(TargetLayerMask, label, label.Forward);
        if (jar == null || jar.Id != item.Id) return false;

        // Parented first, so that the label travels along when the jar is sent back.
        label.SetParent(jar.Transform);
        move.Append(label.TweenPosition(jar.SpiceHolderTransform.Position, Quick))
            .Join(label.TweenRotation(jar.SpiceHolderTransform.Rotation, Quick))
            .AppendWait(Quick)
            .OnComplete(Bringer.GetSpiceItem);
        item.DisableCollider();
        item.SetBendRotation(SpiceStickerItem.WrapOffset);
        item.BendSticker(SpiceStickerItem.WrapAngle, Quick);
        return true;
    }
}
