namespace OrmitGames.MiniGames.BathShelf;

/// <summary>A toiletry. All of one kind share a shelf.</summary>
public sealed class BathShelfItem : BaseItem
{
    /// <summary>Its kind, for which it claims a shelf.</summary>
    public int Id { get; init; }

    /// <summary>Its place on that shelf.</summary>
    public int InnerId { get; init; }
}

/// <summary>Rubbish that must go before the shelves are stocked.</summary>
public sealed class BathShelfTrashItem : BaseItem;
