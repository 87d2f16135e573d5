/*
 * Drags the laundry that is not yet in the basket onto it, with one test of lying in it shared by
 * all three methods.
 */
using OrmitGames.MiniGames.Laundry;

namespace OrmitGames.Workbench.Solutions;

public sealed class LaundrySolution : Solution
{
    public override void Play(Player player)
    {
        var basket = player.Find<LaundryBasket>();
        // The loose items are listed before the first drag, so each gets one try.
        foreach (var item in player.FindAll<LaundryItem>(item => !Looks.IsIn(item, basket, heaps: true))) player.Drag(item, basket.Transform.Position);
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var basket = player.Find<LaundryBasket>();
        return player.FindAll<LaundryItem>().Named(item => !Looks.IsIn(item, basket, heaps: true));
    }

    public override void Blunder(Player player)
    {
        var basket = player.Find<LaundryBasket>();
        // True ranks above false, so this takes the first item within reach, or the first loose
        // one if none is.
        var item = player.FindAll<LaundryItem>(item => !Looks.IsIn(item, basket, heaps: true)).MaxBy(player.CanReach)!;
        player.DropBeside(item, basket.Transform.Position, Vector3.Up);
    }
}
