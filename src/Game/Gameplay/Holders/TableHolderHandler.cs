namespace OrmitGames.ObjectSystem;

/// <summary>Groups of places, one for each kind of thing. A thing goes to a free place of its group within reach.</summary>
public class TableHolderHandler : HolderHandler
{
    /// <summary>Unless a subclass says otherwise, the nearest within a square on the table, edges included.</summary>
    protected virtual HolderSearch Search => HolderSearch.NearestOnTable;

    public Holder? GetClosestHolder(int groupId, Vector3 position, float acceptableDistance) =>
        Search.Find(HoldersOfGroup(groupId), position, acceptableDistance);
}
