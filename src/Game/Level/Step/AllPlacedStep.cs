namespace OrmitGames.LevelSystem;

/// <summary>Done once every item of the mini-game has been put in its place. Its hand shows while it is current.</summary>
public sealed class AllPlacedStep : ReleaseStep
{
    protected override bool IsDone() => Executor.IsAllItemsCorrect();
}
