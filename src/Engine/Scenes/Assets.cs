namespace OrmitGames.Engine;

/// <summary>Settings and templates by name. Each host builds its own on first use.</summary>
public static class Assets
{
    static OrderedDictionary<string, Lazy<object>> Entries => Host.Get<State>().Entries;

    /// <summary>Replaces whatever had the name. A slash in a name makes a folder.</summary>
    public static void Register<T>(string name, Func<T> build) where T : class => Entries[name] = new(build, LazyThreadSafetyMode.None);

    /// <summary>The asset, or that component of it if it is a template; none if there is no such thing.</summary>
    public static T? Load<T>(string name) where T : class =>
        Entries.GetValueOrDefault(name)?.Value is { } asset ? asset as T ?? (asset as SceneElement)?.Get<T>() : null;

    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Entries.Keys.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)).ToList().Select(Load<T>).OfType<T>()];

    sealed class State
    {
        public readonly OrderedDictionary<string, Lazy<object>> Entries = [];
    }
}
