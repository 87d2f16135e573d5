namespace OrmitGames.ObjectSystem;

/// <summary>Groups of places on a table. A thing goes to a free place of its group within reach.</summary>
public class TableHolderHandler : HolderHandler
{
    /// <summary>Unless a subclass says otherwise, the nearest within a square, edges included.</summary>
    protected virtual HolderSearch Search => HolderSearch.NearestOnTable;

    public Holder? GetClosestHolder(int groupId, Vector3 position, float acceptableDistance) =>
        Search.Find(HoldersOfGroup(groupId), position, acceptableDistance);
}
