using OrmitGames.MiniGames.FillBackpack;

namespace OrmitGames.Workbench.Solutions;

public sealed class FillBackpackSolution : Solution
{
    public override void Play(Player player)
    {
        while (player.FindAll<BackpackItem>(item => !item.IsCorrect).MaxBy(player.CanReach) is { } item)
            player.Drag(item, item.IsHolderItem ? player.FreeHolderOf(item.Id) : item.InitialLocalPosition);
    }
}
