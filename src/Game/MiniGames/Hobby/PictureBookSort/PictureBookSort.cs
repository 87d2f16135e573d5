namespace OrmitGames.MiniGames.PictureBookSort;

/// <summary>Its forward axis points out of the shelf.</summary>
public sealed class PictureBookSortItem : BaseSortItem;

/// <summary>Done when the picture books stand from the smallest in place 0 up; the other way round does not count.</summary>
public sealed class PictureBookSortStep() : RowOrderStep(SizeOrder.Rising, celebrates: false);
