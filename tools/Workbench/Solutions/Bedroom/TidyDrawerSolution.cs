using OrmitGames.MiniGames.TidyDrawer;

namespace OrmitGames.Workbench.Solutions;

public sealed class TidyDrawerSolution : Solution
{
    public override void Play(Player player)
    {
        while (player.FindAll<DrawerItem>(item => !item.IsCorrect).MaxBy(player.CanReach) is { } item)
            player.Drag(item, item.Transform.Parent!.TransformPoint(item.InitialLocalPosition));
    }
}
