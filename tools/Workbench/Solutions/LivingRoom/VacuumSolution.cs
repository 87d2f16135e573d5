using OrmitGames.MiniGames.Vacuum;

namespace OrmitGames.Workbench.Solutions;

public sealed class VacuumSolution : Solution
{
    public override void Play(Player player)
    {
        var vacuum = player.Find<VacuumItem>();
        player.Press(vacuum);
        while (!player.IsWon)
        {
            var left = player.FindAll<DirtItem>(dirt => !dirt.IsCorrect);
            player.Steer(vacuum, left.MinBy(dirt => Vector3.Distance(dirt.Transform.Position, vacuum.Transform.Position))!.Transform.Position);
            player.Wait(0.05f);
        }
    }
}
