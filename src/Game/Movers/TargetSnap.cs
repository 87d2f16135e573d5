namespace OrmitGames.MoverSystem;

/// <summary>Drags an item after the finger, but holds it over the container of its own kind for as long as the finger is near that.</summary>
/// <param name="targets">Where an item hovers, by its id.</param>
/// <param name="isWithinReach">Given the way from the finger's point to a target.</param>
/// <param name="bound">
/// Keeps the finger's point within the play area. The next reach is judged by the bounded point also while the item hovers, or a finger
/// past the edge would have it leave its container and come back on every other tick.
/// </param>
public sealed class TargetSnap(IReadOnlyList<Transform> targets, float glideDuration, Func<Vector3, bool> isWithinReach, Func<Vector3, Vector3>? bound = null)
{
    const float Speed = 15;

    Transform? current;
    Tween? glide;
    Vector3 lastPoint;

    /// <summary>The reach is judged by the point of the step before, even if that belonged to another gesture.</summary>
    public void Step(Transform item, int id, Vector3 point)
    {
        var near = targets.ElementAtOrDefault(id) is { } own && isWithinReach(own.Position - lastPoint) ? own : null;
        point = bound?.Invoke(point) ?? point;
        if (near == null)
        {
            glide?.Kill();
            item.Position = item.Position.LerpTo(point, Speed * Clock.DeltaTime);
        }
        else if (near != current)
        {
            glide?.Kill();
            glide = item.TweenPosition(near.Position, glideDuration).Eased(Ease.OutExpo);
        }
        (current, lastPoint) = (near, point);
    }

    /// <summary>Gives the target that the item was held over, if any. Its glide goes on, and the next item carried cannot stop it.</summary>
    public Transform? Release()
    {
        var target = current;
        (current, glide) = (null, null);
        return target;
    }
}
