namespace OrmitGames.LevelSystem;

/// <summary>
/// Counts the items that stand in their places from the start, and afresh after every release, so it can fall as well as rise.
/// </summary>
public sealed class SizeOrderProgressBar(SizeOrder order) : BaseProgressBar
{
    BaseMover? watched;

    public override void Initialize()
    {
        base.Initialize();
        watched = Executor.BaseMover;
        watched?.FingerUpCompleted += UpdateProgressBar;
        UpdateProgressBar();
    }

    public override void Terminate() => watched?.FingerUpCompleted -= UpdateProgressBar;

    void UpdateProgressBar() => SetValue(order.Score(Executor.LiveItems.OfType<ISizedItem>()));
}
