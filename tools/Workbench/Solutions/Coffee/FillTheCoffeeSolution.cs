/*
 * Inherits its whole play from RestockSolution, with no settings here.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class FillTheCoffeeSolution : RestockSolution;
