/*
 * Builds one OrmitCurrency per currency in the settings, in the settings' order, and finds them by
 * index, key or settings object.
 */
namespace OrmitGames.CurrencySystem;

/// <summary>Holds the currencies of the game settings. The coins are number 0.</summary>
public sealed class CurrencyService : BaseService<CurrencyService>
{
    List<OrmitCurrency> currencies = [];

    public override void Initialize() => currencies = [.. Settings.CurrencyScriptables.Select(scriptable => new OrmitCurrency(scriptable))];

    /// <summary>
    /// Null comes back only while the list is empty; otherwise an index out of range throws.
    /// </summary>
    public OrmitCurrency? GetCurrency(int index) => currencies is [] ? null : currencies[index];

    public OrmitCurrency? GetCurrency(string key) => currencies.Find(currency => currency.CurrencyScriptable.Key == key);

    /// <summary>
    /// Compared by reference, so another object with the same key is not found.
    /// </summary>
    public OrmitCurrency? GetCurrency(CurrencyScriptable scriptable) => currencies.Find(currency => currency.CurrencyScriptable == scriptable);
}
