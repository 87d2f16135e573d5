using OrmitGames.MiniGames.SoapRefill;

namespace OrmitGames.Workbench.Solutions;

public sealed class SoapRefillSolution : Solution
{
    static readonly Vector2 Middle = new(540, 660), Reach = new(380, 0);

    public override void Play(Player player)
    {
        var game = (SoapRefillMiniGameExecutor)player.MiniGame;
        for (int moves = 0; moves < 80 && !player.IsWon; moves++)
        {
            if (game.Steps[game.CurrentStepIndex] is SpillStep pour)
            {
                player.Wait(1.1f);
                if (!pour.SoapDispenser.IsFull) player.Hold(Middle, until: () => pour.SoapDispenser.IsFull);
                continue;
            }
            var reach = game.Steps[game.CurrentStepIndex] is BottleCapOpeningStep ? Reach : -Reach;
            player.Slide(Middle - reach, Middle + reach);
        }
    }
}
