namespace OrmitGames.MiniGames.Plate;

/// <summary>One slot of the rack. Reordering swaps plates without telling their slots, so its item says only that it is taken.</summary>
public sealed class PlateHolder : Holder
{
    /// <summary>The group of three that it belongs to.</summary>
    public int PlaceId { get; init; }

    /// <summary>Its position along the rack.</summary>
    public int ReplaceId { get; init; }
}
