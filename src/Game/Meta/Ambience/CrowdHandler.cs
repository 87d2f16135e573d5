namespace OrmitGames.MetaSystem;

/// <summary>Keeps pedestrians wandering between the points of the street.</summary>
public sealed class CrowdHandler : Component
{
    const float StartRadius = 25;

    AmbientPool<NPC_NavMeshConroller> npcPool = null!;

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
        pedestrian.Init(start, GetRandomTarget(start), () => npcPool.Push(pedestrian));
    }

    protected override void OnCreate() => npcPool = new(Object.Scene!.Add("NPC Navigation Agent Container"), NpcPrefabs);

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < InitialNpcCount; i++) PlayNPCAgent(isRandomStartPos: true);
        KeepSpawning().Forget();
    }

    Vector3 GetRandomStartPosition()
    {
        var point = UnitCircleCenterRef.Position + Chance.InSphere * StartRadius;
        return WalkableArea.Current?.NearestPoint(point, StartRadius) ?? UnitCircleCenterRef.Position;
    }

    Transform GetRandomTarget(Vector3 currentPos)
    {
        var here = SpawnAndTargetPoints.FirstOrDefault(point => point.Position.IsAt(currentPos));
        return Ambience.AnyOf([.. SpawnAndTargetPoints.Where(point => point != here)]);
    }

    async Task KeepSpawning()
    {
        while (true)
        {
            this.After(Ambience.Dawdle, () => PlayNPCAgent(isRandomStartPos: false));
            await this.Delay(CheckNPCsInSeconds);
        }
    }
}
