namespace OrmitGames.MiniGames.Dinner;

/// <summary>One seat's place setting. The first piece that is laid there claims it for its set.</summary>
public sealed class DinnerHolderGroup : HolderGroup
{
    public int PlaceId { get; set; } = Unclaimed;
}
