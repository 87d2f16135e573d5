namespace OrmitGames.Content;

/// <summary>How a neighbourhood is looked at, and so how much of it has to be built. Fronts face +z, and the side that shows is +x.</summary>
public static class MapView
{
    public static readonly Vector3 Euler = new(42, 215, 0);

    public static readonly MetaCameraScriptable Settings = new()
    {
        NormalViewOrthoSize = Widest,
        ZoomOutOrthoSize = Widest,
        UIGlobalViewZoomOut = Widest,
        ZoomInOrthoSize = 7,
        DefaultHouseFocusOrthoSize = 11,
        HouseTopUIShowThreshold = 13,
        HorizontalMovement = 38,
        VerticalMovement = 64,
    };

    const float Widest = 22;

    /// <summary>Whether any pan or zoom brings a point of the ground to within the margin of the screen. The map's middle is the origin.</summary>
    public static bool Sees(Vector3 point, float margin)
    {
        var seen = Vector3.Abs(Quaternion.Euler(0, -Euler.Y, 0) * point);
        float depth = Settings.VerticalMovement / 2 - Widest + Widest / MathF.Sin(Euler.X * Maths.DegreesToRadians);
        return seen.X <= Settings.HorizontalMovement / 2 + margin && seen.Z <= depth + margin;
    }
}
