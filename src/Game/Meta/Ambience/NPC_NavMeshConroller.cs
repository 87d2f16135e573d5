namespace OrmitGames.MetaSystem;

/// <summary>A pedestrian. One who cannot reach the target stays standing where the way ends.</summary>
public sealed class NPC_NavMeshConroller : Component
{
    const float FirstCheck = 0.5f, NearEnough = 0.5f;

    PathFinder agent = null!;
    Action<NPC_NavMeshConroller>? onArrival;
    float checkFrom;

    public void Init(Vector3 start, Transform target, Action<NPC_NavMeshConroller> arrived)
    {
        agent.JumpTo(start);
        agent.WalkTo(target.Position);
        (onArrival, checkFrom) = (arrived, Clock.Time + FirstCheck);
    }

    protected override void OnCreate() => agent = Need<PathFinder>();

    // Watched here rather than by a routine, which every walk would have to make anew.
    protected override void OnUpdate()
    {
        if (onArrival is not { } arrived || Clock.Time < checkFrom || agent is not { HasCompletePath: true, RemainingDistance: <= NearEnough }) return;
        onArrival = null;
        arrived(this);
    }
}
