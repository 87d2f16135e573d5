/*
 * Cleans the mirror through the inherited foam-and-wipe play, supplying only the target type and
 * wording.
 */
using OrmitGames.MiniGames.CleanMirror;

namespace OrmitGames.Workbench.Solutions;

public sealed class CleanMirrorSolution : FoamAndWipeSolution<Mirror>
{
    protected override (string Dirt, string Foam) Coats => ("the dirt on the mirror", "the foam on the mirror");
}
