/*
 * Receives the JSON of the ReachLevelEvents key, whose property names are the names of these
 * fields, and converts each entry in order.
 */
namespace OrmitGames.Framework;

/// <summary>The remote form of <see cref="AttributionKeys.ReachLevelEvents"/>.</summary>
public sealed class ReachLevelEventsData
{
    public List<ReachLevelEventData>? reachLevelEventData;

    /// <summary>
    /// A missing list gives an empty one, not null.
    /// </summary>
    public List<ReachLevelEvent> GetReachLevelData() => reachLevelEventData?.ConvertAll(data => data.GetReachLevelEvent()) ?? [];
}

public sealed class ReachLevelEventData
{
    public int levelIndex;
    public string? ios;
    public string? android;

    public ReachLevelEvent GetReachLevelEvent() => new(levelIndex, new(ios, android));
}
