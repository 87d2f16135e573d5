namespace OrmitGames.Framework;

/// <summary>The outside remote-configuration service. Fetched values come into force only once activated.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The active remote values, in the service's order.</summary>
    IEnumerable<KeyValuePair<string, string>> AllValues { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object?> defaults);

    /// <exception cref="RemoteConfigException">The service could not deliver.</exception>
    Task Fetch(TimeSpan cacheExpiration);

    Task<bool> Activate();

    /// <summary>The active value of a key, else its default, else the empty text.</summary>
    string GetValue(string key);
}

public sealed class RemoteConfigException(string message, Exception? inner = null) : Exception(message, inner);
