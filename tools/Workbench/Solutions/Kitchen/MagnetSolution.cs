using OrmitGames.MiniGames.Magnet;

namespace OrmitGames.Workbench.Solutions;

public sealed class MagnetSolution : Solution
{
    public override void Play(Player player)
    {
        while (player.FindAll<MagnetItem>(magnet => !magnet.IsCorrect).MaxBy(player.CanReach) is { } magnet)
            player.Drag(magnet, player.Find<MagnetHolder>(holder => holder.TypeId == magnet.TypeId));
    }
}
