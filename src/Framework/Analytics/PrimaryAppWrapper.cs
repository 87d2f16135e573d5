namespace OrmitGames.Framework.Analytics;

/// <summary>Starts the primary analytics service, and crash reporting with it.</summary>
public sealed class PrimaryAppWrapper(IPrimarySdk sdk, PrimaryAnalyticsWrapper analytics, CrashReportWrapper crashes)
{
    /// <summary>What logs and crash reports call the service.</summary>
    internal const string Service = "Firebase";
    const string Tag = $"{Service}AppWrapper";

    public bool IsInitialized { get; private set; }

    /// <summary>Whether this call is the one that started the service.</summary>
    public async Task<bool> Init()
    {
        if (IsInitialized)
            return false;
        var status = await sdk.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            OrmitLog.LogE(Tag, $"Could not resolve all {Service} dependencies: {status}.");
            return false;
        }

        IsInitialized = true;
        OrmitLog.Log(Tag, $"{Service} is ready to use.");
        crashes.Init();
        analytics.IsInitialized = true;
        return true;
    }

    public Task<string> GetInstanceToken() => sdk.GetInstallationToken();
}
