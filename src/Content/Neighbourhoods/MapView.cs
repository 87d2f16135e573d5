namespace OrmitGames.Content;

/// <summary>
/// How a neighbourhood is looked at, and so how much of it has to be built: the view pans and zooms over a rectangle of the ground
/// that turns with the camera. Fronts face +z, and the side that shows is +x.
/// </summary>
/// <param name="width">Of the rectangle, across the view.</param>
/// <param name="depth">Of the rectangle, along the view.</param>
/// <param name="offset">From the origin to the middle of the rectangle, across and along the view.</param>
public sealed class MapView(float width, float depth, Vector2 offset)
{
    public static readonly Vector3 Euler = new(38, 215, 0);

    /// <summary>For houses on both sides of a street, with room for the cards above the farthest ones.</summary>
    public static readonly MapView TwoRows = new(38, 68, new(0.6f, 4.4f));

    const float Widest = 22;

    public Vector3 Middle { get; } = Quaternion.Euler(0, Euler.Y, 0) * new Vector3(offset.X, 0, offset.Y);

    public MetaCameraScriptable Settings { get; } = new()
    {
        NormalViewOrthoSize = Widest,
        ZoomOutOrthoSize = Widest,
        UIGlobalViewZoomOut = Widest,
        ZoomInOrthoSize = 7,
        DefaultHouseFocusOrthoSize = 11.5f,
        HouseTopUIShowThreshold = 13,
        HorizontalMovement = width,
        VerticalMovement = depth,
    };

    /// <summary>
    /// Whether any pan or zoom brings a point of the ground to within the margin of the screen. The camera keeps to the rectangle
    /// as far as the slack between it and the view allows, either way: a view wider than the rectangle pans beyond it.
    /// </summary>
    public bool Sees(Vector3 point, float margin)
    {
        var seen = Vector3.Abs(Quaternion.Euler(0, -Euler.Y, 0) * (point - Middle));
        float halfWidth = Widest * Screen.Aspect, halfDepth = Widest / MathF.Sin(Euler.X * Maths.DegreesToRadians);
        float across = MathF.Abs(width / 2 - halfWidth) + halfWidth, along = MathF.Abs(depth / 2 - Widest) + halfDepth;
        return seen.X <= across + margin && seen.Z <= along + margin;
    }
}
