namespace OrmitGames.LevelSystem;

/// <summary>Counts the items that stand in their places afresh after every release, so it can fall as well as rise.</summary>
public sealed class SizeOrderProgressBar(SizeOrder order) : BaseProgressBar
{
    BaseMover? watched;

    /// <summary>The mover after whose releases it counts. When none is given, the executor's: a game played in steps names its step's.</summary>
    public BaseMover? Watching { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        watched = Watching ?? Executor.BaseMover;
        watched?.FingerUpCompleted += UpdateProgressBar;
    }

    public override void Terminate() => watched?.FingerUpCompleted -= UpdateProgressBar;

    void UpdateProgressBar() => SetValue(order.Score(Executor.LiveItems.OfType<ISizedItem>()));
}
