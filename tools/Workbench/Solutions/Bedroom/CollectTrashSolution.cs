using OrmitGames.MiniGames.CollectTrash;

namespace OrmitGames.Workbench.Solutions;

/// <summary>The litter heaps up over the bin's rim.</summary>
public sealed class CollectTrashSolution : Solution
{
    public override void Play(Player player) => player.DropAll<TrashItem>(player.Find<TrashBin>(), heaps: true);

    public override IEnumerable<string> Untidy(Player player) =>
        [.. player.Outside<TrashItem>(player.Find<TrashBin>(), heaps: true).Select(litter => litter.Name)];

    public override void Blunder(Player player) => player.DropBesideBin<TrashItem>(player.Find<TrashBin>());
}
