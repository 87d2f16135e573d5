namespace OrmitGames.MiniGames.OrganizeMugs;

/// <summary>
/// Slides a hung mug along its line, pulled out towards the player, while the mugs that it passes move over to the hook that it left.
/// Mugs find their neighbours along their right axis, which points across the line.
/// </summary>
public sealed class MugsSortMover() : BaseSortMover(Vector3.Right)
{
    const float Reach = 5;

    public required MugLines Lines { get; init; }

    protected override float LiftTime => 0.2f;

    public override void Terminate()
    {
        base.Terminate();
        Lines.Terminate();
    }

    /// <summary>Every line is in order of size.</summary>
    public bool IsCompleted() => Lines.IsCompleted();

    protected override List<BaseSortItem?> Neighbours(BaseSortItem held) =>
        RaycastOperations.GetObjectsOfTypeFromTransform<BaseSortItem>(TargetLayerMask, -held.Transform.Right * Reach, held.Transform, held.Transform.Right);

    /// <summary>The two change hooks: their rest x, and which hook each hangs on.</summary>
    protected override void Exchange(BaseSortItem held, BaseSortItem passed)
    {
        (held.InitialPosition, passed.InitialPosition) = (held.InitialPosition with { X = passed.InitialPosition.X }, passed.InitialPosition with { X = held.InitialPosition.X });
        if (held is not OrganizeMugsItem mug || passed is not OrganizeMugsItem other) return;
        (mug.Holder, other.Holder) = (other.Holder, mug.Holder);
        mug.Holder?.Item = mug;
        other.Holder?.Item = other;
    }

    protected override void Return(BaseSortItem item) => item.NewPositionSequence().Append(item.Transform.TweenPosition(item.InitialPosition, LiftTime));

    protected override Haptic? Release(BaseSortItem item, Finger finger)
    {
        var haptic = base.Release(item, finger);
        Lines.SortExternalLists();
        if (item is OrganizeMugsItem mug) Lines.PlayGroupParticle(mug);
        return haptic;
    }
}
