namespace OrmitGames.Workbench.Solutions;

/// <summary>A spoon goes into "Spoons", a tea bag into "Tea", a stick of sugar into the compartment named for its colour.</summary>
public sealed class CoffeeDrawerSolution() : CompartmentSolution(["Spoons", "Tea", "White sugar", "Brown sugar"], CompartmentOf)
{
    static string CompartmentOf(string name) => name switch
    {
        _ when name.EndsWith(" spoon", StringComparison.Ordinal) => "Spoons",
        _ when name.EndsWith(" tea", StringComparison.Ordinal) => "Tea",
        _ => name[..name.LastIndexOf(' ')],
    };
}
