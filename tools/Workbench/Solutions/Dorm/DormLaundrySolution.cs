using OrmitGames.MiniGames.ClothesSorting;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Sorts the laundry by what each piece is, as the crates' labels show: socks to the socks, shirts and jumpers to the tops, the rest to the trousers.</summary>
public sealed class DormLaundrySolution : Solution
{
    static readonly string[] Tops = ["T-shirt", "jumper"];

    public override void Play(Player player) => player.SortInto<ClothesSortingItem>(CrateOf);

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted<ClothesSortingItem>(CrateOf).Select(item => item.Name);

    public override void Blunder(Player player) => player.DropShort<ClothesSortingItem>(CrateOf);

    static string CrateOf(ClothesSortingItem item) =>
        item.Name.EndsWith("socks", StringComparison.Ordinal) ? "Socks" : Tops.Any(item.Name.EndsWith) ? "Tops" : "Trousers";
}
