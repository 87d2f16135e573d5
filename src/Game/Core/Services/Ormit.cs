namespace OrmitGames;

/// <summary>Finds the game's services by their exact type.</summary>
public static class Ormit
{
    static Registry State => Host.Get<Registry>();

    public static OrmitSettings Settings => (State.Settings ??= Assets.Load<OrmitSettings>(OrmitSettings.AssetName))!;

    /// <summary>The first registration of a type stays.</summary>
    public static void AddService<T>(object service)
    {
        if (!State.Services.TryAdd(typeof(T), service)) Log.Info($"{typeof(T).FullName} service is already registered.");
    }

    /// <summary>For a service that the caller cannot do without; see <see cref="FindService{T}"/>.</summary>
    public static T GetService<T>() where T : BaseService<T> => FindService<T>()!;

    /// <summary>A service that is asked for before its turn is found in the scenes and initialised on the spot. Null when there is none.</summary>
    public static T? FindService<T>() where T : BaseService<T>
    {
        if (!HasService<T>())
        {
            if (Scenes.Find<BaseService<T>>() is { } waiting) waiting.Init();
            else Log.Info($"There is no service like : {typeof(T).FullName}");
        }
        return (T?)State.Services.GetValueOrDefault(typeof(T));
    }

    /// <summary>Does not search the scenes.</summary>
    public static bool HasService<T>() => State.Services.ContainsKey(typeof(T));

    public static void RemoveService<T>() => State.Services.Remove(typeof(T));

    sealed class Registry
    {
        public Dictionary<Type, object> Services { get; } = [];
        public OrmitSettings? Settings { get; set; }
    }
}
