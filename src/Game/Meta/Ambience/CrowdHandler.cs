namespace OrmitGames.MetaSystem;

/// <summary>Keeps pedestrians wandering between the points of the street.</summary>
public sealed class CrowdHandler : Component
{
    const float StartRadius = 25;

    /// <summary>The unscaled times at which pedestrians are due to set off.</summary>
    readonly List<float> comings = [];

    AmbientPool<NPC_NavMeshConroller> npcPool = null!;
    Action<NPC_NavMeshConroller> arrived = null!;

    /// <summary>The first pedestrians appear around it.</summary>
    public required Transform UnitCircleCenterRef { get; init; }

    public required IReadOnlyList<NPC_NavMeshConroller> NpcPrefabs { get; init; }

    /// <summary>At least two.</summary>
    public required IReadOnlyList<Transform> SpawnAndTargetPoints { get; init; }

    public int InitialNpcCount { get; init; } = 10;
    public float CheckNPCsInSeconds { get; init; } = 20;

    public void PlayNPCAgent(bool isRandomStartPos)
    {
        if (npcPool.Pull() is not { } pedestrian) return;
        var start = isRandomStartPos ? GetRandomStartPosition() : Ambience.AnyOf(SpawnAndTargetPoints).Position;
        pedestrian.Init(start, GetRandomTarget(start), arrived);
    }

    protected override void OnCreate()
    {
        npcPool = new(Object.Scene!.Add("NPC Navigation Agent Container"), NpcPrefabs);
        arrived = npcPool.Push;
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < InitialNpcCount; i++) PlayNPCAgent(isRandomStartPos: true);

        // Long walks hold their pedestrians while more set off: over minutes the street comes to hold half as many again.
        npcPool.Fill(InitialNpcCount / 2);
        StartRoutine(KeepSpawning());
    }

    protected override void OnUpdate()
    {
        for (int i = comings.Count - 1; i >= 0; i--)
        {
            if (comings[i] > Clock.UnscaledTime) continue;
            comings.RemoveAt(i);
            PlayNPCAgent(isRandomStartPos: false);
        }
    }

    Vector3 GetRandomStartPosition()
    {
        var point = UnitCircleCenterRef.Position + Chance.InSphere * StartRadius;
        return WalkableArea.Current?.NearestPoint(point, StartRadius) ?? UnitCircleCenterRef.Position;
    }

    /// <summary>Any point but the one where the walk begins.</summary>
    Transform GetRandomTarget(Vector3 currentPos)
    {
        int here = -1;
        for (int i = 0; i < SpawnAndTargetPoints.Count && here < 0; i++)
            if (SpawnAndTargetPoints[i].Position.IsAt(currentPos)) here = i;
        int pick = Chance.Range(0, SpawnAndTargetPoints.Count - (here < 0 ? 0 : 1));
        return SpawnAndTargetPoints[here >= 0 && pick >= here ? pick + 1 : pick];
    }

    /// <summary>Each period, one more is due at a random moment; when that comes late, the next period does not wait for it.</summary>
    IEnumerable<Wait> KeepSpawning()
    {
        while (true)
        {
            comings.Add(Clock.UnscaledTime + Ambience.DawdleSeconds);
            yield return Wait.Seconds(CheckNPCsInSeconds);
        }
    }
}
