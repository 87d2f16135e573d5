namespace OrmitGames.Engine;

/// <summary>
/// A rectangle that hangs from anchors in its parent's rectangle, with its pivot at the object's position.
/// Moving the transform and setting <see cref="Position"/> are two ways to do the same thing.
/// </summary>
public sealed class UiRect : Widget
{
    Vector2 position;
    Vector2? placedAt = Vector2.Zero;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Middle;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Middle;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Middle;

    /// <summary>Added to the span between the anchors, so it is the whole size while they coincide.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(100);

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position
    {
        get
        {
            Place();
            return position;
        }
        set
        {
            (position, placedAt) = (value, null);
            Place();
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentArea.Size * (AnchorMax - AnchorMin);
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The bottom left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin => Position - Size * Pivot;

    /// <summary>The top right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax => OffsetMin + Size;

    Rect ParentArea => Transform.Parent?.Get<UiRect>()?.Area
        ?? (Get<Canvas>() is { InWorld: false } ? Engine.Rect.Between(-Screen.Center, Screen.Center) : default);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>Fills the parent, but for a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        SetOffsets(new(margin), new(-margin));
        return this;
    }

    /// <summary>The point of the object's own space that lies under a point of the screen; null where the rectangle is not on show.</summary>
    public Vector2? FromScreen(Vector2 point) => GetInParent<Canvas>()?.Root.Placement(this)?.ToLocal(point);

    /// <summary>The upright box around the rectangle on the screen; null where it is not on show.</summary>
    public Rect? OnScreen => GetInParent<Canvas>()?.Root.Placement(this)?.Around(Area);

    protected override void OnCreate() => Place();

    /// <summary>Brings the transform and the anchored position into line. The one that was changed last holds.</summary>
    internal void Place()
    {
        if (!IsAttached) return;
        var parent = ParentArea;
        var anchor = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        var local = Transform.LocalPosition;
        if (placedAt is { } last && last != local.XY) position = local.XY - anchor;
        else if (anchor + position != local.XY) Transform.LocalPosition = local = new(anchor + position, local.Z);
        placedAt = local.XY;
    }

    void Reshape(ref Vector2 property, Vector2 value)
    {
        if (property == value) return;
        Place();
        property = value;
        if (IsAttached) PlaceTree();
    }

    void PlaceTree()
    {
        Place();
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].Get<UiRect>()?.PlaceTree();
    }
}
