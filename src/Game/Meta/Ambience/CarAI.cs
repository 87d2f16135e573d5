namespace OrmitGames.MetaSystem;

/// <summary>Brakes for a car that is right ahead, and drives on when the way is clear or it has waited long enough.</summary>
public sealed class CarAI : Component
{
    public const float CruisingSpeed = 5, RayLength = 2.5f;

    const float SpeedChangeTime = 0.5f;

    // A car comes back from its pool many times, so it keeps time and eases its speed itself rather than by routines and tweens.
    PathFollower? mover;
    float nextCheck, blockedTime;
    bool forceMove;
    (float From, float To, float Time) speedChange = (0, 0, SpeedChangeTime);

    /// <summary>Each looks along its own forward direction.</summary>
    public required IReadOnlyList<Transform> RaySpawnLocations { get; init; }

    public float CheckInterval { get; init; } = 0.5f;
    public float ForceMoveTime { get; init; } = 10;

    public void Init(PathFollower carMover)
    {
        mover = carMover;
        (nextCheck, blockedTime, forceMove, speedChange.Time) = (Clock.Time, 0, false, SpeedChangeTime);
    }

    protected override void OnDisable() => speedChange.Time = SpeedChangeTime;

    protected override void OnUpdate()
    {
        if (mover is null) return;
        if (Clock.Time >= nextCheck) KeepDistance(mover);
        if (speedChange.Time >= SpeedChangeTime) return;
        speedChange.Time += Clock.DeltaTime;
        mover.Speed = Maths.Lerp(speedChange.From, speedChange.To, Ease.Default.At(Maths.Clamp01(speedChange.Time / SpeedChangeTime)));
    }

    void KeepDistance(PathFollower follower)
    {
        nextCheck += CheckInterval;
        bool isBlocked = !forceMove && SeesCar();
        blockedTime = isBlocked ? blockedTime + CheckInterval : 0;
        forceMove = isBlocked && blockedTime >= ForceMoveTime;
        if (isBlocked && !forceMove) ChangeSpeed(follower, 0);
        else if (forceMove || follower.Speed < CruisingSpeed) ChangeSpeed(follower, CruisingSpeed);
    }

    bool SeesCar()
    {
        for (int i = 0; i < RaySpawnLocations.Count; i++)
        {
            var eye = RaySpawnLocations[i];
            if (Physics.Raycast(new(eye.Position, eye.Forward), out var hit, RayLength) && hit.Object.Get<CarAI>() is not null) return true;
        }
        return false;
    }

    void ChangeSpeed(PathFollower follower, float target) => speedChange = (follower.Speed, target, 0);
}
