namespace OrmitGames.MiniGames.Stockings;

/// <summary>
/// The hooks of the mantel, numbered from its +z end. A stocking goes to the nearest free hook across the mantel, whatever it is; each
/// free hook shows the ghost of a stocking while stockings are hung.
/// </summary>
public sealed class StockingHolderHandler : HolderHandler
{
    IEnumerable<GhostHolder> Live => HolderList.OfType<GhostHolder>().Where(holder => holder.Exists);

    public GhostHolder? GetClosestStockingHolder(StockingItem stocking, float acceptableDistance) =>
        HolderSearch.NearestOnSideWall.Find(Live, stocking.Transform.Position, acceptableDistance);

    public void ShowFreeHooks()
    {
        foreach (var holder in Live) if (holder.IsFilled) holder.DeactivateHolder(); else holder.ActivateHolder();
    }

    public void HideHooks()
    {
        foreach (var holder in Live) holder.DeactivateHolder();
    }
}
