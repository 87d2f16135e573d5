/*
 * Remembers which object took each finger's press, so that the release reaches that object
 * wherever the finger has moved since. Press makes the entry, Release reads it, and the Inactive
 * event drops it.
 */
namespace OrmitGames.Engine;

/// <summary>Passes a press that the interface does not take to the <see cref="IPointerListener"/>s on or above the collider under it.</summary>
sealed class ColliderPresses
{
    readonly Dictionary<Finger, SceneObject> pressed = [];

    public ColliderPresses()
    {
        Fingers.Down += Press;
        Fingers.Up += Release;
        Fingers.Inactive += finger => pressed.Remove(finger);
    }

    void Press(Finger finger)
    {
        if (ListeningUnder(finger) is { } target) Tell(pressed[finger] = target, listener => listener.PointerDown(finger));
    }

    void Release(Finger finger)
    {
        if (!pressed.TryGetValue(finger, out var target)) return;
        Tell(target, listener => listener.PointerUp(finger));
        // A click needs the finger to lift over the object it pressed; after sliding off, only
        // PointerUp is told.
        if (ListeningUnder(finger) == target) Tell(target, listener => listener.PointerClick(finger));
    }

    static SceneObject? ListeningUnder(Finger finger)
    {
        if (finger.IsFromWheel || finger.IsOverInterface || Camera.Main is not { } camera) return null;
        if (!Physics.Raycast(camera.ScreenToRay(finger.Position), out var hit)) return null;
        return (hit.Object.GetInParent<IPointerListener>() as Component)?.Object;
    }

    static void Tell(SceneObject target, Action<IPointerListener> news)
    {
        // Walks a copy, since a listener may add or remove components. IsRunning is read just
        // before each call.
        foreach (var component in target.Components.ToArray())
            if (component.IsRunning && component is IPointerListener listener) Log.Guard(listener, news);
    }
}
