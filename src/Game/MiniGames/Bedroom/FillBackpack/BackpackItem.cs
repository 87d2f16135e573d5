namespace OrmitGames.MiniGames.FillBackpack;

/// <summary>Its poses are used as world values, so its parent must stand unturned at the origin during play.</summary>
public sealed class BackpackItem : SpotItem
{
    /// <summary>It goes into any free holder of its <see cref="Id"/>, and has no spot of its own.</summary>
    public bool IsHolderItem { get; init; }
    public int Id { get; init; }
}
