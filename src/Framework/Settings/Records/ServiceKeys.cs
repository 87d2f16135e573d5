using OrmitGames.Framework.Validation;

namespace OrmitGames.Framework;

/// <summary>The attribution event sent whenever the level of this index starts.</summary>
public readonly record struct ReachLevelEvent(
    [property: JsonProperty("levelIndex")] int LevelIndex,
    [property: JsonProperty("eventId")] OrmitPlatformSpecificString? EventId);

/// <summary>The attribution event sent by a start this many whole days after the first.</summary>
public readonly record struct ReachDayEvent(
    [property: JsonProperty("dayIndex")] int DayIndex,
    [property: JsonProperty("eventId")] OrmitPlatformSpecificString? EventId);

/// <summary>The attribution service's app token, and the tokens of its milestone events.</summary>
public readonly struct AttributionKeys
{
    [OrmitRequiredString] public OrmitPlatformSpecificString? AppToken { get; init; }
    public IReadOnlyList<ReachLevelEvent>? ReachLevelEvents { get; init; }
    public IReadOnlyList<ReachDayEvent>? ReachDayEvents { get; init; }
}

public readonly struct GameAnalyticsKeys
{
    [OrmitRequiredString] public OrmitPlatformSpecificString? GameKey { get; init; }
    [OrmitRequiredString] public OrmitPlatformSpecificString? SecretKey { get; init; }
}

/// <summary>The advert unit of each format. An empty one means that the game does not use the format.</summary>
public sealed record AdUnitDetails
{
    [OrmitRequiredString] public OrmitPlatformSpecificString BannerAdUnit { get; init; } = new();
    [OrmitRequiredString] public OrmitPlatformSpecificString InterstitialAdUnit { get; init; } = new();
    [OrmitRequiredString] public OrmitPlatformSpecificString RewardedVideoAdUnit { get; init; } = new();
}
