namespace OrmitGames.MiniGames.ClothesColorOrder;

/// <summary>A folded garment in the pile.</summary>
public sealed class ClothItem : BaseItem
{
    /// <summary>Its rank among the shades of its colour.</summary>
    public int Id { get; init; }
}
