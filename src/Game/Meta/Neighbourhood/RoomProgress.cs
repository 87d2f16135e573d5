namespace OrmitGames.MetaSystem;

/// <summary>What the save says about any room of the current neighbourhood, loaded or not.</summary>
public static class RoomProgress
{
    public static bool IsCompleted(LevelBase room, string miniGameID) => SaveService.Get($"{Prefix(room)}.{miniGameID}.IsMiniGameCompleted", false);

    public static bool IsAllMiniGamesCompleted(LevelBase room) => room.MiniGames.All(miniGame => IsCompleted(room, miniGame.MiniGameID));

    public static bool IsAllMiniGamesUntouched(LevelBase room) => !room.MiniGames.Any(miniGame => IsCompleted(room, miniGame.MiniGameID));

    /// <summary>The position, in price order, of the dearest purchased option. The cheapest is level 0, purchased or not.</summary>
    public static int UpgradeLevel(LevelBase room, string upgradeID)
    {
        var saved = SaveService.Get<List<UpgradeData?>>($"{Prefix(room)}.{upgradeID}.UpgradeData", []);
        List<UpgradeData> options = [.. saved.OfType<UpgradeData>().OrderBy(option => option.price)];
        int level = 0;
        for (int i = 1; i < options.Count; i++)
            if (options[i].isPurchased && options[i].price > options[level].price) level = i;
        return level;
    }

    internal static string Prefix(LevelBase room) => $"{Ormit.GetService<SceneService>().GetSaveKeyPrefix()}.{room.ID}";
}
