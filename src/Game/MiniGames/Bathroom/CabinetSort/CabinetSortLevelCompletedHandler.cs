/*
 * Sets up the shared row-order handler with three rows and a 0.025 stagger.
 */
namespace OrmitGames.MiniGames.CabinetSort;

public sealed class CabinetSortLevelCompletedHandler() : RowOrderLevelCompletedHandler(SizeOrder.ThreeRows, stagger: 0.025f);
