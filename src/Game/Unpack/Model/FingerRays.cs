namespace OrmitGames.UnpackSystem;

/// <summary>The main camera's rays through a finger, shifted by shares of the screen's size.</summary>
public static class FingerRays
{
    internal static Camera Camera => Ormit.GetService<CameraService>().MainCamera;

    extension(Finger finger)
    {
        public Ray Ray(Vector2 offset = default) => Camera.ScreenToRay(finger.Position + offset * Screen.Size);

        public bool Hits(int mask, out Hit hit, Vector2 offset = default) => Physics.Raycast(finger.Ray(offset), out hit, mask: mask);
    }
}
