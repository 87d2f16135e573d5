namespace OrmitGames.CurrencySystem;

/// <param name="senderPosition">From the middle of the screen.</param>
/// <param name="ormitFlowOverride">The number of pieces; 0 leaves it to the amount.</param>
public delegate void CurrencyFlow(double delta, Vector2 senderPosition, Action? onComplete, uint ormitFlowOverride);

/// <summary>A saved amount that never goes below zero. It changes at once; only its display may lag behind.</summary>
public sealed class OrmitCurrency(CurrencyScriptable currencyScriptable)
{
    /// <summary>The change that counters should show, and whether they jump to it.</summary>
    public event Action<double, bool>? OnVisibleCurrencyUpdate;

    /// <summary>Belongs to one panel at a time, which flies the coins.</summary>
    public CurrencyFlow? OnCurrencyUpdateOrmitFlow { get; set; }

    public CurrencyScriptable CurrencyScriptable => currencyScriptable;

    public const string SaveKeyPrefix = "Ormit.CurrencyService.Currencies.";

    public string SaveKey { get; } = SaveKeyPrefix + currencyScriptable.Key;

    public double Currency
    {
        get => SaveService.Get(SaveKey, 0d);
        set => SaveService.Set(SaveKey, value > 0 ? value : 0);
    }

    /// <summary>What is stored already, but still on its way to the counters.</summary>
    internal double InFlight { get; set; }

    public double SetCurrency(double amount, bool isInstant)
    {
        Announce(Store(amount), isInstant);
        return Currency;
    }

    /// <summary>With no panel to fly the coins, nothing is shown and <paramref name="onComplete"/> runs at once.</summary>
    public double SetCurrency(double amount, Vector2 senderPos, Action? onComplete = null, uint ormitFlowOverride = 0)
    {
        double delta = Store(amount);
        if (OnCurrencyUpdateOrmitFlow is { } flow) flow(delta, senderPos, onComplete, ormitFlowOverride);
        else onComplete?.Invoke();
        return Currency;
    }

    public double AddCurrency(double amount, bool isInstant) => SetCurrency(Currency + amount, isInstant);

    public double AddCurrency(double amount, Vector2 senderPos, Action? onComplete = null, uint ormitFlowOverride = 0) =>
        SetCurrency(Currency + amount, senderPos, onComplete, ormitFlowOverride);

    internal void Announce(double delta, bool isInstant) => OnVisibleCurrencyUpdate?.Invoke(delta, isInstant);

    /// <summary>Gives the change that really came of it.</summary>
    double Store(double amount)
    {
        double old = Currency;
        Currency = amount;
        return Currency - old;
    }
}
