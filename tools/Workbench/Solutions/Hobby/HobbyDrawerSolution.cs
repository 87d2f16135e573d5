namespace OrmitGames.Workbench.Solutions;

/// <summary>A red button goes into "Buttons", a blue crayon into "Crayons".</summary>
public sealed class HobbyDrawerSolution() : CompartmentSolution(["Buttons", "Spools", "Pompoms", "Crayons", "Brushes", "Pencils"], CompartmentOf, insert: "Insert")
{
    /// <summary>The label that names what it is: the last word of its name, as one says "brushes" of a teal brush.</summary>
    static string CompartmentOf(string name)
    {
        string kind = name[(name.LastIndexOf(' ') + 1)..];
        return char.ToUpperInvariant(kind[0]) + kind[1..] + (kind.EndsWith('h') ? "es" : "s");
    }
}
