/*
 * Takes its behaviour from SlotifierUnpackExecutor and supplies the save name.
 */
namespace OrmitGames.MiniGames.LivingUnpack;

public sealed class LivingUnpackMiniGameExecutor : SlotifierUnpackExecutor
{
    public override string ItemSaveName => "LivingUnpackItemData";
}
