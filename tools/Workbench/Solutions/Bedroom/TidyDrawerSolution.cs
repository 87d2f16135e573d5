using OrmitGames.MiniGames.TidyDrawer;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each thing goes onto its own imprint in the felt.</summary>
public sealed class TidyDrawerSolution : Solution
{
    public override void Play(Player player) => player.PutInPlace<DrawerItem>();

    public override IEnumerable<string> Untidy(Player player) => player.Unplaced<DrawerItem>();

    public override void Blunder(Player player) => player.DropOneBeside<DrawerItem>(Vector3.Up);
}
