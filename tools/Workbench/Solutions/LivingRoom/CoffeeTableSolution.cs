using OrmitGames.MiniGames.CoffeeTable;

namespace OrmitGames.Workbench.Solutions;

public sealed class CoffeeTableSolution : Solution
{
    const float CameraMove = 1.6f;

    public override void Play(Player player)
    {
        player.Wait(CameraMove);
        player.PutInPlace<CoffeeTableItem>();
        player.Wait(CameraMove);
        player.PutInPlace<CoffeeTableFlowerItem>();
        player.Wait(CameraMove);
        var (towel, mover) = (player.Find<CoffeeTableTowelItem>(), player.Find<CoffeeTableTowelMover>());
        player.Scrub(towel, towel.Stain, until: () => mover.IsClean(towel.Stain.Mesh!));
    }
}
