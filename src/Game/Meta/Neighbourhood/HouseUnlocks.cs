namespace OrmitGames.MetaSystem;

/// <summary>Which houses of the current neighbourhood are the player's, and the ways to get the others. Houses go by their index.</summary>
public static class HouseUnlocks
{
    /// <summary>A house opens when the one before it is tidy; there is no price and no advert then.</summary>
    public static bool IsByCondition => OrmitFramework.Settings.HouseUnlockType == 1;

    static SceneService Neighbourhoods => Ormit.GetService<SceneService>();

    public static bool IsUnlocked(int houseIndex) => IncomeHandler.Instance.IsFreeHouse(houseIndex) || SaveService.Has(Key(houseIndex));

    public static bool MeetsCondition(int houseIndex) => houseIndex <= 0 || RoomProgress.IsAllMiniGamesCompleted(House(houseIndex - 1).Rooms[0]);

    public static void Unlock(int houseIndex) => SaveService.Set(Key(houseIndex), 1);

    /// <summary>Does nothing when the coins fall short or the house is unlocked already.</summary>
    public static bool TryBuy(int houseIndex)
    {
        var coins = Ormit.GetService<CurrencyService>().GetCurrency(0);
        int price = IncomeHandler.Instance.GetHousePrice(houseIndex);
        if (IsUnlocked(houseIndex) || coins is null || coins.Currency < price) return false;
        Unlock(houseIndex);
        coins.AddCurrency(-price, isInstant: true);
        return true;
    }

    /// <summary><paramref name="onUnlocked"/> runs only when the advert was watched.</summary>
    public static void UnlockByAdvert(int houseIndex, Action onUnlocked) => OrmitFramework.ShowRewardedVideo("houseUnlock", watched =>
    {
        if (!watched) return;
        Unlock(houseIndex);
        onUnlocked();
    }, new() { ["HouseId"] = House(houseIndex).ID });

    static HouseScriptable House(int houseIndex) => Neighbourhoods.CurrentMetaScene.Houses[houseIndex];

    static string Key(int houseIndex) => $"{Neighbourhoods.GetSaveKeyPrefix()}.houseUnlocked.{House(houseIndex).ID}";
}
