namespace OrmitGames.ObjectSystem;

/// <summary>The tags by which rules know the parts of a mini-game's scene.</summary>
public static class GameplayTags
{
    /// <summary>What the player picks, or what pieces land in.</summary>
    public const string Target = "GameplayA";

    public const string Slot = "GameplayB";

    /// <summary>Where spilled pieces come to rest.</summary>
    public const string Ground = "GameplayC";
}
