namespace OrmitGames;

/// <summary>What a camera sees. The angles and planes are those of a perspective camera.</summary>
public static class CameraExtensions
{
    extension(Camera camera)
    {
        public bool CanSee(Transform transform) => transform.IsVisibleToCamera(camera);

        public bool CanSee(Vector3 pos) => pos.IsVisibleToCamera(camera);

        public float CameraToPointDepth(Vector3 point) => camera.Transform.InverseTransformPoint(point).Z;

        /// <summary>The point of the canvas's plane that covers a world position.</summary>
        public Vector3 WorldToScreenSpace(Canvas targetCanvas, Vector3 worldPos) =>
            targetCanvas.Transform.TransformPoint((targetCanvas.Rect.FromScreen(camera.WorldToScreen(worldPos).XY) ?? default).xy0());

        /// <summary>Radians off the forward axis, across and up.</summary>
        public Vector2 ViewportPointToAngle(Vector2 viewportPoint)
        {
            var slope = Slope(camera, viewportPoint);
            return new(MathF.Atan(slope.X), MathF.Atan(slope.Y));
        }

        public Vector3 ViewportToWorldPlanePoint(float zDepth, Vector2 viewportPoint) =>
            camera.Transform.TransformPoint(new Vector3(Slope(camera, viewportPoint), 1) * zDepth);

        public Vector3 ScreenToWorldPlanePoint(float zDepth, Vector2 screenPoint) => camera.ViewportToWorldPlanePoint(zDepth, screenPoint / Screen.Size);
    }

    public static bool IsVisibleToCamera(this Vector3 pos, Camera? camera) =>
        camera.Exists && camera.WorldToViewport(pos) is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public static bool IsVisibleToCamera(this Transform? transform, Camera? camera) => transform.Exists && transform.Position.IsVisibleToCamera(camera);

    /// <summary>The angle whose tangent is scaled by the proportion, in degrees.</summary>
    public static float AngleProportion(float angle, float proportion) =>
        MathF.Atan(MathF.Tan(angle * Maths.DegreesToRadians) * proportion) * Maths.RadiansToDegrees;

    static Vector2 Slope(Camera camera, Vector2 viewportPoint) =>
        (viewportPoint * 2 - Vector2.One) * new Vector2(Screen.Aspect, 1) * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
}
