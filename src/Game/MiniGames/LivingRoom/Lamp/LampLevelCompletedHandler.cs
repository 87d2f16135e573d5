namespace OrmitGames.MiniGames.Lamp;

/// <summary>Looks after every turn of a bulb.</summary>
public sealed class LampLevelCompletedHandler : BaseLevelCompletedHandler
{
    /// <summary>Long enough for the shade to come down and the light to go on.</summary>
    const float Delay = 2.2f;

    public override void Initialize()
    {
        base.Initialize();
        Executor.BaseMover?.FingerDragCompleted += CheckIfLevelCompleted;
    }

    public override void Terminate() => Executor.BaseMover?.FingerDragCompleted -= CheckIfLevelCompleted;

    public override void CheckIfLevelCompleted()
    {
        if (Executor.IsAllItemsCorrect()) Executor.CompleteMiniGameWithDelay(Delay);
    }
}
