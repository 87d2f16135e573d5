/*
 * Keeps the player's feeds and direct messages as the last successful Sync left them, and sends
 * the player's actions on them to the server. Sync replaces both lists together, and the getters
 * only read them, so they hold nothing before the first one. Marking, claiming and reporting go
 * through Act, which turns down unusable messages before a request is made. Each kept feed message
 * points back to its feed, whose single read position decides which of its messages count as read.
 */
namespace Strell;

/// <summary>Message feeds for every player, and messages for this one alone.</summary>
public sealed class PlayerComm(Session? session, IEnumerable<string>? feedNames, int maxMessagesPerFetch) : SessionService(session)
{
    public enum ErrorCode { ErrorNetwork, ErrorInvalidParameters, ErrorOther }

    public delegate void ErrorCallback(ErrorCode code, string message);

    /// <summary>A piece of a message: a text, link, asset, reward, survey or something custom.</summary>
    public sealed record ContentElement(string Kind, string Value)
    {
        public const string Reward = "reward";
    }

    public record Message
    {
        public string Name { get; init; } = "";
        public string Id { get; init; } = "";
        public List<ContentElement> ContentElements { get; init; } = [];
        public string? Schedule { get; init; }
        public Dictionary<string, string> Properties { get; init; } = [];
    }

    public sealed record FeedMessage : Message
    {
        public string FeedId { get; init; } = "";
        public long FeedPosition { get; init; }
        public DateTime CreationTime { get; init; }
        /// <summary>
        /// With the feed's Position at 7, messages at 5 and 7 are read and one at 8 is not. Without
        /// a feed the comparison with null is false, so the message counts as unread.
        /// </summary>
        [JsonIgnore] public bool MarkedAsRead => FeedPosition <= Feed?.Position;

        /// <summary>
        /// Set by Adopt. It must stay out of JSON, since the feed lists this message in turn and a
        /// serialized link back would make a loop.
        /// </summary>
        internal Feed? Feed { get; init; }
    }

    public sealed record DirectMessage : Message
    {
        public DateTime MessageReceiveTime { get; init; }
        public DateTime ReadTime { get; set; }
        [JsonIgnore] public bool MarkedAsRead => ReadTime > DateTime.MinValue;
    }

    public class FeedInfo
    {
        public string Name { get; init; } = "";
        public string Id { get; init; } = "";
        public Dictionary<string, string> Properties { get; init; } = [];
    }

    public sealed class Feed : FeedInfo
    {
        public List<FeedMessage> Messages { get; init; } = [];

        /// <summary>Messages up to this position have been read.</summary>
        public long Position { get; set; }
    }

    List<Feed> feeds = [];

    /// <summary>The feeds that the next <see cref="Sync"/> asks for.</summary>
    public List<string> FeedNames { get; set; } = [.. feedNames ?? []];
    public IReadOnlyList<DirectMessage> DirectMessages { get; private set; } = [];

    public Feed? GetFeed(string name) => feeds.Find(feed => feed.Name == name);

    public IReadOnlyList<FeedMessage>? GetFeedMessages(string name) => GetFeed(name)?.Messages;

    public void FetchAvailableFeeds(Action<IReadOnlyList<FeedInfo>> onSuccess, ErrorCallback onError) =>
        Fetch(Server.FetchFeeds(), onSuccess, Translate(onError));

    /// <summary>
    /// Both requests start at once, and the lists change only when both have succeeded, so a
    /// failure of either leaves the earlier feeds and direct messages in place.
    /// </summary>
    public void Sync(Action onSuccess, ErrorCallback onError)
    {
        var (offered, direct) = (Server.FetchFeeds(), Server.FetchDirectMessages());
        // Keep stands first in the combined delegate, so that the caller's onSuccess already finds
        // the new lists.
        Send(Task.WhenAll(offered, direct), Keep + onSuccess, Translate(onError));

        void Keep()
        {
            // FeedNames is read when the answers are in, not when Sync is called. A name that the
            // server doesn't offer is dropped, and GetFeed then gives null for it.
            feeds = [.. offered.Result.Where(feed => FeedNames.Contains(feed.Name)).Select(Adopt)];
            // Keeps the end of the list: of 60 messages with a limit of 50, the first 10 are
            // dropped. The copies let MarkMessageAsRead set ReadTime without touching the server's
            // objects.
            DirectMessages = [.. direct.Result.TakeLast(maxMessagesPerFetch).Select(message => message with { })];
        }
    }

    public void MarkMessageAsRead(Message message, Action onSuccess, ErrorCallback onError)
    {
        Act(nameof(MarkMessageAsRead), "Can't", message, Server.MarkRead, MarkRead + onSuccess, onError);

        // Runs after the server has accepted. Marking the message at 7 moves the feed to 7 and so
        // marks the earlier ones too; marking 3 afterwards leaves it at 7, because Math.Max never
        // lets the position go back.
        void MarkRead()
        {
            if (message is DirectMessage direct)
                direct.ReadTime = Clock.UtcNow;
            else if (message is FeedMessage { Feed: { } feed } posted)
                feed.Position = Math.Max(feed.Position, posted.FeedPosition);
        }
    }

    public void ClaimMessageReward(Message message, Action onSuccess, ErrorCallback onError) =>
        Act(nameof(ClaimMessageReward), "ClaimDirectMessageReward: can't", message, Server.ClaimReward, onSuccess, onError);

    public void ReportViewEvent(Message message, Action onSuccess, ErrorCallback onError) =>
        Act(nameof(ReportViewEvent), "Report: can't", message, Server.ReportView, onSuccess, onError);

    void Act(string action, string refusal, Message message, Func<Message, Task> request, Action onSuccess, ErrorCallback onError)
    {
        // Message itself can be instantiated, so a plain one can arrive here. It fails this
        // pattern, as null does.
        if (message is not (DirectMessage or FeedMessage))
            Refuse($"{action}: Invalid message object", ErrorCode.ErrorInvalidParameters, "Invalid message object");
        else if (Session.IsDisposed)
            Refuse($"{refusal} perform request - session was disposed!", ErrorCode.ErrorOther, "Session was disposed");
        else
            Send(request(message), onSuccess, Translate(onError));

        void Refuse(string line, ErrorCode code, string reason)
        {
            Log.Warning(line);
            Application.Enqueue(Task.CompletedTask, () => onError(code, reason));
        }
    }

    /// <summary>
    /// Builds the feed first and adds its messages afterwards, because each copy needs a reference
    /// to the finished feed, and Feed can only be set while the copy is made.
    /// </summary>
    Feed Adopt(Feed sent)
    {
        var feed = new Feed { Name = sent.Name, Id = sent.Id, Properties = sent.Properties, Position = sent.Position };
        feed.Messages.AddRange(sent.Messages.TakeLast(maxMessagesPerFetch).Select(message => message with { FeedId = feed.Id, Feed = feed }));
        return feed;
    }

    /// <summary>
    /// Only Unreachable becomes a network error; NotFound and Invalid both end as ErrorOther.
    /// </summary>
    static Action<ServerException> Translate(ErrorCallback onError) =>
        error => onError(error.Refusal == Refusal.Unreachable ? ErrorCode.ErrorNetwork : ErrorCode.ErrorOther, error.Message);
}
