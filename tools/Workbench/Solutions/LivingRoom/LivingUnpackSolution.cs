/*
 * Supplies the inherited solution with its plan: three rows of names, slashes joining several in
 * one entry, with fractions rising along each row.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class LivingUnpackSolution : ShelfUnpackSolution
{
    protected override (string, float)[][] Plan =>
    [
        [("Radio", 0.17f), ("Cactus", 0.49f), ("Blue album/Pink album/Clock", 0.82f)],
        [("Red book", 0.05f), ("Yellow book", 0.15f), ("Green book", 0.25f), ("Blue book", 0.35f), ("Photo", 0.58f), ("Vase", 0.87f)],
        [("Globe", 0.25f), ("Violet album/Cat", 0.72f)],
    ];
}
