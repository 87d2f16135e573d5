namespace OrmitGames.MetaSystem;

/// <summary>Pays the rent of every room ever rated, for as long as the game runs, and prices the houses.</summary>
public sealed class IncomeHandler : SingletonComponent<IncomeHandler>
{
    public const string IncomeSaveKey = "IncomeSave";

    const int MoneyTimeInSeconds = 60, MoneyUpdateRateInSeconds = 3;

    int maxMoneyPerHouse;
    Dictionary<string, float> progressDict = [];

    /// <summary>The coins of one payment. It is 0 after a start, until some rating is updated.</summary>
    public int CurrentMoneyRate { get; private set; }

    static SceneService Neighbourhoods => Ormit.GetService<SceneService>();

    public void UpdateIncomeValue(string roomId, float rating)
    {
        progressDict[IncomeKey(roomId)] = rating;
        SaveRatings();
        float rentPerMinute = progressDict.Values.Sum(entry => (long)Rent(entry));
        CurrentMoneyRate = (int)(rentPerMinute / MoneyTimeInSeconds * MoneyUpdateRateInSeconds);
    }

    /// <summary>The rent per minute of a room of the current neighbourhood.</summary>
    public int GetHouseIncome(string roomId) => Rent(progressDict.GetValueOrDefault(IncomeKey(roomId)));

    /// <summary>Prices grow by one step a house, across all the neighbourhoods played.</summary>
    public int GetHousePrice(int houseIndex)
    {
        var settings = OrmitFramework.Settings;
        int steps = houseIndex + Neighbourhoods.CurrentMetaIndex * Neighbourhoods.CurrentMetaScene.Houses.Count;
        return (int)(settings.HouseBasePriceMultiplier * (settings.BaseHousePrice * steps));
    }

    public bool IsFreeHouse(int houseIndex) => houseIndex == 0;

    /// <summary>For when the save is deleted: no room pays any more.</summary>
    public void ClearRatings()
    {
        progressDict.Clear();
        CurrentMoneyRate = 0;
    }

    protected override void Init()
    {
        maxMoneyPerHouse = OrmitFramework.Settings.HouseIncome;
        progressDict = SaveService.Get<Dictionary<string, float>>(IncomeSaveKey, []).Where(entry => entry.Value is >= 0 and <= 1).ToDictionary();
        SaveRatings();
        PayRent().Forget();
    }

    protected override void DeInit()
    {
        if (progressDict.Count == 0 || !SaveService.Has(IncomeSaveKey)) return;
        SaveRatings();
        Log.Info("Income rents saved!");
    }

    static string IncomeKey(string roomId) => $"Meta.{Neighbourhoods.CurrentMetaIndex}.{roomId}";

    int Rent(float rating) => (int)(rating * maxMoneyPerHouse);

    void SaveRatings() => SaveService.Set(IncomeSaveKey, progressDict);

    async Task PayRent()
    {
        while (true)
        {
            await this.Delay(MoneyUpdateRateInSeconds);

            // Nothing to pay would still read and write the purse, and wake every counter and price tag on the map.
            if (CurrentMoneyRate != 0) Ormit.FindService<CurrencyService>()?.GetCurrency(0)?.AddCurrency(CurrentMoneyRate, isInstant: true);
        }
    }
}
