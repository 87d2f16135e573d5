/*
 * Walks a tenant along a path through its PathFollower and, on each update, plays the things it
 * has come near. Init replaces what the last walk left behind, so one tenant can be sent out
 * again, and arrival is passed on to the callback given there.
 */
namespace OrmitGames.MetaSystem;

/// <summary>A tenant, who walks a path and sets off each thing along it once.</summary>
public sealed class NPCHandler : Component
{
    readonly List<AnimateOnPath> animateObjects = [];
    Action<NPCHandler>? onArrival;

    public void Init(SplinePath path, IReadOnlyList<AnimateOnPath> alongTheWay, Action<NPCHandler> arrived)
    {
        animateObjects.Clear();
        for (int i = 0; i < alongTheWay.Count; i++) animateObjects.Add(alongTheWay[i]);
        onArrival = arrived;
        Need<PathFollower>().Follow(path);
    }

    protected override void OnCreate() => Need<PathFollower>().Arrived += _ =>
    {
        Log.Info("Reached to destination");
        onArrival?.Invoke(this);
    };

    protected override void OnUpdate()
    {
        // Runs backwards so that RemoveAt cannot shift an entry still to be visited.
        for (int i = animateObjects.Count - 1; i >= 0; i--)
        {
            var thing = animateObjects[i];
            if (!thing.Exists || Vector3.Distance(Transform.Position, thing.Transform.Position) > thing.DistanceToAnimate) continue;
            thing.Animate();
            animateObjects.RemoveAt(i);
        }
    }
}
