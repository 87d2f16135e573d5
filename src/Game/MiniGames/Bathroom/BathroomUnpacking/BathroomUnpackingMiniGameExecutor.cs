/*
 * Supplies only the save name; all other behaviour is inherited from SlotifierUnpackExecutor.
 */
namespace OrmitGames.MiniGames.BathroomUnpacking;

public sealed class BathroomUnpackingMiniGameExecutor : SlotifierUnpackExecutor
{
    public override string ItemSaveName => "BathroomUnpackingItemData";
}
