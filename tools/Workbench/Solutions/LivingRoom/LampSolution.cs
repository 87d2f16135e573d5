using OrmitGames.MiniGames.Lamp;

namespace OrmitGames.Workbench.Solutions;

public sealed class LampSolution : Solution
{
    public override void Play(Player player)
    {
        var mover = player.Find<LampMover>();
        while (!player.IsWon)
        {
            player.WaitUntil(() => mover.IsActive);
            player.Swipe(Screen.Center, new(mover.BrokenLampRotationCount > 0 ? 300 : -300, 0));
        }
    }
}
