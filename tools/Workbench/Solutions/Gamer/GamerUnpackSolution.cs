/*
 * Only supplies the plan; the play itself is inherited from ShelfUnpackSolution.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class GamerUnpackSolution : ShelfUnpackSolution
{
    /// <summary>
    /// Numbers rise within each row, as 0.25 then 0.72, and rows may differ in length.
    /// </summary>
    protected override (string, float)[][] Plan =>
    [
        [("Speaker", 0.12f), ("Light cube", 0.5f), ("Mouse", 0.85f)],
        [("Knight", 0.15f), ("Headset", 0.5f), ("Robot", 0.85f)],
        [("Slime", 0.25f), ("Trophy", 0.72f)],
    ];
}
