/*
 * Makes the shared storage group treat its offset as a margin.
 */
namespace OrmitGames.MiniGames.DrawerRestocking;

public sealed class DrawerItemGroup : StorageItemGroup
{
    protected override bool OffsetIsMargin => true;
}
