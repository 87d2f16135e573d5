namespace OrmitGames.MiniGames.ClothesColorOrder;

/// <summary>Counts the colours that are in order afresh after every release, so the bar also falls when one is broken up.</summary>
public sealed class ClothesColorOrderLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    public required IReadOnlyList<ClothesHolderGroup> ClothesHolderGroupList { get; init; }

    public override void CheckIfLevelCompleted()
    {
        int sorted = ClothesHolderGroupList.Count(group => group.IsHolderCorrect());
        Executor.BaseProgressBar.SetValue(sorted);
        if (sorted < ClothesHolderGroupList.Count) return;
        foreach (var cloth in Executor.LiveItems) cloth.PlayParticle();
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
