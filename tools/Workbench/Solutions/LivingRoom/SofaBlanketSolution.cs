/*
 * Takes all its moves and checks for pillows and blanket from BeddingSolution.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class SofaBlanketSolution : BeddingSolution;
