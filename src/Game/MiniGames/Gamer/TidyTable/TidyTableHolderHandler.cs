namespace OrmitGames.MiniGames.TidyTable;

/// <summary>The ghosts of the desk, in order. A thing goes to the nearest free ghost of its kind, in space, strictly within reach.</summary>
public sealed class TidyTableHolderHandler : HolderHandler
{
    static readonly HolderSearch Search = new(Vector3.One, ReachShape.Round, HolderChoice.NearestInSpace);

    IEnumerable<TidyTableHolder> Live => HolderList.OfType<TidyTableHolder>().Where(holder => holder.Exists);

    public bool IsAllHoldersFilled => Live.All(holder => holder.IsFilled);

    /// <summary>Every ghost fades out at once.</summary>
    public void Initialize()
    {
        foreach (var holder in Live) holder.Initialize();
    }

    /// <summary>The ghosts of the thing's kind, taken ones too, in order.</summary>
    public List<TidyTableHolder> GetCurrentHolderList(TidyTableItem item) => [.. Live.Where(holder => holder.Id == item.Id)];

    public static TidyTableHolder? GetClosestEmptyHolder(IEnumerable<TidyTableHolder> holders, TidyTableItem item, float reach) =>
        Search.Find(holders.Where(holder => holder.Id == item.Id), item.Transform.Position, reach);
}
