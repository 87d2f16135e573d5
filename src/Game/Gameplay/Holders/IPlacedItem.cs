namespace OrmitGames.ObjectSystem;

/// <summary>A thing that is put on a place and may be taken off it again.</summary>
public interface IPlacedItem
{
    /// <summary>The place that it is on, if any.</summary>
    Holder? Holder { get; set; }
}
