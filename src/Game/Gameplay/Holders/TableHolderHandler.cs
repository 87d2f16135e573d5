namespace OrmitGames.ObjectSystem;

/// <summary>Groups of places on a table. A thing goes to the nearest free place of its group within a square reach, edges included.</summary>
public sealed class TableHolderHandler : HolderHandler
{
    public Holder? GetClosestHolder(int groupId, Vector3 position, float acceptableDistance) =>
        HolderSearch.NearestOnTable.Find(HoldersOfGroup(groupId), position, acceptableDistance);
}
