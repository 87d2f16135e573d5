using OrmitGames.MiniGames.Fireplace;

namespace OrmitGames.Workbench.Solutions;

public sealed class FireplaceSolution : Solution
{
    public override void Play(Player player)
    {
        while (player.FindAll<FireplaceWoodItem>(log => !log.IsCorrect) is [var log, ..]) player.Swipe(log, new(0, 250));
        var mover = player.Find<FireplaceMatchMover>();
        while (!player.IsWon)
        {
            player.WaitUntil(() => mover.IsActive || mover.IsThrowActive);
            player.Wait(0.3f);
            player.Swipe(mover.MatchItem.Transform.Position, mover.IsActive ? new(350, 0) : new(0, 350));
        }
    }
}
