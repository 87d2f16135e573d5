namespace OrmitGames.Workbench.Solutions;

/// <summary>A finger held on a crate sends its goods one after another.</summary>
public sealed class OrganizeDeskSolution : RestockSolution
{
    protected override void Empty(Player player, StorageItemGroup crate, StorageItemSlot tray) =>
        player.Hold(crate, until: () => !GoodsIn(player, crate).Any() || Out(player) != tray);
}
