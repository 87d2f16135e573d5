using OrmitGames.MiniGames.Vinyl;

namespace OrmitGames.Workbench.Solutions;

public sealed class VinylSolution : Solution
{
    public override void Play(Player player)
    {
        var cabinet = player.Find<VinylCabinet>();
        foreach (var sleeve in player.FindAll<VinylBoxItem>(sleeve => !sleeve.IsCorrect)) player.Drag(sleeve, cabinet.StartTransform);
        player.Wait(1.2f);
        var mover = player.Find<VinylMover>();
        player.Drag(mover.VinylItem, mover.MoveTargetTransform);
    }
}
