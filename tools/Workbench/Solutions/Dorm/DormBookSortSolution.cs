/*
 * Takes its whole play from RowSortSolution and overrides nothing.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class DormBookSortSolution : RowSortSolution;
