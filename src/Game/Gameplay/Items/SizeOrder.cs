namespace OrmitGames.ObjectSystem;

/// <summary>An item that has a rank by size, and a numbered place.</summary>
public interface ISizedItem
{
    int SizeId { get; }
    int PlaceId { get; }

    /// <summary>The row that it belongs to.</summary>
    int TypeId => 0;
}

/// <summary>What "in order of size" means for one mini-game.</summary>
/// <param name="RowCount">How many type ids, from 0, are rows of their own; other items don't count. With none, all items are one row.</param>
/// <param name="ToAPlace">How many items share one place number.</param>
/// <param name="EitherWay">Each row may run from either end; otherwise only with the smallest in place 0.</param>
public sealed record SizeOrder(int? RowCount = null, int ToAPlace = 1, bool EitherWay = true)
{
    public static readonly SizeOrder OneRow = new(), ThreeRows = new(RowCount: 3), InThrees = new(ToAPlace: 3);

    /// <summary>One row, from the smallest in place 0 up.</summary>
    public static readonly SizeOrder Rising = new(EitherWay: false);

    /// <summary>How many items stand in their places.</summary>
    public int Score(IEnumerable<ISizedItem> items) => Rows(items).Sum(row => CountInPlace(Arranged(row)));

    public bool IsMet(IEnumerable<ISizedItem> items) => Rows(items).All(row => CountInPlace(Arranged(row)) == row.Count());

    /// <summary>One row by size: rising, or, where it may run either way, from whichever end has more of its items in their places.</summary>
    public List<T> Arranged<T>(IEnumerable<T> row) where T : class, ISizedItem
    {
        List<T> rising = [.. row.OrderBy(item => item.SizeId)];
        if (!EitherWay) return rising;
        List<T> falling = [.. rising.OrderByDescending(item => item.SizeId)];
        return CountInPlace(falling) > CountInPlace(rising) ? falling : rising;
    }

    IEnumerable<IEnumerable<ISizedItem>> Rows(IEnumerable<ISizedItem> items) =>
        RowCount is { } count ? Enumerable.Range(0, count).Select(type => items.Where(item => item.TypeId == type)) : [items];

    int CountInPlace(IEnumerable<ISizedItem> row) => row.Where((item, index) => item.PlaceId == index / ToAPlace).Count();
}
