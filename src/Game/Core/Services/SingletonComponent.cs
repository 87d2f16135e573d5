namespace OrmitGames;

/// <summary>The one component of its type, found or made on first use. Once it is destroyed or the application quits, there is no other.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    static Slot State => Host.Get<Slot>();

    public static bool HasInstance => State.Instance.Exists && !IsShuttingDown;
    public static bool IsInitialized => State.IsInitialized;
    public static bool IsShuttingDown => State.IsShuttingDown;

    /// <summary>Null once <see cref="IsShuttingDown"/>.</summary>
    public static T Instance
    {
        get
        {
            if (IsShuttingDown)
            {
                Log.Info($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null!;
            }
            if (State.Instance is null) (Scenes.Find<T>() ?? SceneObject.Create($"{typeof(T).Name} (Singleton)").Add(new T())).Adopt();
            return State.Instance!;
        }
    }

    public static T Instantiate(bool keepAcrossScenes)
    {
        if (keepAcrossScenes) Instance?.Object.KeepAcrossScenes();
        return Instance!;
    }

    protected virtual void Init() { }

    protected virtual void DeInit() { }

    protected override void OnCreate()
    {
        if (State.Instance is null || State.Instance == this)
        {
            Adopt();
            return;
        }
        Log.Error($"Another instance of {typeof(T).FullName} already exists! Destroying self...");
        RemoveNow();
    }

    protected override void OnDestroy()
    {
        if (State.Instance != this) return;
        ShutDown();
        DeInit();
        State.Instance = null;
    }

    protected override void OnApplicationQuit() => ShutDown();

    static void ShutDown() => (State.IsShuttingDown, State.IsInitialized) = (true, false);

    void Adopt()
    {
        State.Instance = (T)this;
        if (IsInitialized) return;
        State.IsInitialized = true;
        Init();
    }

    sealed class Slot
    {
        public T? Instance { get; set; }
        public bool IsInitialized { get; set; }
        public bool IsShuttingDown { get; set; }
    }
}
