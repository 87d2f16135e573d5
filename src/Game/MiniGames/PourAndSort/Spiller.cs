namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>Lets pieces out along its forward axis, at even steps of game time.</summary>
public sealed class Spiller : Component
{
    float timer;

    public IReadOnlyList<PouredPiece> Prefabs { get; set; } = [];
    public required int SpawnAmountPerSec { get; init; }
    public float SpawnMultiplier { get; set; }
    public float SpawnSpeed { get; init; }

    /// <summary>The most that a new piece is turned about each axis. It has no bearing on where the piece flies.</summary>
    public float MissAngle { get; init; }

    /// <summary>Half the side of the square in which pieces appear.</summary>
    public float SpawnArea { get; init; }

    public float StartSize { get; init; } = 1;

    /// <summary>The clock runs on, but no piece is made.</summary>
    public bool CantSpawn { get; set; }

    public required Transform InstantiationTransform { get; init; }

    protected override void OnEnable() => timer = Clock.Time;

    protected override void OnUpdate()
    {
        while (Clock.Time > timer)
        {
            int rate = Maths.RoundToInt(SpawnMultiplier * SpawnAmountPerSec);

            // A paused game has no frame time to catch up by.
            if (rate == 0 && Clock.DeltaTime == 0) return;
            timer += rate == 0 ? Clock.DeltaTime : 1f / rate;
            if (rate != 0 && !CantSpawn) Spawn();
        }
    }

    void Spawn()
    {
        var position = Transform.Position + Transform.Right * (GameplayF.RandomDirection * SpawnArea) + Transform.Up * (GameplayF.RandomDirection * SpawnArea);
        var template = Prefabs[Chance.Range(0, Prefabs.Count)];
        template.Instantiate(position, Quaternion.Euler(GameplayF.RandomVector3 * 180), InstantiationTransform).Init(this);
    }
}
