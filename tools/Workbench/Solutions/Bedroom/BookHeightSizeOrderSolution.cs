/*
 * Plays by handing the whole ordering to the player's shared row sort.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class BookHeightSizeOrderSolution : Solution
{
    public override void Play(Player player) => player.SortRows();
}
