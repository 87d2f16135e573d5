/*
 * Unpacks the bar through the inherited shelf play, which this class feeds only a plan.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class UnpackBarSolution : ShelfUnpackSolution
{
    /// <summary>
    /// Numbers rise within each row and stay between 0 and 1.
    /// </summary>
    protected override (string, float)[][] Plan =>
    [
        [("Ice bucket", 0.14f), ("Bitters", 0.38f), ("Shaker", 0.62f), ("Rum", 0.87f)],
        [("Red wine", 0.13f), ("White wine", 0.38f), ("Whisky", 0.63f), ("Gin", 0.87f)],
        [("Olives", 0.14f), ("Cherries", 0.38f), ("Onions", 0.62f), ("Lemons", 0.86f)],
    ];
}
