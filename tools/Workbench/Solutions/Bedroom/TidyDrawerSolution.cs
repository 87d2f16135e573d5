using OrmitGames.MiniGames.TidyDrawer;

namespace OrmitGames.Workbench.Solutions;

public sealed class TidyDrawerSolution : Solution
{
    public override void Play(Player player) => player.PutInPlace<DrawerItem>();
}
