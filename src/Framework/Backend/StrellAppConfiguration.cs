/*
 * Fetches the configuration and writes each of its values onto the settings. An answer is applied
 * first, then cached, then announced through OnRulesFetched, and only then does Init's wait end.
 * When the fetch fails or exceeds its limit, Init applies the cached JSON and still throws, so an
 * exception from it doesn't mean that the settings are untouched.
 */
using Strell;

namespace OrmitGames.Framework.Backend;

/// <summary>Writes the backend's configuration onto the settings, or the last good one when the backend lets it down.</summary>
public sealed class StrellAppConfiguration(StrellSessionService sessionService, OrmitFrameworkSettings settings) : IDisposable
{
    const string SaveKey = "StrellAppConfiguration.Cache.save";
    const float FetchLimit = 5;

    AppConfiguration? appConfiguration;
    TaskCompletionSource? fetch;

    /// <summary>Raised with the ids of the rules that matched the player, after a successful fetch.</summary>
    public event Action<List<string>>? OnRulesFetched;

    public async Task Init()
    {
        try
        {
            appConfiguration = new(sessionService.Session);
            await FetchFromServer(appConfiguration).Limited(FetchLimit);
        }
        catch (Exception error)
        {
            DebugLog($"Strell Fetch Data Exception {error}");
            GetFromLocal();
            throw;
        }
    }

    public void Dispose()
    {
        appConfiguration?.Dispose();
        // Releases an Init that is still waiting. The cancellation arrives there as an exception,
        // so the cached values are applied on that path too.
        fetch?.TrySetCanceled();
    }

    Task FetchFromServer(AppConfiguration source)
    {
        // The callbacks use the local variable, so they complete the wait they belong to even if
        // another Init has replaced the field.
        var completion = fetch = new();
        source.FetchDetailed(OnFetched, (_, message) => completion.TrySetException(new Exception(message)));
        return completion.Task;

        void OnFetched(AppConfiguration.ConfigurationDetails details)
        {
            DebugLog($"Got Result From Server {details.Configuration}");
            try
            {
                SetValues(details.Configuration);
            }
            catch (JsonException error)
            {
                completion.TrySetException(error);
                return;
            }

            // Only now, so that a bad answer can't replace a good cache.
            Preferences.SetString(SaveKey, details.Configuration);
            OnRulesFetched?.Invoke(details.ManageRules.ConvertAll(rule => rule.Id));
            completion.TrySetResult();
        }
    }

    void GetFromLocal()
    {
        DebugLog("Getting From Local Cache.");
        // With nothing cached, the settings keep the values they have.
        if (Preferences.GetString(SaveKey) is not { Length: > 0 } cached)
            return;
        DebugLog($"Local Cache Data.{cached}");
        SetValues(cached);
    }

    void SetValues(string json)
    {
        DebugLog("Setting Values to OrmitFramework Settings.");
        try
        {
            foreach (var (key, value) in JsonValues.Parse(json))
                settings.SetConfigValueObject(key, value);
        }
        catch (JsonException error)
        {
            DebugLog($"SetValues Exception {error}");
            // Rethrown for the callers: OnFetched turns it into a failed fetch, which leads Init
            // to the cache. From GetFromLocal it replaces the exception that Init was about to
            // rethrow.
            throw;
        }
    }

    static void DebugLog(string message) => OrmitLog.Log(nameof(StrellAppConfiguration), message);
}
