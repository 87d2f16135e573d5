namespace OrmitGames.MoverSystem;

/// <summary>Lifts an item, carries it over the floor and lets it fall. The item itself finds out where it has landed.</summary>
public abstract class DropMover<TItem> : ItemMover<TItem> where TItem : DropItem
{
    protected override void Pick(TItem item, Finger finger)
    {
        item.Hold();
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
        item.NewPositionSequence().Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, Quick));
    }

    protected override void Drag(TItem item, Finger finger) => item.Transform.LocalPosition = TableTarget(finger, item.Transform.LocalPosition.Y);

    protected override Haptic? Release(TItem item, Finger finger)
    {
        item.NewPositionSequence();
        item.Drop();
        return Haptic.LightImpact;
    }
}
