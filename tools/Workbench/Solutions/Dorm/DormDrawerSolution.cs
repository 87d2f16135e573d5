using OrmitGames.MiniGames.DormDrawer;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Drops each thing into the compartment whose label names its kind: a blue pen into "Pens", a pair of sticky notes into "Notes". The
/// compartment fills itself in its own order, so anywhere inside it will do.
/// </summary>
public sealed class DormDrawerSolution : Solution
{
    /// <summary>What the compartments' labels read.</summary>
    static readonly string[] Labels = ["Notebooks", "Cables", "Notes", "Pens", "Clips", "Markers"];

    public override void Play(Player player) => player.SortInto<DormDrawerItem>(CompartmentOf);

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted<DormDrawerItem>(CompartmentOf).Select(item => item.Name);

    /// <summary>Drops a thing into the middle of the compartment that lies farthest from its own.</summary>
    public override void Blunder(Player player)
    {
        var thing = player.Unsorted<DormDrawerItem>(CompartmentOf).First(player.CanReach);
        var own = player.Find(CompartmentOf(thing)).Transform.Position;
        var wrong = Labels.Select(player.Find).MaxBy(compartment => Vector3.Distance(compartment.Transform.Position, own))!;
        player.Drag(thing, wrong);
    }

    /// <summary>The label that names what it is: the last word of its name, as one says "pens" of a blue pen.</summary>
    static string CompartmentOf(DormDrawerItem item)
    {
        string kind = item.Name[(item.Name.LastIndexOf(' ') + 1)..];
        return char.ToUpperInvariant(kind[0]) + kind[1..] + (kind.EndsWith('s') ? "" : "s");
    }
}
