/*
 * Each tick first moves every path and its finger, then the wheel's pinch, and only then raises
 * events, so listeners find all fingers already in their new state. All is the shared list: new
 * fingers join it in Follow, and the pinch is handed it too. A lifted finger stays there through
 * its last events and leaves just before Inactive. Clear may be called by a listener in the middle
 * of this.
 */
namespace OrmitGames.Engine;

/// <summary>Turns the pointers' paths into fingers and raises their events, once a tick.</summary>
sealed class FingerTracker
{
    readonly List<PointerPath> paths = [];
    readonly List<Finger> raising = [];
    WheelPinch? pinch;
    /// <summary>
    /// Adds up between ticks: turns of 1 and 2 reach the next tick as a WheelTurn of 3.
    /// </summary>
    float queuedNotches;

    public FingerTracker() => Host.Current.On(Phase.Input, Tick);

    public event Action<Finger>? Down, Updated, Tapped, Up, Inactive;

    public List<Finger> All { get; } = [];
    public bool MultiTouch { get; set; } = true;
    public Func<Vector2, bool>? InterfaceTest { get; set; }

    /// <summary>Tells whether a list takes the wheel at a screen point, where it must not pinch as well.</summary>
    public Func<Vector2, bool>? ScrollTest { get; set; }
    public Vector2 PointerPosition { get; private set; }
    public float WheelTurn { get; private set; }
    public int TicksLeft { get; set; }

    public PointerPath PathOf(long pointer)
    {
        foreach (var path in paths)
            if (path.Id == pointer) return path;
        paths.Add(new(pointer));
        return paths[^1];
    }

    public void TurnWheel(float notches) => queuedNotches += notches;

    public void ReleaseAll() => paths.ForEach(path => path.Release());

    /// <summary>
    /// Dropped fingers get Inactive without Up. A pointer that is still down gets no new finger
    /// until it is released and pressed again.
    /// </summary>
    public void Clear()
    {
        var dropped = All.ToArray();
        All.Clear();
        pinch = null;
        paths.ForEach(path => path.Finger = null);
        foreach (var finger in dropped) Raise(Inactive, finger);
    }

    void Tick()
    {
        (WheelTurn, queuedNotches) = (queuedNotches, 0);
        foreach (var path in paths) Follow(path);
        paths.RemoveAll(path => path.IsIdle && path.Id != InputQueue.Mouse);
        TicksLeft = Math.Max(TicksLeft - 1, 0);
        FollowWheel();
        if (All is [{ IsFromWheel: false } oldest, ..]) PointerPosition = oldest.Position;
        RaiseEvents();
    }

    void Follow(PointerPath path)
    {
        var (wasDown, wasAt) = (path.IsDown, path.Position);
        path.Advance(TicksLeft);
        if (path.Position != wasAt) PointerPosition = path.Position;
        if (path.Finger is { } finger)
        {
            finger.Advance(path.Position);
            // With MultiTouch off, all but the oldest finger lift, even while their pointers stay
            // down.
            finger.IsLifted = !path.IsDown || !MultiTouch && finger != All[0];
            if (finger.IsLifted) path.Finger = null;
        }
        else if (path.IsDown && !wasDown)
        {
            // A press cuts the wheel's pinch short, or it would come down as a third finger.
            if (pinch is not null) Clear();
            if (MultiTouch || All.TrueForAll(other => other.IsLifted)) All.Add(path.Finger = new(path.Position));
        }
    }

    /// <summary>
    /// A pinch starts only while All is empty. Without a ScrollTest the result is null, which does
    /// not hold it back.
    /// </summary>
    void FollowWheel()
    {
        if (pinch is not null) pinch = pinch.Advance(WheelTurn, MultiTouch) ? pinch : null;
        else if (WheelTurn != 0 && MultiTouch && All.Count == 0 && ScrollTest?.Invoke(PointerPosition) != true)
            pinch = new(PointerPosition, WheelTurn, All);
    }

    /// <summary>Finger by finger, so that one which lifts is done with before one which comes down on the same tick.</summary>
    void RaiseEvents()
    {
        // A copy, because a listener that calls Clear empties All during the loop.
        raising.Clear();
        raising.AddRange(All);
        foreach (var finger in raising)
        {
            if (finger.IsNew) RaiseWhileTracked(Down, finger);
            RaiseWhileTracked(Updated, finger);
            if (finger.IsTap) RaiseWhileTracked(Tapped, finger);
            if (finger.IsLifted) RaiseWhileTracked(Up, finger);
        }
        // Remove fails for a finger that Clear has already dropped, so Inactive is not raised for
        // it twice.
        foreach (var finger in raising)
            if (finger.IsLifted && All.Remove(finger)) Raise(Inactive, finger);
    }

    void RaiseWhileTracked(Action<Finger>? listeners, Finger finger)
    {
        if (All.Contains(finger)) Raise(listeners, finger);
    }

    static void Raise(Action<Finger>? listeners, Finger finger)
    {
        // An event without listeners is null, which enumerates as empty.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(finger, listener);
    }
}
