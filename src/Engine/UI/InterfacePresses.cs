/*
 * Remembers which object and ScrollView each finger pressed, and passes the finger's later events
 * on to them. Begin stores a Press, Follow may turn it into a scroll, and End removes it and
 * decides on a click. The constructor subscribes them to the static Fingers events.
 */
namespace OrmitGames.Engine;

/// <summary>Turns fingers into the interface's presses, clicks and scrolling.</summary>
sealed class InterfacePresses
{
    const float LeastScroll = 24;

    readonly Interface screen;
    readonly Dictionary<Finger, Press> presses = [];

    public InterfacePresses(Interface screen)
    {
        this.screen = screen;
        Fingers.Down += Begin;
        Fingers.Updated += Follow;
        Fingers.Up += finger => End(finger, mayClick: true);
        Fingers.Inactive += finger => End(finger, mayClick: false);
    }

    /// <summary>The object that the latest press went to.</summary>
    public SceneObject? Focus { get; private set; }

    /// <summary>The nearest object, from the one hit upwards, that listens.</summary>
    static SceneObject? Receiver(SceneObject? hit) =>
        hit is null || hit.OwnComponents.Exists(IsListening) ? hit : Receiver(hit.Transform.Parent?.Object);

    static bool IsListening(Component component) => component is IPointerListener && component.IsRunning;

    static void Tell(SceneObject? receiver, Action<IPointerListener> message)
    {
        // Walks a copy, so a listener may add or remove components, and checks each one just
        // before its call.
        foreach (var component in receiver?.OwnComponents.ToArray() ?? [])
            if (IsListening(component)) Log.Guard((IPointerListener)component, message);
    }

    void Begin(Finger finger)
    {
        if (finger.IsFromWheel) return;
        var hit = screen.HitAt(finger.Position);
        Focus = Receiver(hit);
        // Focus is already set, so a press on nothing clears it, which ends a TextField's edit.
        if (hit is null) return;
        // Stored even without a receiver, so a drag can still scroll.
        presses[finger] = new(Focus, hit.GetInParent<ScrollView>());
        Tell(Focus, listener => listener.PointerDown(finger));
    }

    void Follow(Finger finger)
    {
        if (!presses.TryGetValue(finger, out var press) || press.Scroll is not { IsRunning: true, IsUsable: true } scroll) return;
        if (!press.IsScrolling && Vector2.Distance(finger.StartPosition, finger.Position) < LeastScroll) return;
        // Dropping the receiver first keeps End from sending a second PointerUp or a click, and
        // IsScrolling keeps the drag going when the finger comes back within 24 units.
        presses[finger] = new(null, scroll, IsScrolling: true);
        if (press.Receiver is { } dropped) Release(dropped, finger, clicked: false);
        scroll.Drag(finger);
    }

    void End(Finger finger, bool mayClick)
    {
        // Compares receivers, not hits, so lifting over another child of the same button still
        // clicks.
        if (presses.Remove(finger, out var press) && press.Receiver is { } receiver)
            Release(receiver, finger, mayClick && Receiver(screen.HitAt(finger.Position)) == receiver);
    }

    static void Release(SceneObject receiver, Finger finger, bool clicked)
    {
        Tell(receiver, listener => listener.PointerUp(finger));
        if (clicked) Tell(receiver, listener => listener.PointerClick(finger));
    }

    readonly record struct Press(SceneObject? Receiver, ScrollView? Scroll, bool IsScrolling = false);
}
