/*
 * Opens the backend session and keeps retrying through the backoff until that succeeds. Each
 * attempt runs HandleSession, which restores or registers; OnOpened stops the retries and sets
 * IsReady, and OnFailed starts the next one. Init ends normally after the first answer even when
 * it was a failure, so callers must look at IsReady, not at Init's end, to know whether the
 * session is open.
 */
using Strell;

namespace OrmitGames.Framework.Backend;

/// <summary>Opens the player's backend session, restoring an earlier player where there is one, and retries until it succeeds.</summary>
public sealed class StrellSessionService : IDisposable
{
    const string Tag = nameof(StrellSessionService);

    readonly OrmitFrameworkSettings settings;
    readonly ExpBackoff backoffCall;
    TaskCompletionSource? firstAnswer;

    public StrellSessionService(OrmitFrameworkSettings settings, ExpBackoff backoffCall)
    {
        (this.settings, this.backoffCall) = (settings, backoffCall);
        backoffCall.Init(HandleSession);
    }

    public static string DistributionChannel => OperatingSystem.IsIOS() ? "Apple" : OperatingSystem.IsAndroid() ? "GooglePlay" : "Venka";

    public bool IsReady { get; private set; }
    public Session? Session { get; private set; }

    /// <summary>Ends with the backend's first answer, also when that is a refusal.</summary>
    public async Task Init()
    {
        // Created before HandleSession runs, because its callbacks complete it.
        firstAnswer = new();
        Session = new(new()
        {
            ServerUrl = settings.BackendUrl,
            ClientId = settings.ClientId ?? "",
            ClientSecret = settings.ClientSecret ?? "",
            ClientVersion = AppInfo.Version,
            BuildId = AppInfo.BuildId,
            DistributionChannel = DistributionChannel,
        });
        HandleSession();
        await firstAnswer.Task;
    }

    public string? GetStrellAccountId() => Session?.GetAccountId();

    public void Dispose()
    {
        IsReady = false;
        Session?.Dispose();
        // An Init that still waits ends with a cancellation exception; one that has its answer is
        // unaffected.
        firstAnswer?.TrySetCanceled();
    }

    void HandleSession()
    {
        const string RestoreFailed = "Failed to initialize Session, restore failed: ";
        const string RegisterFailed = "Failed to init Session, unable to register player: ";
        // Asked afresh at each attempt. After a NotFound the session clears its token, so the next
        // attempt registers; after a network failure the token stays and is tried again.
        if (Session.HasRestorableSession())
            Session?.Restore(() => OnOpened("Player restored"), code => OnFailed(RestoreFailed + code));
        else
            Session?.RegisterPlayer(() => OnOpened("Player registered."), code => OnFailed(RegisterFailed + code));
    }

    void OnOpened(string how)
    {
        backoffCall.Stop();
        OrmitLog.Log(Tag, $"Strell.Session successfully initialized. {how}");
        IsReady = true;
        firstAnswer?.TrySetResult();
    }

    void OnFailed(string reason)
    {
        OrmitLog.Log(Tag, reason);
        // Lets Init return before the retry starts. On later failures the wait is already over and
        // this does nothing.
        firstAnswer?.TrySetResult();
        backoffCall.Restart().Forget();
    }
}
