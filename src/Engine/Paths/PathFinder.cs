namespace OrmitGames.Engine;

/// <summary>Walks to a destination by a way that it finds over the scene's <see cref="WalkableArea"/>.</summary>
public sealed class PathFinder : PathFollower
{
    // Its own, laid anew for each walk, so that walking allocates nothing once the lists have grown.
    readonly List<Vector3> corners = [];
    SplinePath? way;

    /// <summary>False while it has no destination, and when it can only get near to it.</summary>
    public bool HasCompletePath { get; private set; }

    public void JumpTo(Vector3 point)
    {
        Stop();
        (Transform.Position, HasCompletePath) = (point, false);
    }

    public void WalkTo(Vector3 destination)
    {
        if (WalkableArea.Current is { } area) HasCompletePath = area.FindWay(Transform.Position, destination, corners);
        else
        {
            HasCompletePath = false;
            corners.Clear();
            corners.Add(Transform.Position);
        }
        if (way is null) way = new(corners, isCurved: false);
        else way.Lay(corners, isCurved: false);
        Follow(way);
    }
}
