using OrmitGames.MiniGames.Plate;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Racks the plates as they come, and sorts them afterwards.</summary>
public sealed class PlateSolution : Solution
{
    public override void Play(Player player)
    {
        var (plates, slots) = (player.Find<PlateMover>().PlateItemList, player.FindAll<PlateHolder>());
        foreach (var plate in plates.Where(plate => plate.Holder == null))
            player.Shove(player.Find<PlateStackHandler>(), plate.Transform.Position, slots.Free.First().Transform.Position);
        player.Wait(1);

        for (int pass = 0; pass < RowMoves.Passes; pass++)
            foreach (var slot in slots)
            {
                var next = plates.Where(plate => plate.SizeId == slot.PlaceId && plate.ReplaceId >= slot.ReplaceId).MinBy(plate => plate.ReplaceId);
                if (next != null && next.Holder != slot) player.Shove(next, next.Transform.Position, slot.Transform.Position);
            }
    }
}
