namespace OrmitGames.MetaSystem;

/// <summary>Keeps cars and taxis driving along the roads.</summary>
public sealed class TrafficHandler : Component
{
    const int TaxiOdds = 5, EndWaypoints = 2;

    AmbientPool<CarAI> taxiPool = null!, carPool = null!;

    /// <summary>Each of the paints as a car's materials, made once rather than for every car that sets off.</summary>
    Material[][] paints = [];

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
        if (pool == carPool) car.Need<MeshView>().SharedMaterials = Ambience.AnyOf(paints);
        var mover = car.Need<PathFollower>();
        mover.Follow(path, isPreWarmed ? Chance.Range(EndWaypoints, path.WaypointCount - EndWaypoints) : 0);
        car.Init(mover);
    }

    protected override void OnCreate()
    {
        var container = Object.Scene!.Add("Car Container");
        paints = [.. CarMaterials.Select(material => new[] { material })];
        taxiPool = new(container, [TaxiPrefab], car => Park(car, taxiPool));
        carPool = new(container, CarPrefabs, car => Park(car, carPool));
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < InitialCarCount; i++) PlayNPC(Ambience.AnyOf(Paths), isPreWarmed: true);
        StartRoutine(KeepSpawning());
    }

    /// <summary>Sends it back to its pool at the end of every road that it drives.</summary>
    static void Park(CarAI car, AmbientPool<CarAI> pool) => car.Need<PathFollower>().Arrived += _ => pool.Push(car);

    IEnumerable<Wait> KeepSpawning()
    {
        while (true)
        {
            yield return Ambience.Dawdle;
            PlayNPC(Ambience.AnyOf(Paths), isPreWarmed: false);
            yield return Wait.Seconds(CarSpawnInterval);
        }
    }
}
