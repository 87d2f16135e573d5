namespace OrmitGames;

/// <summary>Sets up what holds for the whole run, and answers low-memory warnings.</summary>
public sealed class ApplicationService : BaseService<ApplicationService>
{
    const int NarrowScreenWidth = 600;
    const ulong FullCollectionNanoSeconds = 1_000_000;

    bool listensForLowMemory;

    /// <summary>Once, before the first scene.</summary>
    public static void RunTimeInitialize() => Log.Filter = LogLevel.Warning;

    /// <summary>Wherever the rules tell platforms apart, this build counts as Android.</summary>
    public static bool Android() => true;

    public static bool iOS() => false;

    public static bool HasInternetReachability() => OrmitFramework.HasInternetReachability();

    public static int FrameRateFor(int cores, int screenWidth) => cores == 1 && screenWidth <= NarrowScreenWidth ? 30 : 60;

    public override void Initialize()
    {
        listensForLowMemory = true;
        IncomeHandler.Instantiate(keepAcrossScenes: true);
        SetFrameRate();
        Host.Find<IDisplay>()?.KeepAwake();
    }

    public void SetFrameRate()
    {
        if (Host.Find<IDisplay>() is { } display) display.TargetFrameRate = FrameRateFor(Environment.ProcessorCount, display.PixelWidth);
    }

    /// <summary>Each step runs when its setting or its override is on. A short time allowance collects only the youngest objects.</summary>
    public async Task CollectGarbage(bool enableUnloadUnusedAssetOverride, bool enableGarbageCollectionOverride, ulong nanoSeconds)
    {
        bool collects = OrmitFramework.Settings.EnableGarbageCollection || enableGarbageCollectionOverride;
        if (OrmitFramework.Settings.EnableUnloadUnusedAsset || enableUnloadUnusedAssetOverride)
        {
            // Pictures that nothing refers to give their memory back when they are finalised.
            await Task.Run(() =>
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            });
            Log.Info("Unused assets unloaded...");
        }
        if (!collects) return;
        GC.Collect(nanoSeconds < FullCollectionNanoSeconds ? 0 : GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Log.Info("Garbage collection started...");
    }

    protected override void OnDisable() => listensForLowMemory = false;

    protected override void OnLowMemory()
    {
        if (!listensForLowMemory) return;
        Log.Info("Low memory exception: Crash averted! Collection garbage...");
        OrmitFramework.TrackCrash(new InsufficientMemoryException("Low memory exception: Crash averted!"));
        CollectGarbage(false, false, 1000).Forget();
    }
}
