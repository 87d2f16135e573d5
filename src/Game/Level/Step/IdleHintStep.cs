namespace OrmitGames.LevelSystem;

/// <summary>
/// A step whose hand goes away while the player works, and comes back once they have been idle a while, until the step is done. The
/// hand is only ever shown through its handler, which puts away one still showing, so two timers that both show it leave one hand.
/// </summary>
public abstract class IdleHintStep : BaseStep
{
    Routine? countdown;

    /// <summary>The idle seconds after which the hand comes back.</summary>
    protected virtual float HintAfter => 2;

    protected bool IsComplete { get; private set; }

    public override void Terminate()
    {
        base.Terminate();
        HideHint();
    }

    /// <summary>Unless the step is done by then.</summary>
    protected void ShowHint()
    {
        if (!IsComplete) BaseTutorialHandler?.Initialize();
    }

    protected void HideHint() => BaseTutorialHandler?.Terminate();

    /// <summary>On each report of the step's mover.</summary>
    protected void RestartHint()
    {
        HideHint();
        countdown?.Stop();
        countdown = this.After(HintAfter, ShowHint);
    }

    /// <summary>No hand comes back after this.</summary>
    protected void Complete()
    {
        IsComplete = true;
        countdown?.Stop();
    }

    protected override void OnDisable() => Complete();

    /// <summary>Takes the mini-game's camera to a pose of the world, by the shortest turn.</summary>
    protected Sequence MoveCamera(Vector3 position, Quaternion rotation, float duration, float delay = 0)
    {
        var camera = Executor.MiniGameCamera.Transform;
        return this.NewSequence().AppendWait(delay).Append(camera.TweenPosition(position, duration)).Join(camera.TweenRotation(rotation, duration));
    }
}
