/*
 * Inherits its whole play from RestockSolution and adds nothing here.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class FridgeSolution : RestockSolution;
