namespace OrmitGames.MoverSystem;

/// <summary>
/// Carries a loose thing about in its parent's frame, towards the finger and within the clamp box, and leaves it to the thing to
/// decide where it lands. Any thing of its kind may be taken, placed or not, and nothing is reported: such things count by themselves.
/// </summary>
public abstract class LooseDragMover<TItem> : ItemMover<TItem> where TItem : BaseItem
{
    protected override bool ReportsTouches => false;

    protected override bool CanPick(TItem item) => true;

    /// <summary>Where the thing is to go, in its parent's frame, for this point of the drag plane with the grip's offset added.</summary>
    protected abstract Vector3 TargetOf(TItem item, Vector3 point);

    /// <summary>What a thing does as it is taken, before its grip is measured.</summary>
    protected virtual void Take(TItem item) { }

    /// <summary>What a thing does after each step of the drag.</summary>
    protected virtual void Dragged(TItem item) { }

    protected override void Pick(TItem item, Finger finger)
    {
        Take(item);
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
    }

    protected override void Drag(TItem item, Finger finger)
    {
        Follow(item, TargetOf(item, PlanePoint(finger) + InputOffset));
        Dragged(item);
    }
}
