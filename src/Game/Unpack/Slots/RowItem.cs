namespace OrmitGames.UnpackSystem;

/// <summary>The item of a <see cref="RowSlotifier{TItem, TSlot}"/>: it is scaled to a width, and only its own group stacks on it.</summary>
public abstract class RowItem<TItem, TSlot> : SizedItem<TItem, TSlot> where TItem : RowItem<TItem, TSlot> where TSlot : SlotPoint<TItem>
{
    const float BookSlotReach = 0.2f;

    public int GroupID { get; init; }

    public override void InitializeSlots()
    {
        base.InitializeSlots();
        Slots.ForEach(slot => slot.GroupID = GroupID);
    }

    /// <summary>Stands the mesh on the pivot, and fits a trigger to it.</summary>
    public void CenterObjects()
    {
        MeshRenderer.Transform.LocalPosition = Vector3.Up * LocalBounds.Extents.Y - LocalBounds.Center;
        FitCollider(isTrigger: true);
    }

    /// <summary>For an item whose first three children are its mesh and two slots.</summary>
    public void GenerateUnpackBook()
    {
        var parts = Transform.Children;
        parts[0].LocalScale = Vector3.One;
        parts[0].SetLocalPose(LocalBounds.Extents with { X = 0 }, Quaternion.Identity);
        (parts[1].LocalPosition, parts[2].LocalPosition) = (Vector3.Back * BookSlotReach, Vector3.Forward * BookSlotReach);
        InitializeSlots();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MeshRenderer.Transform.LocalScale = new(TargetSize / ColliderWorldSize.X * Collider.Transform.WorldScale.X);
    }
}

public sealed class BathroomUnpackingItem : RowItem<BathroomUnpackingItem, BathroomSlot>;

public sealed class UnpackBarItem : RowItem<UnpackBarItem, UnpackBarSlot>;
