namespace OrmitGames.MoverSystem;

/// <summary>Keeps an item right under the finger, in the world: no easing and no bounds. Tools that wipe and roll are moved like this.</summary>
public abstract class WorldDragMover<TItem> : ItemMover<TItem> where TItem : BaseItem
{
    /// <summary>Starts the moves that answer a pick. By default it rises to its carrying height and takes its picked-up rotation, in the world.</summary>
    protected virtual void Lift(TItem item) => item.NewPositionSequence()
        .Append(item.Transform.TweenPositionY(LiftedHeight(item), Quick))
        .Join(item.Transform.TweenRotation(item.PickedUpRotation, Quick));

    /// <summary>The height that it is carried at, in whichever space it recorded its first one.</summary>
    protected float LiftedHeight(TItem item) => item.InitialPosition.Y + MoveOffset.Y;

    protected override void Pick(TItem item, Finger finger)
    {
        InputOffset = item.Transform.Position - PlanePoint(finger);
        Lift(item);
    }

    protected override void Drag(TItem item, Finger finger) => item.Transform.Position = TargetOf(item, finger);

    /// <summary>Under the finger, at the height that the item has now.</summary>
    protected Vector3 TargetOf(TItem item, Finger finger) => PlanePoint(finger) + InputOffset with { Y = item.Transform.Position.Y };
}
