namespace OrmitGames.MiniGames.Plate;

public sealed class PlateItem : BaseItem, ISizedItem
{
    const int Unplaced = -1;

    public int SizeId { get; init; }

    /// <summary>None while it lies on the stack.</summary>
    public PlateHolder? Holder { get; set; }

    public int PlaceId => Holder?.PlaceId ?? Unplaced;
    public int ReplaceId => Holder?.ReplaceId ?? Unplaced;
}
