/*
 * Cleans the table through the inherited foam-and-wipe play, supplying only the target type and
 * wording.
 */
using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.Workbench.Solutions;

public sealed class CleanTableSolution : FoamAndWipeSolution<Table>
{
    protected override (string Dirt, string Foam) Coats => ("the spills on the table", "the foam on the table");
}
