namespace OrmitGames.Engine;

/// <summary>
/// The fingers on the screen. Each raises <see cref="Down"/>, then <see cref="Updated"/> on every tick (at rest too, and on its first
/// and last), then <see cref="Tapped"/> if it was quick and still, then <see cref="Up"/>; it then
/// leaves <see cref="All"/> and raises <see cref="Inactive"/>.
/// </summary>
public static class Fingers
{
    static FingerTracker Tracker => Host.Get<FingerTracker>();

    public static event Action<Finger> Down { add => Tracker.Down += value; remove => Tracker.Down -= value; }
    public static event Action<Finger> Updated { add => Tracker.Updated += value; remove => Tracker.Updated -= value; }
    public static event Action<Finger> Tapped { add => Tracker.Tapped += value; remove => Tracker.Tapped -= value; }
    public static event Action<Finger> Up { add => Tracker.Up += value; remove => Tracker.Up -= value; }
    public static event Action<Finger> Inactive { add => Tracker.Inactive += value; remove => Tracker.Inactive -= value; }

    /// <summary>Starts or stops one listener's hearing of each finger's press, every tick of it, and its lifting.</summary>
    public static void Follow(bool isOn, Action<Finger> down, Action<Finger> updated, Action<Finger> up)
    {
        if (isOn)
        {
            Down += down;
            Updated += updated;
            Up += up;
        }
        else
        {
            Down -= down;
            Updated -= updated;
            Up -= up;
        }
    }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Finger> All => Tracker.All;

    public static int Count => Tracker.All.Count;

    /// <summary>While off, only the oldest finger counts and the wheel does not pinch.</summary>
    public static bool MultiTouch { get => Tracker.MultiTouch; set => Tracker.MultiTouch = value; }

    /// <summary>The oldest finger, or else the mouse or the last touch.</summary>
    public static Vector2 PointerPosition => Tracker.PointerPosition;

    /// <summary>Notches that the wheel turned this tick, positive away from the player. For lists that scroll.</summary>
    public static float WheelTurn => Tracker.WheelTurn;

    /// <summary>Tells whether the interface takes touches at a screen point. The interface fills this in.</summary>
    public static Func<Vector2, bool>? InterfaceTest { get => Tracker.InterfaceTest; set => Tracker.InterfaceTest = value; }

    public static Vector2 AverageScaledDelta => Average(finger => finger.ScaledDelta);

    /// <summary>The fingers' spread over their spread a tick ago: above 1 while they part, and 1 with fewer than two.</summary>
    public static float PinchScale => Spread(finger => finger.PreviousPosition) is > 0 and var before ? Spread(finger => finger.Position) / before : 1;

    public static bool IsOverInterface(Vector2 position) => InterfaceTest?.Invoke(position) ?? false;

    /// <summary>Forgets the fingers that are down: each only raises <see cref="Inactive"/>, and counts again once lifted and put back.</summary>
    public static void Clear() => Tracker.Clear();

    static Vector2 Average(Func<Finger, Vector2> read)
    {
        var sum = Vector2.Zero;
        foreach (var finger in Tracker.All) sum += read(finger);
        return sum / Math.Max(Count, 1);
    }

    static float Spread(Func<Finger, Vector2> read)
    {
        var middle = Average(read);
        float sum = 0;
        foreach (var finger in Tracker.All) sum += Vector2.Distance(read(finger), middle);
        return sum;
    }
}
