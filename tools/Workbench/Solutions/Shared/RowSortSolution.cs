namespace OrmitGames.Workbench.Solutions;

/// <summary>Slides things along their rows until each row stands by height; a blunder slides one to where nothing comes right.</summary>
public abstract class RowSortSolution : Solution
{
    public override void Play(Player player) => player.SortRows();

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted();

    public override void Blunder(Player player) => player.MisSort();
}
