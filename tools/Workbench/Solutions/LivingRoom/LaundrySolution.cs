using OrmitGames.MiniGames.Laundry;

namespace OrmitGames.Workbench.Solutions;

public sealed class LaundrySolution : Solution
{
    public override void Play(Player player)
    {
        foreach (var item in player.FindAll<LaundryItem>(item => !item.IsCorrect)) player.Drag(item, player.Find<LaundryBasket>().Transform.Position);
    }
}
