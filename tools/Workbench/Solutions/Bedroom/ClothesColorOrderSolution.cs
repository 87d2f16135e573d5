using OrmitGames.MiniGames.ClothesColorOrder;

namespace OrmitGames.Workbench.Solutions;

public sealed class ClothesColorOrderSolution : Solution
{
    public override void Play(Player player)
    {
        var wanted = player.Find<ClothesColorOrderLevelCompletedHandler>().ClothesHolderGroupList.SelectMany(group => group.ClothHolderList).ToList();
        for (int pass = 0; pass < RowMoves.Passes; pass++)
            foreach (var (place, cloth) in wanted.Index())
            {
                var there = wanted.OrderByDescending(other => other.InitialPosition.Y).ElementAt(place);
                if (there == cloth) continue;
                player.Slide(cloth.Collider!.Bounds.Center, there.Collider!.Bounds.Center, Player.HandSpeed / 2);
                player.Wait(0.2f);
            }
    }
}
