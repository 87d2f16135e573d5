using OrmitGames.MiniGames.Vacuum;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Runs the vacuum over the rug's dirt.</summary>
public sealed class VacuumSolution : SweepSolution<VacuumItem>;
