namespace OrmitGames.Content;

/// <summary>How a neighbourhood is looked at, and so how much of it has to be built. Fronts face +z, and the side that shows is +x.</summary>
public static class MapView
{
    public static readonly Vector3 Euler = new(38, 215, 0);

    /// <summary>A little beyond the origin, which leaves room for the cards above the farthest houses.</summary>
    public static readonly Vector3 Middle = Quaternion.Euler(0, Euler.Y, 0) * new Vector3(0.6f, 0, 4.4f);

    public static readonly MetaCameraScriptable Settings = new()
    {
        NormalViewOrthoSize = Widest,
        ZoomOutOrthoSize = Widest,
        UIGlobalViewZoomOut = Widest,
        ZoomInOrthoSize = 7,
        DefaultHouseFocusOrthoSize = 11.5f,
        HouseTopUIShowThreshold = 13,
        HorizontalMovement = 38,
        VerticalMovement = 68,
    };

    const float Widest = 22;

    /// <summary>Whether any pan or zoom brings a point of the ground to within the margin of the screen.</summary>
    public static bool Sees(Vector3 point, float margin)
    {
        var seen = Vector3.Abs(Quaternion.Euler(0, -Euler.Y, 0) * (point - Middle));
        float depth = Settings.VerticalMovement / 2 - Widest + Widest / MathF.Sin(Euler.X * Maths.DegreesToRadians);
        return seen.X <= Settings.HorizontalMovement / 2 + margin && seen.Z <= depth + margin;
    }
}
