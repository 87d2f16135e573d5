using OrmitGames.MiniGames.CollectTrash;

namespace OrmitGames.Workbench.Solutions;

/// <summary>The litter heaps up over the bin's rim, but none that is in sticks out over it: one lying across the rim is taken again.</summary>
public sealed class CollectTrashSolution : Solution
{
    public override void Play(Player player) => player.DropAll<TrashItem>(player.Find<TrashBin>(), heaps: true, keptWithin: true);

    public override IEnumerable<string> Untidy(Player player) =>
        [.. player.Outside<TrashItem>(player.Find<TrashBin>(), heaps: true, keptWithin: true).Select(litter => litter.Name)];

    public override void Blunder(Player player) => player.DropBesideBin<TrashItem>(player.Find<TrashBin>());
}
