using OrmitGames.MiniGames.CollectTrash;

namespace OrmitGames.Workbench.Solutions;

public sealed class CollectTrashSolution : Solution
{
    public override void Play(Player player) => player.DropAll<TrashItem>(player.Find<TrashBin>());

    public override IEnumerable<string> Untidy(Player player) => [.. player.Outside<TrashItem>(player.Find<TrashBin>()).Select(litter => litter.Name)];

    public override void Blunder(Player player) => player.DropBesideBin<TrashItem>(player.Find<TrashBin>());
}
