using OrmitGames.MiniGames.CollectTrash;

namespace OrmitGames.Workbench.Solutions;

public sealed class CollectTrashSolution : Solution
{
    public override void Play(Player player) => player.DropAll<TrashItem>(player.Find<TrashBin>());
}
