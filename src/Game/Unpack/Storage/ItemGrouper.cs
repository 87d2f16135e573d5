namespace OrmitGames.UnpackSystem;

/// <summary>Lays its children, the item groups, out in a straight strip.</summary>
public sealed class ItemGrouper : Component
{
    /// <summary>The local position of the first group.</summary>
    public Vector3 Offset { get; init; }

    public Vector3 Interval { get; init; }

    /// <summary>The far end of the strip, from its start.</summary>
    public Vector3 Max => Interval * Transform.Children.Count;

    public void SetPositions()
    {
        foreach (var (index, child) in Transform.Children.Index()) child.LocalPosition = Offset + Interval * index;
    }
}
