namespace OrmitGames.Engine;

/// <summary>How a flat piece of interface lies on the screen.</summary>
public readonly record struct Placement(Matrix3x2 Matrix)
{
    /// <summary>Screen units to one of its own, along the longer axis.</summary>
    public float Zoom => MathF.Max(Matrix.X.Length(), Matrix.Y.Length());

    /// <summary>Scaled away to nothing, or seen edge on.</summary>
    public bool IsCollapsed => !(MathF.Abs(Matrix.GetDeterminant()) > 1e-8f);

    public Matrix3x2 Inverse => Matrix3x2.Invert(Matrix, out var inverse) ? inverse : default;

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 screen) => Vector2.Transform(screen, Inverse);

    /// <summary>The upright box on the screen around a rectangle of its own space.</summary>
    public Rect Around(Rect area)
    {
        var reach = (Vector2.Abs(Matrix.X * area.Width) + Vector2.Abs(Matrix.Y * area.Height)) / 2;
        var centre = ToScreen(area.Center);
        return Rect.Between(centre - reach, centre + reach);
    }
}
