namespace OrmitGames.Workbench.Solutions;

/// <summary>The numbers on the covers rise with the books' heights, and the hand takes the largest to the right: the smallest goes left.</summary>
public sealed class PictureBookSortSolution : Solution
{
    public override void Play(Player player) => player.SortRows();

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted(eitherWay: false);

    public override void Blunder(Player player) => player.MisSort();
}
