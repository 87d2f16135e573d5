namespace OrmitGames.MiniGames.BoxScaleSizeOrder;

/// <summary>One of a set of boxes that fit into each other. Its initial pose is in the world.</summary>
public sealed class BoxItem : BaseItem
{
    /// <summary>0 for the smallest.</summary>
    public int OrderId { get; init; }

    /// <summary>The local height to which it bounces when the set is complete.</summary>
    public float AnimationHeight { get; init; }

    public BoxItem? NestedBoxItem { get; set; }
    public BoxItem? ParentBoxItem { get; set; }

    /// <summary>It holds the next smaller box, if there is one.</summary>
    public override bool IsCorrect => OrderId == 0 || NestedBoxItem?.OrderId == OrderId - 1;

    /// <summary>The innermost box of its nest, which may be itself.</summary>
    public BoxItem GetNestedBoxItem() => NestedBoxItem?.GetNestedBoxItem() ?? this;

    public override void Initialize()
    {
        base.Initialize();
        RememberWorldPose();
    }

    public override void LoadCompletedStatusAndSet() => (Transform.LocalPosition, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
}
