namespace OrmitGames.MiniGames.BathShelf;

/// <summary>The shelves. They are handed out in order, each to the next kind of toiletry that arrives.</summary>
public sealed class BathShelfHolderHandler : HolderHandler
{
    /// <summary>Claims the item's shelf, even when that has no free place for it.</summary>
    public Holder? GetHolder(BathShelfItem item)
    {
        var shelf = LiveGroups.FirstOrDefault(group => group.Id == item.Id || group.Id == HolderGroup.Unclaimed);
        shelf?.Id = item.Id;
        return shelf?.GetEmptyHolder(item.InnerId);
    }
}
