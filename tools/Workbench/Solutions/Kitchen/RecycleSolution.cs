/*
 * Looks up each item's name in one table to learn its bin. Play, Untidy and Blunder all pass BinOf
 * to the player's helpers, so they agree on where things belong.
 */
using OrmitGames.MiniGames.Recycle;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Sorts the rubbish into the boxes labelled for paper, plastic and food, as anyone knows each piece to be.</summary>
public sealed class RecycleSolution : Solution
{
    /// <summary>
    /// Should a name be entered twice, the later entry silently wins.
    /// </summary>
    static readonly Dictionary<string, string> Kinds = new()
    {
        ["Newspaper"] = "PAPER", ["Envelope"] = "PAPER", ["Egg carton"] = "PAPER", ["Paper ball"] = "PAPER", ["Paper plane"] = "PAPER",
        ["Pizza box"] = "PAPER", ["Blue bottle"] = "PLASTIC", ["Soap bottle"] = "PLASTIC", ["Yogurt pot"] = "PLASTIC",
        ["Pink bottle"] = "PLASTIC", ["Crisp bag"] = "PLASTIC", ["Apple core"] = "FOOD", ["Fish bone"] = "FOOD", ["Banana peel"] = "FOOD",
        ["Melon rind"] = "FOOD", ["Carrot"] = "FOOD",
    };

    public override void Play(Player player) => player.SortInto<RecycleItem>(BinOf);

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted<RecycleItem>(BinOf).Select(item => item.Name);

    public override void Blunder(Player player) => player.DropShort<RecycleItem>(BinOf);

    /// <summary>
    /// Names match exactly, case included: "Carrot" gives "FOOD", while "carrot" finds null and
    /// throws.
    /// </summary>
    static string BinOf(RecycleItem item) => Kinds.GetValueOrDefault(item.Name) ?? throw new PlayFailure($"there is no telling what {item.Name} is made of");
}
