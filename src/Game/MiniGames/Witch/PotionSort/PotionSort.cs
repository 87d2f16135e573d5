namespace OrmitGames.MiniGames.PotionSort;

/// <summary>A stoppered potion in the row on the witch's shelf. Its forward axis points out of the shelf, across the row.</summary>
public sealed class PotionSortItem : BaseSortItem;

/// <summary>Done when the potions stand by height, from either end of the row.</summary>
public sealed class PotionSortStep() : RowOrderStep(SizeOrder.OneRow);
