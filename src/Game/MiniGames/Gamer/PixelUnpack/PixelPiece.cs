namespace OrmitGames.MiniGames.PixelUnpack;

/// <summary>
/// A flat picture of a thing that came out of a box. It is dragged over the room and rests only on a surface it may stand on, with no
/// other thing in the way; an invalid drop sends it back to its last good spot, or to the box it came from.
/// </summary>
public sealed class PixelPiece : Component, ITriggerListener
{
    /// <summary>Things lower in the picture, nearer the origin below it, are drawn over those behind them.</summary>
    const float OrderMiddle = 50;

    const float GrowTime = 0.5f, Reach = 10;

    readonly HashSet<PixelPiece> touching = [];

    public required IReadOnlyList<string> Surfaces { get; init; }

    /// <summary>The point it stands on.</summary>
    public required Transform Foot { get; init; }

    public PixelBox Box { get; private set; } = null!;
    public Drawable View => field ??= GetInChildren<Drawable>(includeInactive: true)!;
    public Collider Collider => field ??= Need<Collider>();

    public int Order { get => View.SortOrder; set => View.SortOrder = value; }
    public int LastCorrectOrder { get; private set; }
    public Vector3 LastPosition { get; private set; }

    /// <summary>It has been set down on a good spot at least once.</summary>
    public bool FirstComplete { get; private set; }

    /// <summary>Another thing lies over it.</summary>
    public bool IsCrowded
    {
        get
        {
            touching.RemoveWhere(other => !other.Exists || !other.Object.IsActive || !other.Collider.Enabled);
            return touching.Count > 0;
        }
    }

    public void Init(PixelBox box)
    {
        Box = box;
        Order = box.Order + 1;
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(scale, GrowTime).Eased(Ease.OutBack);
        LastPosition = Transform.LocalPosition;
        Collider.IsTrigger = true;
    }

    public void Select()
    {
        SetLayer(Layers.IgnoreRaycast);
        LastCorrectOrder = Order;
    }

    public void MoveTo(Vector3 position) => Transform.Position = position;

    public void SetFade(float alpha) => View.Alpha = alpha;

    /// <summary>Tells whether it may rest where it is now; if so, takes the drawing order of that spot.</summary>
    public bool CheckSpot()
    {
        if (SurfaceUnder() is not { } surface || !Surfaces.Contains(surface.Id) || IsCrowded) return false;
        LastCorrectOrder = surface.KeepsOwnOrder ? surface.Order : Box.Order + (int)MathF.Round(MathF.Abs(OrderMiddle - Transform.Position.Length()));
        Order = LastCorrectOrder;
        return true;
    }

    /// <summary>Sets it down; reports whether this was its first good spot.</summary>
    public bool Drop()
    {
        bool isFirst = false;
        if (CheckSpot())
        {
            LastPosition = Transform.LocalPosition;
            if (!FirstComplete)
            {
                Box.Collider.Enabled = true;
                FirstComplete = isFirst = true;
            }
            Haptics.Play(Haptic.Success);
        }
        else Haptics.Play(Haptic.Warning);
        if (!FirstComplete) LastCorrectOrder = Box.Order + 1;
        Transform.LocalPosition = LastPosition;
        SetFade(1);
        SetLayer(Layers.Item);
        Order = LastCorrectOrder;
        return isFirst;
    }

    /// <summary>What lies under its foot, seen along the view.</summary>
    public PixelSurface? SurfaceUnder()
    {
        var along = Transform.Parent is { } parent ? parent.Forward : Vector3.Forward;
        return Physics.Raycast(new(Foot.Position + along * Reach, -along), out var hit, 2 * Reach) ? hit.Collider.GetInParent<PixelSurface>() : null;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.GetInParent<PixelPiece>() is { } piece && piece != this) touching.Add(piece);
    }

    void ITriggerListener.TriggerLeft(Collider other)
    {
        if (other.GetInParent<PixelPiece>() is { } piece) touching.Remove(piece);
    }

    void SetLayer(int layer)
    {
        Object.Layer = layer;
        foreach (var child in Transform.Children) child.Object.Layer = layer;
    }
}
