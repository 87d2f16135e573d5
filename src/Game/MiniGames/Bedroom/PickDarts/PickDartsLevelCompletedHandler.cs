namespace OrmitGames.MiniGames.PickDarts;

/// <summary>Counts the sorted halves of the box, so the bar also falls when a dart is taken out again.</summary>
public sealed class PickDartsLevelCompletedHandler : GroupCountLevelCompletedHandler
{
    public required PickDartsMiniGameHelper PickDartsMiniGameHelper { get; init; }

    protected override IEnumerable<bool> GroupsRight() =>
        PickDartsMiniGameHelper.LiveGroups.OfType<DartHolderGroup>().Select(half => half.IsHolderCorrect());
}
