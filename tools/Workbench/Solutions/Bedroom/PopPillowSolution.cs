/*
 * Plays wholly as BeddingSolution does, overriding nothing.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class PopPillowSolution : BeddingSolution;
