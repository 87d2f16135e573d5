namespace OrmitGames.MetaSystem;

/// <summary>A path of its own, through the children of an object, along which anything can be sent at an even pace.</summary>
public sealed class PathObject : Component
{
    const float LookAhead = 0.01f;

    List<Vector3> points = [];

    public required Transform InitialTransform { get; init; }
    public required Transform PathParent { get; init; }
    public bool IsToInside { get; init; }
    public float BaseSpeed { get; init; } = 0.75f;

    /// <summary>Kills the tweens with this id or target.</summary>
    public static void Stop(object id)
    {
        Tweens.Kill(id);
        (id as SceneElement)?.KillTweens();
    }

    public void Animate(Transform npcTransform, Action? completeCallback)
    {
        var path = new SplinePath([npcTransform.Position = InitialTransform.Position, .. points]);
        npcTransform.TweenValue(0f, path.Length, path.Length / BaseSpeed, distance => path.Place(npcTransform, distance, LookAhead * path.Length))
            .Eased(Ease.Linear).OnComplete(completeCallback);
    }

    protected override void OnCreate() => points = [.. PathParent.Children.Select(child => child.Position)];
}
