namespace OrmitGames.MiniGames.ClothesColorOrder;

/// <summary>Counts the colours that are in order, so the bar also falls when one is broken up.</summary>
public sealed class ClothesColorOrderLevelCompletedHandler : GroupCountLevelCompletedHandler
{
    public required IReadOnlyList<ClothesHolderGroup> ClothesHolderGroupList { get; init; }

    protected override IEnumerable<bool> GroupsRight() => ClothesHolderGroupList.Select(colour => colour.IsHolderCorrect());
}
