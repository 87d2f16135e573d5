namespace OrmitGames.LevelSystem;

/// <summary>A room as a level: its texts and pictures for the map, its income, and its mini-games in order.</summary>
public abstract class LevelBase
{
    public required string ID { get; set; }

    /// <summary>The caption shown when the room comes up; none when empty.</summary>
    public string HeaderText { get; init; } = "";

    public string RoomTitle { get; init; } = "";
    public Sprite? Thumbnail { get; init; }
    public Sprite? SmallIcon { get; init; }
    public Color TitleColor { get; init; } = Color.White;
    public Color TitleBackgroundColor { get; init; } = Color.White;
    public LevelExternalThemeSettings? LevelExternalThemeSettings { get; init; }
    public HouseIncomeScriptable IncomeSettings { get; init; } = new();
    public IReadOnlyList<MiniGameBase> MiniGames { get; init; } = [];

    /// <summary>The handler that registered last. It may have been destroyed since.</summary>
    public ILevelHandler<LevelBase>? LevelHandler { get; set; }

    public abstract void LoadLevel();

    public abstract void UnloadLevel();
}
