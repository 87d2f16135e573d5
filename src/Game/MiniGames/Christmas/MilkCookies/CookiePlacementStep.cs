namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>
/// Each cookie is carried over the plate to the outline with its key. A carried cookie follows what the ray under the finger meets, or
/// a point at a fixed depth where it meets nothing, and never comes lower than a set height, so that it passes over the table.
/// </summary>
public sealed class CookiePlacementStep : KeyedPlacementStep<Cookie>
{
    const float HandDelay = 0.5f, HandOverDelay = 0.5f;

    /// <summary>The outlines are those that are active below it.</summary>
    public required Transform CookieTargetParent { get; init; }
    public required Cookie FirstCookie { get; init; }

    /// <summary>In screen units, added to the finger while it carries, so that the cookie is not hidden under it.</summary>
    public Vector2 HitPosOffset { get; init; }

    /// <summary>How far before the camera a cookie is carried where the ray meets nothing.</summary>
    public float LastRayDistance { get; init; } = 3;

    /// <summary>The least height of a carried cookie, in the world.</summary>
    public float CarryHeight { get; init; } = 1.5f;

    /// <summary>Switched off once the cookies are done, if it is set.</summary>
    public VirtualCamera? MiniGameCamera { get; init; }

    protected override Cookie FirstPiece => FirstCookie;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        Targets = CookieTargetParent.Object.GetAllInChildren<KeyedTarget>();
        foreach (var target in Targets) target.Appear();
        Fingers.Updated += OnFingerUpdate;
        this.After(HandDelay, ActiveTutorial);
    }

    protected override void OnFingerUpdate(Finger finger) => PickAndCarry(finger, HitPosOffset, LastRayDistance);

    /// <summary>The input and the hand go at once; the next step comes once the last cookie has had a moment to land.</summary>
    protected override void Finish()
    {
        EndInput();
        this.After(HandOverDelay, () =>
        {
            Executor.NextStep();
            MiniGameCamera?.Enabled = false;
        });
    }

    protected override Vector3 Aim(Vector3 point) => point with { Y = MathF.Max(point.Y, CarryHeight) };
}
