/*
 * Restocks as RestockSolution does, without OrganizeDeskSolution's own way to empty crates.
 */
namespace OrmitGames.Workbench.Solutions;

public sealed class FillTheStorageSolution : RestockSolution;
