namespace OrmitGames.MiniGames.TidyTable;

/// <summary>The ghosts of the desk, in order. A thing goes to the nearest free ghost of its kind, in space, strictly within reach.</summary>
public sealed class TidyTableHolderHandler : HolderHandler
{
    IEnumerable<GhostHolder> Live => HolderList.OfType<GhostHolder>().Where(holder => holder.Exists);

    public bool IsAllHoldersFilled => Live.All(holder => holder.IsFilled);

    /// <summary>Every ghost fades out at once.</summary>
    public void Initialize()
    {
        foreach (var holder in Live) holder.Initialize();
    }

    /// <summary>The ghosts of the thing's kind, taken ones too, in order.</summary>
    public List<GhostHolder> GetCurrentHolderList(TidyTableItem item) => [.. Live.Where(holder => holder.Id == item.Id)];

    public static GhostHolder? GetClosestEmptyHolder(IEnumerable<GhostHolder> holders, TidyTableItem item, float reach) =>
        HolderSearch.NearestInSpace.Find(holders.Where(holder => holder.Id == item.Id), item.Transform.Position, reach);
}
