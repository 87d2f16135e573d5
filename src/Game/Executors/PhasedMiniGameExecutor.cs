namespace OrmitGames.ExecutorSystem;

/// <summary>A mini-game that passes from one mover to another, once. The two stand below it in the order in which they are played.</summary>
public class PhasedMiniGameExecutor : BaseMiniGameExecutor
{
    public BaseMover SecondMover { get; private set; } = null!;

    public virtual void HandOver()
    {
        BaseMover?.Stop();
        SecondMover.Begin();
    }

    /// <summary>For a second phase that is seen from elsewhere.</summary>
    protected void MoveCamera(Transform pose, float duration)
    {
        MiniGameCamera.Transform.TweenPosition(pose.Position, duration);
        MiniGameCamera.Transform.TweenRotation(pose.Rotation, duration);
    }

    protected override void OnAwake()
    {
        SecondMover = GetAllInChildren<BaseMover>(includeInactive: true)[1];
        base.OnAwake();
    }

    protected override void OnDisabled() => SecondMover.IfExists?.Stop();
}
