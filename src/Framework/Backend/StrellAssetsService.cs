/*
 * Fetches the list of assets once there is a session, and passes downloads on to Strell.Assets.
 * LoadMetaData serves both Init and the backoff, so a failed request is followed by others. Init
 * ends with the first outcome, while IsReady turns true with the first success, which can come
 * after Init has thrown. Before Init and after Dispose there is no client, and loading fails
 * through the error callback.
 */
using Assets = Strell.Assets;

namespace OrmitGames.Framework.Backend;

/// <summary>Lists and downloads the files that the backend serves, such as the rooms' before-pictures.</summary>
public sealed class StrellAssetsService : IDisposable
{
    readonly StrellSessionService sessionService;
    readonly ExpBackoff backoffCall;
    Assets? assets;
    TaskCompletionSource? firstAnswer;

    public StrellAssetsService(StrellSessionService sessionService, ExpBackoff backoffCall)
    {
        (this.sessionService, this.backoffCall) = (sessionService, backoffCall);
        // Hands over the method to retry before any request can fail and call Restart.
        backoffCall.Init(LoadMetaData);
    }

    public bool IsReady { get; private set; }
    public Dictionary<string, Assets.Info>? AssetsMetaDatas { get; private set; }

    /// <summary>Waits for the session however long it takes, and fails if the first metadata request does.</summary>
    public async Task Init()
    {
        await MainLoop.Until(() => sessionService.IsReady);
        // Checked after the wait, so a repeated Init returns here once metadata has arrived, even
        // if that was through a retry.
        if (IsReady)
            return;
        assets?.Dispose();
        // Has to exist before LoadMetaData is called, because the callbacks complete it.
        firstAnswer = new();
        try
        {
            assets = new(sessionService.Session);
            LoadMetaData();
        }
        catch (Exception error)
        {
            DebugLog($"Failed to initialize Strell Assets: {error.Message}");
            throw;
        }
        await firstAnswer.Task;
    }

    public List<string> GetNames() => [.. GetMetaData().Keys];

    /// <summary>
    /// Gives the kept dictionary itself, or a new empty one while there is no metadata.
    /// </summary>
    public Dictionary<string, Assets.Info> GetMetaData() => AssetsMetaDatas ?? [];

    /// <summary>The file of a downloaded asset. Null for any other, and while there is no session.</summary>
    public string? GetPath(string name) => assets is null ? null : Assets.Get(name);

    public void LoadAll(Assets.SuccessCallback? onSuccess, Assets.ErrorCallback? onError, Assets.ProgressCallback? onProgress) =>
        Load([], onSuccess, onError, onProgress);

    public void Load(List<string> names, Assets.SuccessCallback? onSuccess, Assets.ErrorCallback? onError, Assets.ProgressCallback? onProgress)
    {
        // Logs first and then tells the caller. Adding a null delegate leaves the other one, so
        // fail can be called even when onError is null.
        Assets.ErrorCallback fail = LogFailure + onError;
        if (assets is null)
            fail([.. names], [.. names], Assets.ErrorCode.ErrorOther, "There is no backend session.");
        else
            assets.Load(names, LogSuccess + onSuccess, fail, LogProgress + onProgress);
    }

    public void Dispose()
    {
        assets?.Dispose();
        (assets, AssetsMetaDatas) = (null, null);
    }

    void LoadMetaData()
    {
        // A retry that comes after metadata has arrived asks for nothing, and after Dispose the
        // null client stops it as well.
        if (AssetsMetaDatas is null)
            assets?.LoadMetadata(OnMetaData, OnMetaDataFailed);
    }

    void OnMetaData(Dictionary<string, Assets.Info> metaData)
    {
        // The metadata and IsReady are set before firstAnswer completes, so that code waiting on
        // Init finds both. After an earlier failure firstAnswer is already settled, and
        // TrySetResult then changes nothing.
        AssetsMetaDatas = new(metaData);
        backoffCall.Stop();
        IsReady = true;
        DebugLog("Assets metadata download succeeded!", $"Assets metadata downloaded: {Json(metaData)}");
        firstAnswer?.TrySetResult();
    }

    void OnMetaDataFailed(List<string> requested, List<string> missing, Assets.ErrorCode code, string message)
    {
        // Starts the retry without waiting for it. The exception below only tells Init about the
        // first failure; on later ones TrySetException has no effect.
        backoffCall.Restart().Forget();
        DebugLog("Assets metadata download failed!", $"Assets metadata requested: {Json(requested)}", $"Assets metadata failed: {Json(missing)}");
        firstAnswer?.TrySetException(new Exception($"Strell assets exception: {message} --- {code} "));
    }

    static void LogSuccess(Dictionary<string, string> paths) => DebugLog("Assets download succeeded!", $"Assets downloaded: {Json(paths)}");

    static void LogFailure(List<string> requested, List<string> failed, Assets.ErrorCode code, string message) => DebugLog(
        "Assets download failed!", $"Assets requested: {Json(requested)}", $"Assets failed: {Json(failed)}",
        $"Assets status: {code}", $"Assets message: {message}");

    static void LogProgress(Dictionary<string, string> downloaded, List<string> loading, double total, double loaded) =>
        DebugLog($"Assets progress report: {loaded}/{total}", $"Assets downloaded: {Json(downloaded)}", $"Assets downloading: {Json(loading)}");

    static string Json(object value) => JsonConvert.SerializeObject(value);

    static void DebugLog(params ReadOnlySpan<string> lines)
    {
        foreach (var line in lines)
            OrmitLog.Log("StrellAssets", line);
    }
}
