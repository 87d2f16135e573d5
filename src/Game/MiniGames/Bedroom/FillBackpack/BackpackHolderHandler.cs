/*
 * Searches only the holders of the item's own group, within the given distance.
 */
namespace OrmitGames.MiniGames.FillBackpack;

public sealed class BackpackHolderHandler : HolderHandler
{
    public Holder? GetClosestHolder(BackpackItem item, float acceptableDistance) =>
        HolderSearch.NearestOnTable.Find(HoldersOfGroup(item.Id), item.Transform.Position, acceptableDistance);
}
