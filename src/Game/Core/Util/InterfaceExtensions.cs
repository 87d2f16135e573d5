/*
 * Recolours graphics by way of ColorHSV and carries positions between world, canvas and rectangle
 * space. Viewport positions run from 0 to 1 across the view, so WorldToCanvas takes off a half
 * before scaling: 0.75 across a canvas 800 wide is 200 right of its centre.
 */
namespace OrmitGames;

public static class InterfaceExtensions
{
    extension(Graphic graphic)
    {
        public void SetAlpha(float a) => graphic.Alpha = a;

        /// <summary>Not clamped.</summary>
        public void SetColorV(float v) => graphic.Color = new ColorHSV(graphic.Color) { v = v };

        // Set after the constructor has clamped, so s is used as given. A grey has hue 0, so
        // raising its saturation turns it red.
        public void SetColorS(float s) => graphic.Color = new ColorHSV(graphic.Color) { s = s };
    }

    extension(Canvas canvas)
    {
        /// <summary>Where a camera (the main one by default) sees a world position, measured from the canvas's centre.</summary>
        public Vector2 WorldToCanvas(Vector3 worldPosition, Camera? camera = null) =>
            ((camera ?? Camera.Main!).WorldToViewport(worldPosition).XY - new Vector2(0.5f)) * canvas.Rect.Area.Size;

        public Vector2 WorldToRootCanvas(Vector3 worldPosition, Camera? camera = null) => canvas.Root.WorldToCanvas(worldPosition, camera);
    }

    /// <summary>Zero outside any canvas.</summary>
    public static Vector3 GetRootCanvasPosition(this Transform transform) =>
        transform.GetInParent<Canvas>()?.Root.Transform.InverseTransformPoint(transform.Position) ?? default;

    /// <summary>The box around a rectangle's corners, in the target's own space.</summary>
    public static Bounds TransformBoundsTo(this UiRect? source, Transform target)
    {
        if (!source.Exists) return default;
        var (min, max) = (source.Area.Min, source.Area.Max);
        // All four corners are needed because the target may be turned against the source: from
        // min and max alone, a square turned by 45 degrees would give a box without width.
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        Vector3[] points = [.. corners.Select(corner => target.InverseTransformPoint(source.Transform.TransformPoint(corner.xy0())))];
        return Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    /// <summary>
    /// Moves the lower edge only; the other offsets are passed back unchanged.
    /// </summary>
    public static void SetBottom(this UiRect rt, float bottom) => rt.SetOffsets(rt.OffsetMin with { Y = bottom }, rt.OffsetMax);
}
