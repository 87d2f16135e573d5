namespace OrmitGames.MiniGames.PickDarts;

/// <summary>A dart. It can be taken out of its holder again for as long as the mini-game lasts.</summary>
public sealed class DartItem : BaseItem
{
    /// <summary>Its colour.</summary>
    public int Id { get; init; }

    public Holder? DartHolder { get; set; }
}
