namespace OrmitGames.MetaSystem;

/// <summary>Keeps cars and taxis driving along the roads.</summary>
public sealed class TrafficHandler : Component
{
    const int TaxiOdds = 5, EndWaypoints = 2;

    AmbientPool<CarAI> taxiPool = null!, carPool = null!;

    public required CarAI TaxiPrefab { get; init; }

    /// <summary>The mesh on a car's own object is the one that is painted.</summary>
    public required IReadOnlyList<CarAI> CarPrefabs { get; init; }

    public required IReadOnlyList<Material> CarMaterials { get; init; }

    /// <summary>Each has at least five waypoints.</summary>
    public required IReadOnlyList<SplinePath> Paths { get; init; }

    public int InitialCarCount { get; init; } = 5;
    public float CarSpawnInterval { get; init; } = 10;

    /// <param name="isPreWarmed">Starts the car part of the way along.</param>
    public void PlayNPC(SplinePath path, bool isPreWarmed)
    {
        var pool = Chance.Range(0, TaxiOdds) == 0 ? taxiPool : carPool;
        if (pool.Pull() is not { } car) return;
        if (pool == carPool) car.Need<MeshView>().SharedMaterials = [Ambience.AnyOf(CarMaterials)];
        var mover = car.Need<PathFollower>();
        mover.Follow(path, isPreWarmed ? Chance.Range(EndWaypoints, path.WaypointCount - EndWaypoints) : 0);
        mover.Arrived += PushToPool;
        car.Init(mover);

        void PushToPool(PathFollower arrived)
        {
            arrived.Arrived -= PushToPool;
            pool.Push(car);
        }
    }

    protected override void OnCreate()
    {
        var container = Object.Scene!.Add("Car Container");
        (taxiPool, carPool) = (new(container, [TaxiPrefab]), new(container, CarPrefabs));
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < InitialCarCount; i++) PlayNPC(Ambience.AnyOf(Paths), isPreWarmed: true);
        KeepSpawning().Forget();
    }

    async Task KeepSpawning()
    {
        while (true)
        {
            await this.WaitFor(Ambience.Dawdle);
            PlayNPC(Ambience.AnyOf(Paths), isPreWarmed: false);
            await this.Delay(CarSpawnInterval);
        }
    }
}
