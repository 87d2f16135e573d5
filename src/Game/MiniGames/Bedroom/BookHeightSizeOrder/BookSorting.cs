namespace OrmitGames.MiniGames.BookHeightSizeOrder;

/// <summary>Its forward axis points out of the shelf.</summary>
public sealed class BookItem : BaseSortItem;

/// <summary>The shelf runs along the world's z.</summary>
public sealed class BookMover() : BaseSortMover(Vector3.Forward);

public sealed class BookHeightSizeOrderLevelCompletedHandler() : RowOrderLevelCompletedHandler(SizeOrder.OneRow, stagger: 0.05f, pause: 0.5f);
