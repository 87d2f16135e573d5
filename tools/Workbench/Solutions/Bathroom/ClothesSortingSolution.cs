using OrmitGames.MiniGames.ClothesSorting;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Sorts the washing by its look: what is white to the whites, what is black, dark or denim to the darks, the rest to the colours.</summary>
public sealed class ClothesSortingSolution : Solution
{
    static readonly string[] Dark = ["Black", "Dark", "Jeans"];

    public override void Play(Player player) => player.SortInto<ClothesSortingItem>(BasketOf);

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted<ClothesSortingItem>(BasketOf).Select(item => item.Name);

    public override void Blunder(Player player) => player.DropShort<ClothesSortingItem>(BasketOf);

    static string BasketOf(ClothesSortingItem item) =>
        item.Name.StartsWith("White", StringComparison.Ordinal) ? "Whites" : Dark.Any(item.Name.StartsWith) ? "Darks" : "Colours";
}
