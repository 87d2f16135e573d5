namespace OrmitGames.Engine;

/// <summary>Walks to a destination by a way that it finds over the scene's <see cref="WalkableArea"/>.</summary>
public sealed class PathFinder : PathFollower
{
    /// <summary>False while it has no destination, and when it can only get near to it.</summary>
    public bool HasCompletePath { get; private set; }

    public void JumpTo(Vector3 point)
    {
        Stop();
        (Transform.Position, HasCompletePath) = (point, false);
    }

    public void WalkTo(Vector3 destination)
    {
        (var corners, HasCompletePath) = WalkableArea.Current?.FindWay(Transform.Position, destination) ?? ([Transform.Position], false);
        Follow(new(corners, isCurved: false));
    }
}
