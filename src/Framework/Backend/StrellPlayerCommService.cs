/*
 * Makes PlayerComm's callbacks awaitable and logs how each request ends. Init waits for the
 * session, creates the client, fetches the feed names and then syncs; this order matters, because
 * the sync keeps only feeds whose names are known. Every request runs through Ask, which turns a
 * backend error into a warning and false instead of an exception. The getters read what the last
 * sync left in the client.
 */
using Strell;
using static Strell.PlayerComm;

namespace OrmitGames.Framework.Backend;

/// <summary>The player's message feeds and direct messages. Before there is a session, queries answer null and actions false.</summary>
public sealed class StrellPlayerCommService(StrellSessionService sessionService) : IDisposable
{
    const string Tag = "StrellPlayerComm";
    const int MessagesPerFetch = 50;

    PlayerComm? playerComm;

    public bool IsReady { get; private set; }

    /// <summary>Waits for the session however long it takes. A backend error leaves the service ready, with what it has.</summary>
    public async Task Init()
    {
        await MainLoop.Until(() => sessionService.IsReady);
        if (IsReady)
            return;
        // Drops the client of an earlier Init that threw before it was ready.
        Dispose();
        try
        {
            // Null leaves FeedNames empty until FetchFeeds fills it. The limit holds for each feed
            // and for the direct messages separately: three feeds can keep up to 150 messages,
            // plus 50 direct ones.
            playerComm = new(sessionService.Session, null, MessagesPerFetch);
            await FetchFeeds();
            await SyncFeeds();
            // Also reached when the backend refused both requests, since Ask reports that by its
            // result, which FetchFeeds and SyncFeeds don't pass on.
            IsReady = true;
        }
        catch (Exception error)
        {
            OrmitLog.Log(Tag, $"Failed to initialize Strell PlayerComm: {error.Message}");
            throw;
        }
    }

    public async Task FetchFeeds()
    {
        OrmitLog.Log(Tag, "Message feed list fetch from Strell started");
        await Ask(
            (comm, onSuccess, onError) => comm.FetchAvailableFeeds(
                feeds =>
                {
                    // Chooses every feed on offer for the next sync. This comes before onSuccess,
                    // which lets the waiting FetchFeeds go on.
                    comm.FeedNames = [.. feeds.Select(feed => feed.Name)];
                    onSuccess();
                },
                onError),
            () => OrmitLog.Log(Tag, "Message feed list fetch is successful"),
            (_, _) => "Could not retrieve feed list");
        OrmitLog.Log(Tag, "Message feed list fetch from Strell ended");
    }

    public async Task SyncFeeds()
    {
        OrmitLog.Log(Tag, "Message sync from Strell started");
        await Ask((comm, onSuccess, onError) => comm.Sync(onSuccess, onError), LogMessages, (code, message) => $"Message issue {code} - {message}");
        OrmitLog.Log(Tag, "Message sync from Strell ended");
    }

    public List<string>? GetFeedNames() => playerComm?.FeedNames;

    public Feed? GetFeed(string name) => playerComm?.GetFeed(name);

    public IReadOnlyList<FeedMessage>? GetFeedMessages(string name) => playerComm?.GetFeedMessages(name);

    public IReadOnlyList<DirectMessage>? GetDirectMessages() => playerComm?.DirectMessages;

    /// <summary>
    /// A missing list counts as empty, so the answer is false before there is a client. Feeds are
    /// looked at only when no direct message is unread.
    /// </summary>
    public bool HasNewMessage() => (GetDirectMessages() ?? []).Any(message => !message.MarkedAsRead)
        || (GetFeedNames() ?? []).SelectMany(name => GetFeedMessages(name) ?? []).Any(message => !message.MarkedAsRead);

    public Task<bool> MarkMessageAsRead(Message message) => Act(
        (comm, onSuccess, onError) => comm.MarkMessageAsRead(message, onSuccess, onError),
        "Message marked as read successfully", "Message read status marking failed");

    public Task<bool> ClaimMessageReward(Message message) => Act(
        (comm, onSuccess, onError) => comm.ClaimMessageReward(message, onSuccess, onError),
        "Message reward claimed successfully", "Message reward claim failed");

    public Task<bool> ReportViewEvent(Message message) => Act(
        (comm, onSuccess, onError) => comm.ReportViewEvent(message, onSuccess, onError),
        "Message view reported successfully", "Message view report failed");

    public void Dispose()
    {
        playerComm?.Dispose();
        playerComm = null;
    }

    /// <summary>
    /// Logs the fixed failure text only; the backend's code and message are left out.
    /// </summary>
    Task<bool> Act(Action<PlayerComm, Action, ErrorCallback> request, string success, string failure) =>
        Ask(request, () => OrmitLog.Log(Tag, success), (_, _) => failure);

    /// <summary>
    /// Sends one request and waits for its callback. The answer is null on success and otherwise
    /// the warning to log, so the same value carries both the outcome and its reason.
    /// </summary>
    async Task<bool> Ask(Action<PlayerComm, Action, ErrorCallback> request, Action logSuccess, Func<ErrorCode, string, string> warning)
    {
        if (playerComm is null)
            return false;
        // SetResult throws when called twice, so a request must call just one of its two
        // callbacks, and only once.
        var answer = new TaskCompletionSource<string?>();
        request(playerComm, () => answer.SetResult(null), (code, message) => answer.SetResult(warning(code, message)));
        var failure = await answer.Task;
        if (failure is null)
            logSuccess();
        else
            OrmitLog.LogW(Tag, failure);
        return failure is null;
    }

    void LogMessages()
    {
        foreach (var name in GetFeedNames() ?? [])
        {
            OrmitLog.Log(Tag, $"Syncing feed: {name}");
            // Null means that the last sync kept no feed of this name, while a feed without
            // messages gives an empty list.
            OrmitLog.Log(Tag, GetFeedMessages(name) is { } messages
                ? $"Feed messages: {JsonConvert.SerializeObject(messages)}"
                : $"Got null messages from {name}, incorrect feed name?");
        }
        OrmitLog.Log(Tag, GetDirectMessages() is { Count: > 0 } direct
            ? $"Direct messages: {JsonConvert.SerializeObject(direct)}"
            : "No direct messages available for the player");
    }
}
