using OrmitGames.MiniGames.DrawerRestocking;

namespace OrmitGames.Workbench.Solutions;

public sealed class DrawerRestockingSolution : RestockSolution
{
    public override void Play(Player player)
    {
        player.WaitUntil(() => player.MiniGame is DrawerRestockingMiniGameExecutor { State: DrawerRestockingMiniGameExecutor.GameState.Playing });
        base.Play(player);
    }
}
