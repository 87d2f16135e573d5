using OrmitGames.MiniGames.SoapRefill;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Refills each dispenser as it comes forward, by what is seen of it.</summary>
public sealed class SoapRefillSolution : Solution
{
    const int Moves = 80;

    public override void Play(Player player)
    {
        for (int moves = 0; moves < Moves && !player.IsWon; moves++) Refilling.Move(player);
    }

    public override IEnumerable<string> Untidy(Player player) => player.FindAll<SoapDispenser>(Refilling.IsUnfilled).Select(dispenser => dispenser.Name);

    public override void Blunder(Player player) => Refilling.Blunder(player);
}
