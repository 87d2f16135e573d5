namespace OrmitGames.MiniGames.TidyTable;

/// <summary>Done once every ghost of the desk has its thing.</summary>
public sealed class TidyTableStep() : ReleaseStep(completeDelay: 1)
{
    public required TidyTableHolderHandler HolderHandler { get; init; }

    protected override bool IsDone() => HolderHandler.IsAllHoldersFilled;
}
