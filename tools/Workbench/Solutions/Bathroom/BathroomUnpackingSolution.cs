/*
 * Unpacks the bathroom through the inherited shelf play, supplying only the plan.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class BathroomUnpackingSolution : ShelfUnpackSolution
{
    /// <summary>
    /// Slashes join names that share one number: all three towels have 0.17.
    /// </summary>
    protected override (string, float)[][] Plan =>
    [
        [("Blue towel/Yellow towel/Pink towel", 0.17f), ("Duck", 0.53f), ("Roll/Spare roll", 0.87f)],
        [("Toothbrushes", 0.12f), ("Soap", 0.37f), ("Lotion", 0.63f), ("Shampoo", 0.87f)],
        [("Salts", 0.12f), ("Perfume", 0.37f), ("Cotton", 0.62f), ("Cream", 0.87f)],
    ];
}
