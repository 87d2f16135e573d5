namespace OrmitGames.MoverSystem;

/// <summary>Carries items one at a time, and on release either puts the item into a holder or sends it back.</summary>
public abstract class HolderMover<TItem> : ItemMover<TItem> where TItem : BaseItem
{
    protected abstract Holder? FindHolder(TItem item);

    /// <summary>Brings the item into the holder, and gives the haptic that goes with it.</summary>
    protected abstract Haptic? Place(TItem item, Holder holder);

    /// <summary>When no holder takes it: back to the local pose that it began in.</summary>
    protected virtual Haptic? Refuse(TItem item)
    {
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPosition(item.InitialPosition, Quick))
            .Join(item.Transform.TweenLocalRotation(item.InitialRotation, Quick));
        return Haptic.LightImpact;
    }

    protected override Haptic? Release(TItem item, Finger finger) => FindHolder(item) is { } holder ? Place(item, holder) : Refuse(item);

    /// <summary>The item is in the holder for good, and counts on the bar.</summary>
    protected void Settle(TItem item, Holder holder)
    {
        holder.Item = item;
        (item.IsCorrect, item.IsMovable) = (true, false);
        ProgressBar.AddSingleValue();
    }
}
