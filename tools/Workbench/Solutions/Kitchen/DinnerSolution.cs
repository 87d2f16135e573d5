using OrmitGames.MiniGames.Dinner;

namespace OrmitGames.Workbench.Solutions;

public sealed class DinnerSolution : Solution
{
    public override void Play(Player player)
    {
        var seats = player.FindAll<DinnerHolderGroup>();
        while (player.FindAll<DinnerItem>(item => !item.IsCorrect).MaxBy(player.CanReach) is { } item)
        {
            if (item.IsHolder)
            {
                var seat = seats.Find(seat => seat.PlaceId == item.PlaceId) ?? seats.First(seat => seat.PlaceId == HolderGroup.Unclaimed);
                player.Drag(item, seat.GetEmptyHolder(item.ItemSpesificPlaceId)!);
            }
            else player.Drag(item, item.Transform.Parent!.TransformPoint(item.InitialLocalPosition));
        }
    }
}
