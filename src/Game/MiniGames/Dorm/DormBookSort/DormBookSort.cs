namespace OrmitGames.MiniGames.DormBookSort;

/// <summary>Its forward axis points out of the shelf.</summary>
public sealed class DormBookSortItem : BaseSortItem;

/// <summary>Done when every book of the mini-game stands by height, from either end of the row.</summary>
public sealed class DormBookSortStep() : RowOrderStep(SizeOrder.OneRow);
