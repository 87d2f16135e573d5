namespace OrmitGames.MoverSystem;

/// <summary>
/// Carries things onto places that they may be taken off again. A thing on its place counts one on the bar; taken off, it no longer
/// counts. One let go where no place takes it hops back to where it was in the world at the start of play.
/// </summary>
public abstract class PlaceMover<TItem> : HolderMover<TItem> where TItem : BaseItem, IPlacedItem
{
    const float JumpPower = 1;

    /// <summary>How long a thing that hops back takes to turn as it was.</summary>
    protected virtual float BackTurnTime => Quick;

    protected override void Pick(TItem item, Finger finger)
    {
        InputOffset = item.Transform.Position - PlanePoint(finger);
        if (item.Holder.IfExists is { } holder) TakeOff(item, holder);
    }

    /// <summary>The place is free again, and the thing counts no more.</summary>
    protected virtual void TakeOff(TItem item, Holder holder)
    {
        holder.Item = null;
        (item.IsCorrect, item.Holder) = (false, null);
        ProgressBar.RemoveSingleValue();
    }

    /// <summary>The thing is on the place, and counts, but may still be taken off.</summary>
    protected void PutOn(TItem item, Holder holder)
    {
        holder.Item = item;
        (item.IsCorrect, item.Holder) = (true, holder);
        ProgressBar.AddSingleValue();
    }

    protected override Haptic? Refuse(TItem item)
    {
        item.Holder = null;
        item.NewPositionSequence()
            .Append(item.Transform.TweenJump(item.InitialPosition, JumpPower, 1, Quick))
            .Join(item.Transform.TweenRotation(item.InitialRotation, BackTurnTime));
        return Haptic.LightImpact;
    }
}
