namespace OrmitGames;

/// <summary>Sets up what holds for the whole run, and answers low-memory warnings.</summary>
public sealed class ApplicationService : BaseService<ApplicationService>
{
    const int NarrowScreenWidth = 600;
    const ulong FullCollectionNanoSeconds = 1_000_000;

    /// <summary>Once, before the first scene.</summary>
    public static void RunTimeInitialize() => Log.Filter = LogLevel.Warning;

    /// <summary>Wherever the rules tell platforms apart, this build counts as Android.</summary>
    public static bool Android() => true;

    public static bool iOS() => false;

    public static int FrameRateFor(int cores, int screenWidth) => cores == 1 && screenWidth <= NarrowScreenWidth ? 30 : 60;

    public override void Initialize()
    {
        IncomeHandler.Instantiate(keepAcrossScenes: true);
        SetFrameRate();
        Host.Find<IDisplay>()?.KeepAwake();
    }

    public void SetFrameRate()
    {
        if (Host.Find<IDisplay>() is { } display) display.TargetFrameRate = FrameRateFor(Environment.ProcessorCount, display.PixelWidth);
    }
}
