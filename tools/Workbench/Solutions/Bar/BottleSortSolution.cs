/*
 * Plays entirely by RowSortSolution's rules; Solution.For finds it by class name.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class BottleSortSolution : RowSortSolution;
