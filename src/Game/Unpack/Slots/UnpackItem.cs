namespace OrmitGames.UnpackSystem;

/// <summary>One of a set that nests in order. Its second child shows only while it rests in a slot.</summary>
public sealed class UnpackItem : CarriedItem
{
    public int GroupID { get; init; }

    /// <summary>Its height in a stack that is in order, from 0 at the bottom.</summary>
    public int SortID { get; init; }

    public SceneObject? CurrentSlot { get; set; }
    public SceneObject? LastSlot { get; set; }

    /// <summary>Its height in its stack when it was added.</summary>
    public int SlotIndex { get; set; }
    public bool IsRightItem { get; set; }

    /// <summary>Where it goes back to when it has no last slot.</summary>
    public Vector3 PickupTargetPosition { get; set; }

    /// <summary>Also ends whatever move it was making, which would fight the drag.</summary>
    public void OnPickup()
    {
        PositionSequence?.Kill();
        (PickupTargetPosition, CurrentSlot) = (TargetPosition, null);
        Transform.Children[1].Object.SetActive(false);
    }

    public void OnDrop() => Transform.Children[1].Object.SetActive(true);

    public void MoveToPosition(IReadOnlyList<Vector3> positions, float velocity) => Fly(positions, velocity);
}
