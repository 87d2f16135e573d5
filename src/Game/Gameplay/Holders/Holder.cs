namespace OrmitGames.ObjectSystem;

/// <summary>A place that takes one item. It moves nothing itself: a mover finds it, fills it and brings the item.</summary>
public class Holder : Component
{
    /// <summary>What it is meant for, where its mini-game tells places apart: a kind of item, or a position in a row.</summary>
    public int Id { get; init; }

    /// <summary>Where a search goes by priority, the free holder with the highest is the only one tried; one below 0 never is.</summary>
    public int PriorityId { get; init; }

    public BaseItem? Item { get; set; }

    /// <summary>A destroyed item leaves its place free.</summary>
    public bool IsFilled => Item.IfExists != null;
}
