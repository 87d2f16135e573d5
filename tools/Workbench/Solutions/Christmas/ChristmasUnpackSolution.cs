/*
 * Supplies only the layout and leaves the play to ShelfUnpackSolution.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class ChristmasUnpackSolution : ShelfUnpackSolution
{
    /// <summary>
    /// Three rows of named things, each with a fraction between 0 and 1 that rises along its row.
    /// </summary>
    protected override (string, float)[][] Plan =>
    [
        [("Christmas books", 0.15f), ("Candle arch", 0.5f), ("Train", 0.85f)],
        [("Nutcracker", 0.12f), ("Gingerbread house", 0.45f), ("Candles", 0.82f)],
        [("Little fir", 0.12f), ("Snow globe", 0.38f), ("Baubles", 0.62f), ("Reindeer", 0.88f)],
    ];
}
