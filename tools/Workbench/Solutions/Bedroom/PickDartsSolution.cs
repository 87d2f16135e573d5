using OrmitGames.MiniGames.PickDarts;

namespace OrmitGames.Workbench.Solutions;

public sealed class PickDartsSolution : Solution
{
    public override void Play(Player player)
    {
        var halves = player.FindAll<DartHolderGroup>();
        bool IsHome(DartItem dart) => dart.DartHolder is { } holder && halves[dart.Id].HolderList.Contains(holder);

        while (player.FindAll<DartItem>(dart => !IsHome(dart)).MaxBy(player.CanReach) is { } dart)
        {
            // When its half is full, a dart of the wrong colour goes back to the board to make room.
            if (halves[dart.Id].HolderList.Free.FirstOrDefault() is { } holder) player.Drag(dart, holder);
            else player.Drag(player.FindAll<DartItem>(stray => stray.DartHolder != null && !IsHome(stray))[0], dart.DefaultParent!);
        }
    }
}
