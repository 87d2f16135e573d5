namespace OrmitGames.Engine;

/// <summary>Carries its object along a spline at an even pace, facing the way that it goes.</summary>
public class PathFollower : Component
{
    SplinePath? path;
    float travelled;

    /// <summary>Raised once for each path, from the follower's own update.</summary>
    public event Action<PathFollower>? Arrived;

    /// <summary>World units a second. It may be changed on the way.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How much of the path, ahead and behind, decides its heading: more makes it turn more gently.</summary>
    public float Reach { get; init; } = 0.4f;

    /// <summary>0 once it has arrived.</summary>
    public float RemainingDistance => path is null ? 0 : path.Length - travelled;

    public void Follow(SplinePath route, int fromWaypoint = 0)
    {
        (path, travelled) = (route, route.DistanceTo(fromWaypoint));
        path.Place(Transform, travelled, Reach);
    }

    public void Stop() => path = null;

    protected internal override void OnUpdate()
    {
        if (path is null) return;
        travelled += Speed * Clock.DeltaTime;
        path.Place(Transform, travelled, Reach);
        if (travelled < path.Length) return;
        Stop();
        Arrived?.Invoke(this);
    }
}
