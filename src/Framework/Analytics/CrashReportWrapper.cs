namespace OrmitGames.Framework.Analytics;

/// <summary>Reports non-fatal errors, with keys that say what the player was doing. Until it has started, calls are dropped.</summary>
public sealed class CrashReportWrapper(ICrashSdk sdk, IDevice device)
{
    public bool IsInitialized { get; private set; }

    ICrashSdk? Started => IsInitialized ? sdk : null;

    public void Init()
    {
        if (IsInitialized)
            return;
        sdk.EnableCollection();
        IsInitialized = true;
    }

    public void SetCustomKey(string key, string value) => Started?.SetCustomKey(key, value);

    public void SetLevelIdKey(string levelId) => SetCustomKey("levelId", levelId);

    public void SetLevelKey(int level) => SetCustomKey("levelNumber", $"{level}");

    public void LogException(Exception exception) => Started?.LogException(exception);

    /// <summary>With the player's consent, files the reports under the advertising id.</summary>
    public async Task InitKeys(bool consent)
    {
        if (IsInitialized && consent)
            sdk.SetUserId(await device.RequestAdvertisingId());
    }
}
