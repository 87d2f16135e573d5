namespace OrmitGames.ExecutorSystem;

/// <summary>Looks after each release of the executor's mover. As it is, it serves every mini-game that ends when all items are correct.</summary>
public class ReleaseLevelCompletedHandler : BaseLevelCompletedHandler
{
    BaseMover? watched;

    public override void Initialize()
    {
        base.Initialize();
        watched = Executor.BaseMover;
        watched?.FingerUpCompleted += CheckIfLevelCompleted;
    }

    public override void Terminate() => watched?.FingerUpCompleted -= CheckIfLevelCompleted;
}
