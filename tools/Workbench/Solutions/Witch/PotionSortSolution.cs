/*
 * Sorts rows by height entirely through the inherited play, check and blunder, overriding nothing.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class PotionSortSolution : RowSortSolution;
