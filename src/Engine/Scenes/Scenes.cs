namespace OrmitGames.Engine;

/// <summary>The running host's scenes. Loads and unloads are additive, take more than a tick, and finish in the order asked.</summary>
public static class Scenes
{
    public static event Action<Scene> Loaded
    {
        add => Own.Loaded += value;
        remove => Own.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => Own.Unloaded += value;
        remove => Own.Unloaded -= value;
    }

    public static IReadOnlyList<Scene> Open => Own.Open;

    /// <summary>Whether any load or unload is still to finish.</summary>
    public static bool IsBusy => Own.Pending.Count > 0;

    /// <summary>Where new objects without a parent go: the first open scene, unless another is chosen.</summary>
    public static Scene Active
    {
        get => Own.Active ?? Own.Open.FirstOrDefault() ?? Lasting;
        set => Own.Active = value;
    }

    /// <summary>Holds the objects that outlive scenes.</summary>
    public static Scene Lasting => Own.Lasting;

    static State Own => Host.Get<State>();

    /// <summary>Says how a scene is built. Nothing in it wakes before the builder has returned.</summary>
    public static void Register(string path, Action<Scene> build) => Own.Builders[path] = build;

    public static bool IsRegistered(string nameOrPath) => PathOf(nameOrPath) != null;

    public static Scene? FindOpen(string nameOrPath) => Own.Open.Find(scene => scene.Path == nameOrPath || scene.Name == nameOrPath);

    public static SceneOperation Load(string nameOrPath)
    {
        string path = PathOf(nameOrPath) ?? throw new ArgumentException($"There is no scene \"{nameOrPath}\".");
        return Enqueue(() => LoadNow(path, Own.Builders[path]));
    }

    /// <summary>Builds and wakes a scene inside the call, as the first scene of a run is.</summary>
    public static Scene LoadNow(string path, Action<Scene> build)
    {
        var scene = new Scene(path);
        build(scene);
        Own.Open.Add(scene);
        scene.Wake();
        Own.Loaded?.Invoke(scene);
        return scene;
    }

    public static SceneOperation Unload(Scene scene) => Unload(() => scene);

    public static SceneOperation Unload(string nameOrPath) => Unload(() => FindOpen(nameOrPath));

    /// <summary>The first component of a class or interface in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object that fits, by its name or tag, say.</summary>
    public static SceneObject? FindObject(Func<SceneObject, bool> fits) =>
        Roots(includeInactive: false).SelectMany(root => root.Tree()).FirstOrDefault(item => item.IsActive && fits(item));

    internal static void DestroyAll()
    {
        while (Own.Open.Count > 0) Close(Own.Open[^1]);
        Lasting.Destroy();
    }

    static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Own.Open.Append(Lasting).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive);

    static string? PathOf(string nameOrPath) => Own.Builders.Keys.FirstOrDefault(path => path == nameOrPath || Scene.NameOf(path) == nameOrPath);

    static SceneOperation Unload(Func<Scene?> find) => Enqueue(() =>
    {
        if (find() is not { IsLoaded: true } scene) return;
        Close(scene);
        Own.Unloaded?.Invoke(scene);
    });

    static void Close(Scene scene)
    {
        Own.Open.Remove(scene);
        if (Own.Active == scene) Own.Active = null;
        scene.Destroy();
    }

    static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        Own.Pending.Enqueue(operation);
        return operation;
    }

    sealed class State
    {
        public readonly Dictionary<string, Action<Scene>> Builders = [];
        public readonly List<Scene> Open = [];
        public readonly Queue<SceneOperation> Pending = [];
        public readonly Scene Lasting = new Scene("Lasting").Wake();
        public Scene? Active;
        public Action<Scene>? Loaded, Unloaded;

        public State() => Host.Current.On(Phase.SceneLoads, Advance);

        void Advance()
        {
            foreach (var operation in Pending) operation.CountTick();
            if (Pending.TryPeek(out var next) && next.IsDue) Pending.Dequeue().Finish();
        }
    }
}
