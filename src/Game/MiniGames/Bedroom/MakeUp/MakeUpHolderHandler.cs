namespace OrmitGames.MiniGames.MakeUp;

public sealed class MakeUpHolderHandler : HolderHandler
{
    static readonly HolderSearch Search = new(HolderSearch.OnTable, ReachShape.Round, HolderChoice.Last, IsInclusive: true);

    /// <summary>Of several places within reach, the last in its group wins, and not the nearest.</summary>
    public Holder? GetClosestHolder(MakeUpItem item, float acceptableDistance) =>
        Search.Find(HoldersOfGroup(item.Id), item.Transform.Position, acceptableDistance);
}
