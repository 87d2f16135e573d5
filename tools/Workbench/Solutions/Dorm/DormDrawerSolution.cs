namespace OrmitGames.Workbench.Solutions;

/// <summary>A blue pen goes into "Pens", a pair of sticky notes into "Notes".</summary>
public sealed class DormDrawerSolution() : CompartmentSolution(["Notebooks", "Cables", "Notes", "Pens", "Clips", "Markers"], CompartmentOf)
{
    /// <summary>The label that names what it is: the last word of its name, as one says "pens" of a blue pen.</summary>
    static string CompartmentOf(string name)
    {
        string kind = name[(name.LastIndexOf(' ') + 1)..];
        return char.ToUpperInvariant(kind[0]) + kind[1..] + (kind.EndsWith('s') ? "" : "s");
    }
}
