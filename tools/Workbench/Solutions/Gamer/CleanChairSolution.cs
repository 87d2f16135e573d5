using OrmitGames.MiniGames.CleanChair;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Drives the cleaner over the crumbs and dust on the seat.</summary>
public sealed class CleanChairSolution : SweepSolution<ChairCleanerItem>;
