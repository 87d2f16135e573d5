namespace OrmitGames.Workbench.Solutions;

public sealed class BottleSortSolution : Solution
{
    public override void Play(Player player) => player.SortRows();

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted();

    public override void Blunder(Player player) => player.MisSort();
}
