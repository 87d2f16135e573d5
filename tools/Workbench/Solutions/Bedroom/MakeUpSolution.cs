using OrmitGames.MiniGames.MakeUp;

namespace OrmitGames.Workbench.Solutions;

public sealed class MakeUpSolution : Solution
{
    public override void Play(Player player)
    {
        while (player.FindAll<MakeUpItem>(item => !item.IsCorrect).MaxBy(player.CanReach) is { } item) player.Slide(item, player.FreeHolderOf(item.Id));
    }
}
