/*
 * Words the dirt and foam coats for a Floor, and leaves the play to FoamAndWipeSolution.
 */
using OrmitGames.MiniGames.SantaFootprints;

namespace OrmitGames.Workbench.Solutions;

public sealed class SantaFootprintsSolution : FoamAndWipeSolution<Floor>
{
    protected override (string Dirt, string Foam) Coats => ("the sooty footprints on the floor", "the foam on the floor");
}
