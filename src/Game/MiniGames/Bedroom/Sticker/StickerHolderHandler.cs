/*
 * Looks for the nearest holder on the table within the sticker's own id group.
 */
namespace OrmitGames.MiniGames.Sticker;

public sealed class StickerHolderHandler : HolderHandler
{
    public Holder? GetClosestHolder(StickerItem item, float acceptableDistance) =>
        HolderSearch.NearestOnTable.Find(HoldersOfGroup(item.Id), item.Transform.Position, acceptableDistance);
}
