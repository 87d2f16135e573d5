namespace OrmitGames.Workbench.Solutions;

public sealed class CabinetSortSolution : Solution
{
    public override void Play(Player player) => player.SortRows();
}
