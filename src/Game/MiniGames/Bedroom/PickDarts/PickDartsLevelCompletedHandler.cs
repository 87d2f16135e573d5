namespace OrmitGames.MiniGames.PickDarts;

/// <summary>Counts the sorted halves of the box afresh after every release, so the bar also falls when a dart is taken out again.</summary>
public sealed class PickDartsLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    public required PickDartsMiniGameHelper PickDartsMiniGameHelper { get; init; }

    public override void CheckIfLevelCompleted()
    {
        var groups = PickDartsMiniGameHelper.LiveGroups.OfType<DartHolderGroup>().ToList();
        int sorted = groups.Count(group => group.IsHolderCorrect());
        Executor.BaseProgressBar.ResetProgressBar();
        Executor.BaseProgressBar.AddMultipleValue(sorted);
        if (sorted < groups.Count) return;
        foreach (var dart in Executor.LiveItems) dart.PlayParticle();
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
