namespace OrmitGames.Workbench.Solutions;

public sealed class CabinetSolution : RestockSolution;
