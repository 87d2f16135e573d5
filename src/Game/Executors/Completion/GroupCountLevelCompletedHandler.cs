namespace OrmitGames.ExecutorSystem;

/// <summary>Counts the groups that are right afresh after every release, so the bar also falls when one is broken up. Once all are, every item glints.</summary>
public abstract class GroupCountLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    /// <summary>Whether each group is right, as things stand now.</summary>
    protected abstract IEnumerable<bool> GroupsRight();

    public override void CheckIfLevelCompleted()
    {
        var groups = GroupsRight().ToList();
        int sorted = groups.Count(isRight => isRight);
        Executor.BaseProgressBar.SetValue(sorted);
        if (sorted < groups.Count) return;
        foreach (var item in Executor.LiveItems) item.PlayParticle();
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
