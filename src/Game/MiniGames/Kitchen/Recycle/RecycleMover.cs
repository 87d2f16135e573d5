namespace OrmitGames.MiniGames.Recycle;

/// <summary>Carries rubbish, which snaps to its own bin and to no other.</summary>
public sealed class RecycleMover : WorldDragMover<RecycleItem>
{
    public required float AcceptableDistance { get; init; }

    /// <summary>One over each bin, by id.</summary>
    public required IReadOnlyList<Transform> TargetTransforms { get; init; }

    /// <summary>The glide outlasts a quick release, so it must end before the fall does.</summary>
    public float CurrentTargetTweenDuration { get; init; } = 0.38f;

    TargetSnap Snap => field ??= new(TargetTransforms, CurrentTargetTweenDuration, away => away.Length() < AcceptableDistance);

    protected override void Lift(RecycleItem item)
    {
        item.OnItemPickedUp();
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPositionY(LiftedHeight(item), Quick))
            .Join(item.Transform.TweenLocalRotation(item.InitialRotation, Quick));
    }

    protected override void Drag(RecycleItem item, Finger finger) => Snap.Step(item.Transform, item.Id, TargetOf(item, finger));

    protected override Haptic? Release(RecycleItem item, Finger finger)
    {
        var target = Snap.Release();
        var bin = target?.GetInParent<RecycleTrash>();
        if (bin?.Id == item.Id)
        {
            item.FallItem(bin);
            bin.PlayLidAnimation(0.1f);
        }
        else if (target == null || bin != null) item.RevertItem();
        item.OnItemDropped();
        return null;
    }
}
