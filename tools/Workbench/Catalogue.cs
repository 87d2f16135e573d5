namespace OrmitGames.Workbench;

public sealed record MiniGameEntry(string Room, string Name, bool IsFirst);

/// <summary>The rooms and mini-games that the game really ships, read from its settings.</summary>
public static class Catalogue
{
    static readonly Lazy<(MiniGameEntry[] MiniGames, string[] Rooms, string[] Maps)> Contents =
        new(() => Task.Factory.StartNew(Read, TaskCreationOptions.LongRunning).Result);

    public static IReadOnlyList<MiniGameEntry> MiniGames => Contents.Value.MiniGames;

    /// <summary>The ids of the neighbourhoods, in play order.</summary>
    public static IReadOnlyList<string> Maps => Contents.Value.Maps;

    public static IReadOnlyList<string> Rooms => Contents.Value.Rooms;

    public static List<MiniGameEntry> In(string room) => [.. MiniGames.Where(entry => entry.Room == room)];

    public static MiniGameEntry Find(string name) => MiniGames.First(entry => entry.Name == name);

    internal static IEnumerable<LevelBase> RoomsOf(MetaSceneScriptable neighbourhood) => neighbourhood.Houses.SelectMany(house => house.Rooms);

    static (MiniGameEntry[], string[], string[]) Read()
    {
        using var game = new GameDriver();
        var neighbourhoods = Ormit.Settings.MetaScene;
        var rooms = neighbourhoods.SelectMany(RoomsOf).DistinctBy(room => room.ID);
        return (
            [.. rooms.SelectMany(room => room.MiniGames.Select(miniGame => new MiniGameEntry(room.ID, miniGame.MiniGameID, miniGame.IsFirstMiniGame)))],
            [.. rooms.Select(room => room.ID)],
            [.. neighbourhoods.Where(neighbourhood => Scenes.IsRegistered(neighbourhood.MetaScene.Path)).Select(neighbourhood => neighbourhood.ID)]);
    }
}
