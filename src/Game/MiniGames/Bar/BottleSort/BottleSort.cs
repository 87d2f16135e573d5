namespace OrmitGames.MiniGames.BottleSort;

/// <summary>A bottle on one of the three shelves behind the bar. Its forward axis points out of the shelf.</summary>
public sealed class BottleItem : BaseSortItem;

/// <summary>Done when the bottles of each shelf stand by size, from either end of it.</summary>
public sealed class BottleSortLevelCompletedHandler() : RowOrderLevelCompletedHandler(SizeOrder.ThreeRows, stagger: 0.025f);
