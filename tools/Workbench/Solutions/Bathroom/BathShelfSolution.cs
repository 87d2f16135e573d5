using OrmitGames.MiniGames.BathShelf;

namespace OrmitGames.Workbench.Solutions;

public sealed class BathShelfSolution : Solution
{
    public override void Play(Player player)
    {
        while (player.FindAll<BathShelfTrashItem>(trash => !trash.IsCorrect).MaxBy(player.CanReach) is { } trash) player.Drag(trash, player.Find("Basket"));
        player.Wait(2);
        var shelf = player.FindAll<HolderGroup>()[1];
        while (player.FindAll<BathShelfItem>(item => !item.IsCorrect).MaxBy(player.CanReach) is { } item) player.Drag(item, shelf);
    }
}
