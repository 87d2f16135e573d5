namespace OrmitGames.UnpackSystem;

/// <summary>A place where one item can rest: in the room, or on another item.</summary>
public abstract class SlotPoint : Component
{
    /// <summary>The id that fits everything.</summary>
    public const int Any = -1;

    public int GroupID { get; set; } = Any;

    /// <summary>Along the world's axes.</summary>
    public Vector3 PivotOffset { get; set; }

    /// <summary>What distances are measured from.</summary>
    public Vector3 PivotPosition => Transform.Position + PivotOffset;

    /// <summary>Where its item stands.</summary>
    public Vector3 MovementPosition => Transform.Position;

    public bool CompareIDs(int itemID) => GroupID < 0 || GroupID == itemID;

    public float DistanceTo(Vector3 point) => Vector3.Distance(PivotPosition, point);
}

/// <inheritdoc/>
public abstract class SlotPoint<TItem> : SlotPoint where TItem : CarriedItem
{
    public TItem? CurrentItem { get; set; }

    /// <summary>The item that carries it.</summary>
    public TItem? OwnerItem { get; set; }

    public bool IsEmpty => !CurrentItem.Exists;
    public bool IsItemSlot => OwnerItem != null;
}
