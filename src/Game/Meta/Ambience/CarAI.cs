namespace OrmitGames.MetaSystem;

/// <summary>Brakes for a car that is right ahead, and drives on when the way is clear or it has waited long enough.</summary>
public sealed class CarAI : Component
{
    public const float CruisingSpeed = 5, RayLength = 2.5f;

    const float SpeedChangeTime = 0.5f;

    PathFollower mover = null!;
    Routine? distanceChecker;
    Tween? carTween;

    /// <summary>Each looks along its own forward direction.</summary>
    public required IReadOnlyList<Transform> RaySpawnLocations { get; init; }

    public float CheckInterval { get; init; } = 0.5f;
    public float ForceMoveTime { get; init; } = 10;

    public void Init(PathFollower carMover)
    {
        mover = carMover;
        distanceChecker?.Stop();
        distanceChecker = StartRoutine(KeepDistance());
    }

    protected override void OnDisable()
    {
        distanceChecker?.Stop();
        carTween?.Kill();
    }

    IEnumerable<Wait> KeepDistance()
    {
        (float blockedTime, bool forceMove) = (0, false);
        while (true)
        {
            bool isBlocked = !forceMove && SeesCar();
            blockedTime = isBlocked ? blockedTime + CheckInterval : 0;
            forceMove = isBlocked && blockedTime >= ForceMoveTime;
            if (isBlocked && !forceMove) ChangeSpeed(0);
            else if (forceMove || mover.Speed < CruisingSpeed) ChangeSpeed(CruisingSpeed);
            yield return Wait.Seconds(CheckInterval);
        }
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

    void ChangeSpeed(float target)
    {
        carTween?.Kill();
        carTween = this.TweenValue(mover.Speed, target, SpeedChangeTime, speed => mover.Speed = speed);
    }
}
