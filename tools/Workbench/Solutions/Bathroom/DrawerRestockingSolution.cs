/*
 * Restocks the drawer entirely by the inherited play, overriding nothing.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class DrawerRestockingSolution : RestockSolution;
