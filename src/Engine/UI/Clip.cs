namespace OrmitGames.Engine;

/// <summary>What masks leave of the screen: a rounded rectangle (or all but that) within an upright box.</summary>
/// <param name="ToShape">From the screen to the rounded rectangle's space, measured from its centre.</param>
/// <param name="Extents">Half the rounded rectangle's size; zero when there is none.</param>
public readonly record struct Clip(Rect Box, Matrix3x2 ToShape = default, Vector2 Extents = default, float Radius = 0, bool Inverted = false)
{
    public static readonly Clip None = new(Rect.Between(default, Screen.Size));

    public bool HasShape => Extents != default;

    public bool Contains(Vector2 point)
    {
        if (!Box.Contains(point)) return false;
        var beyond = Vector2.Abs(Vector2.Transform(point, ToShape)) - Extents + new Vector2(Radius);
        return !HasShape || Vector2.Max(beyond, default).Length() <= Radius != Inverted;
    }

    internal Clip CutBy(Mask mask, Canvas root)
    {
        var shape = mask.Shape ?? mask.Rect;
        if (root.Placement(shape) is { } placement) return CutTo(shape.Area, placement, mask.Radius, mask.Inverted);
        return mask.Inverted ? this : default;
    }

    internal Clip CutTo(Rect area, Placement placement, float radius, bool inverted = false)
    {
        var around = placement.Around(area);
        var box = inverted ? Box : Rect.Between(Vector2.Max(Box.Min, around.Min), Vector2.Min(Box.Max, around.Max));
        if (!inverted && radius == 0 && placement.Matrix.M12 == 0) return this with { Box = box };
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        return new(box, placement.Inverse * Matrix3x2.CreateTranslation(-area.Center), area.Size / 2, radius, inverted);
    }
}
