namespace OrmitGames.Workbench;

public sealed record MiniGameEntry(string Room, string Name, bool IsFirst);

/// <param name="Rooms">The room of each house, in house order. A neighbourhood waits without houses until its first room exists.</param>
public sealed record NeighbourhoodEntry(string Id, IReadOnlyList<string> Rooms);

/// <summary>The rooms, mini-games and neighbourhoods that the game really ships, read from its settings.</summary>
public static class Catalogue
{
    static readonly Lazy<(MiniGameEntry[] MiniGames, string[] Rooms, NeighbourhoodEntry[] Neighbourhoods)> Contents =
        new(() => Task.Factory.StartNew(Read, TaskCreationOptions.LongRunning).Result);

    public static IReadOnlyList<MiniGameEntry> MiniGames => Contents.Value.MiniGames;

    /// <summary>In play order, also those without houses.</summary>
    public static IReadOnlyList<NeighbourhoodEntry> Neighbourhoods => Contents.Value.Neighbourhoods;

    /// <summary>The ids of the neighbourhoods, in play order. Each has a town, with houses or without.</summary>
    public static IReadOnlyList<string> Maps => [.. Neighbourhoods.Select(neighbourhood => neighbourhood.Id)];

    public static IReadOnlyList<string> Rooms => Contents.Value.Rooms;

    public static List<MiniGameEntry> In(string room) => [.. MiniGames.Where(entry => entry.Room == room)];

    public static MiniGameEntry Find(string name) => MiniGames.First(entry => entry.Name == name);

    internal static IEnumerable<LevelBase> RoomsOf(MetaSceneScriptable neighbourhood) => neighbourhood.Houses.SelectMany(house => house.Rooms);

    static (MiniGameEntry[], string[], NeighbourhoodEntry[]) Read()
    {
        using var game = new GameDriver();
        var neighbourhoods = Ormit.Settings.MetaScene;
        var rooms = neighbourhoods.SelectMany(RoomsOf).DistinctBy(room => room.ID);
        return (
            [.. rooms.SelectMany(room => room.MiniGames.Select(miniGame => new MiniGameEntry(room.ID, miniGame.MiniGameID, miniGame.IsFirstMiniGame)))],
            [.. rooms.Select(room => room.ID)],
            [.. neighbourhoods.Select(neighbourhood => new NeighbourhoodEntry(neighbourhood.ID, [.. neighbourhood.Houses.Select(house => house.Rooms[0].ID)]))]);
    }
}
