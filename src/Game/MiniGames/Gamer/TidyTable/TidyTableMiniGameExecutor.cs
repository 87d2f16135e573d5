namespace OrmitGames.MiniGames.TidyTable;

/// <summary>Hides the desk's ghosts from the first picture, also of a desk that was tidied on an earlier visit.</summary>
public sealed class TidyTableMiniGameExecutor : AnchoredMiniGameExecutor
{
    public required TidyTableHolderHandler HolderHandler { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        HolderHandler.Initialize();
    }
}
