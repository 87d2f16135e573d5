namespace OrmitGames.MiniGames.Magnet;

/// <summary>A fridge magnet. It sticks for good on an outline of its own type.</summary>
public sealed class MagnetItem : BaseItem
{
    public int TypeId { get; init; }
    public int PlaceId { get; init; }
    public MagnetHolder? MagnetHolder { get; set; }
}
