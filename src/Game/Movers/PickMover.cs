namespace OrmitGames.MoverSystem;

/// <summary>A thing that a <see cref="PickMover{TItem}"/> hands the finger, from the pick to the release. It plays its own feel.</summary>
public interface IPickable
{
    void Select();

    void Follow(Finger finger);

    void DeSelect();
}

/// <summary>Hands a picked thing of its kind on the castable layer the finger until it is let go.</summary>
public sealed class PickMover<TItem> : ItemMover<TItem> where TItem : BaseItem, IPickable
{
    protected override Haptic? PickHaptic => null;

    protected override TItem? Find(Finger finger) => RaycastOperations.GetObjectOfType<TItem>(Layers.Castable, finger.Position);

    /// <summary>The thing itself knows whether it may leave where it is.</summary>
    protected override bool CanPick(TItem item) => true;

    protected override void Pick(TItem item, Finger finger) => item.Select();

    protected override void Drag(TItem item, Finger finger) => item.Follow(finger);

    protected override Haptic? Release(TItem item, Finger finger)
    {
        item.DeSelect();
        return null;
    }
}
