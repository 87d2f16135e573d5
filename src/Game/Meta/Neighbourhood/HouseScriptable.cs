namespace OrmitGames.MetaSystem;

/// <summary>One house. Its first room is the one that is shown, entered and counted.</summary>
public sealed class HouseScriptable
{
    public required string ID { get; init; }
    public string HouseTitle { get; init; } = "";
    public IReadOnlyList<LevelBase> Rooms { get; init; } = [];
}
