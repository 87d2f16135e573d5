namespace OrmitGames.MetaSystem;

/// <summary>A pedestrian. One who cannot reach the target stays standing where the way ends.</summary>
public sealed class NPC_NavMeshConroller : Component
{
    const float FirstCheck = 0.5f, NearEnough = 0.5f;

    Routine? completeChecker;

    public void Init(Vector3 start, Transform target, Action onArrival)
    {
        var agent = Need<PathFinder>();
        agent.JumpTo(start);
        agent.WalkTo(target.Position);
        completeChecker?.Stop();
        completeChecker = StartRoutine(AwaitArrival(agent, onArrival));
    }

    static IEnumerable<Wait> AwaitArrival(PathFinder agent, Action onArrival)
    {
        yield return Wait.Seconds(FirstCheck);
        yield return Wait.Until(() => agent is { HasCompletePath: true, RemainingDistance: <= NearEnough });
        onArrival();
    }
}
