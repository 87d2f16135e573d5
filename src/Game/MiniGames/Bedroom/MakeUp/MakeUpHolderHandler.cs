namespace OrmitGames.MiniGames.MakeUp;

/// <summary>Of several places within reach, the last in its group wins, and not the nearest.</summary>
public sealed class MakeUpHolderHandler : TableHolderHandler
{
    static readonly HolderSearch LastInReach = new(HolderSearch.OnTable, ReachShape.Round, HolderChoice.Last, IsInclusive: true);

    protected override HolderSearch Search => LastInReach;
}
