/*
 * Gives the first free holder in list order, or null if none is left.
 */
namespace OrmitGames.MiniGames.Fireplace;

public sealed class WoodHolderHandler : HolderHandler
{
    public Holder? GetEmptyWoodHolder() => HolderList.Free.FirstOrDefault();
}
