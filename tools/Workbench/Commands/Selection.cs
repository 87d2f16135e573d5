namespace OrmitGames.Workbench;

/// <summary>What a command is to work on.</summary>
/// <param name="Rooms">Those that were asked for as a whole.</param>
/// <param name="Game">A new player's way through the whole game, which only <c>solve</c> takes.</param>
sealed record Selection(string Name, IReadOnlyList<MiniGameEntry> MiniGames, IReadOnlyList<string> Rooms, bool Map = false, bool Screens = false,
    bool Game = false)
{
    public const string Everything = "all";

    public static readonly Selection WholeGame = new("game", [], [], Game: true);

    public IEnumerable<Type> StagedPictures => [.. Map ? Discovery.TypesOf<MapPictures>() : [], .. Screens ? Discovery.TypesOf<ScreenPictures>() : []];

    /// <summary>Takes a mini-game, a room, "map", "screens" or "all", in any case.</summary>
    public static Selection? Parse(string what)
    {
        bool Is(string name) => what.Equals(name, StringComparison.OrdinalIgnoreCase);

        if (Is(Everything)) return new(Everything, Catalogue.MiniGames, Catalogue.Rooms, Map: true, Screens: true, Game: true);
        if (Is("map")) return new("map", [], [], Map: true);
        if (Is("screens")) return new("screens", [], [], Screens: true);
        if (Catalogue.Rooms.FirstOrDefault(Is) is { } room) return new(room, Catalogue.In(room), [room]);
        return Catalogue.MiniGames.FirstOrDefault(entry => Is(entry.Name)) is { } miniGame ? new(miniGame.Name, [miniGame], []) : null;
    }
}
