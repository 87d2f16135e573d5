/*
 * Answers the backend's client from one Records object, which is loaded from disk on first use.
 * Calls that return a task go through Answer, which turns the fault set for that call into a task
 * that hangs, fails or carries the result. Those that alter the records go through Change, which
 * also saves them whole. Restore relies on the account and token hash that an earlier Register
 * left. Assets are looked up in their folder on each call and have no entry in the records.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Strell;
using static Strell.Eraser;
using static Strell.PlayerComm;
using Assets = Strell.Assets;

namespace OrmitGames.Framework.Local;

/// <summary>The publisher's backend, in this process: its records are one file in the data folder, and its assets a folder beside it.</summary>
public sealed class LocalBackend : IServer
{
    public const string Sink = "backend";

    const string Folder = "backend";
    const int DaysBeforeErasure = 30;

    /// <summary>What an operator would set, and what the backend knows of its one player.</summary>
    public sealed class Records
    {
        public string Configuration { get; set; } = "{}";
        public List<string> Rules { get; set; } = [];
        public bool TermsAccepted { get; set; } = true;
        public List<Feed> Feeds { get; set; } = [];
        public List<DirectMessage> DirectMessages { get; set; } = [];
        public HashSet<string> ClaimedRewards { get; set; } = [];
        public string? AccountId { get; set; }
        /// <summary>
        /// Only the hash is kept, so the file can confirm a token but doesn't contain it. Null
        /// until the first Register.
        /// </summary>
        public string? TokenHash { get; set; }
        public Erasure Erasure { get; set; } = new(default, default, default, default);
    }

    /// <summary>Every file in here is served under its name.</summary>
    public static string AssetFolder => DataFolder.PathOf(Folder, "assets");

    /// <summary>
    /// Read once and then kept. An edit made to the file while the game runs goes unseen, and the
    /// next Change overwrites it.
    /// </summary>
    public Records State => field ??= Read();

    static string RecordsPath => DataFolder.PathOf(Folder, "records.json");

    /// <summary>Puts an asset on offer, in place of any with the same name.</summary>
    public static void Publish(string name, ReadOnlySpan<byte> content) => WholeFile.Write(AssetPath(name), content);

    public void Connect() => LocalFaults.Check(LocalCall.BackendStart);

    /// <summary>
    /// Registering again replaces the account and its token, so the earlier token no longer
    /// restores. The other records, such as claimed rewards, stay.
    /// </summary>
    public Task<Login> Register(IdentitySessionParameters parameters) => Change(LocalCall.Session, () =>
    {
        // 64 hexadecimal digits, which is 32 random bytes.
        var token = RandomNumberGenerator.GetHexString(64);
        (State.AccountId, State.TokenHash) = (Guid.NewGuid().ToString(), HashOf(token));
        return new Login(new(State.AccountId), token);
    });

    /// <summary>
    /// An unknown token and a player who never registered get the same refusal. On success the
    /// token passed in is handed back and stays valid.
    /// </summary>
    public Task<Login> Restore(IdentitySessionParameters parameters, string refreshToken) => Answer(LocalCall.Session, () =>
        State.AccountId is { } account && State.TokenHash == HashOf(refreshToken)
            ? new Login(new(account), refreshToken)
            : throw new ServerException(Refusal.NotFound, "There is no such player."));

    public void OpenEventLog() => LocalFaults.Check(LocalCall.BackendAnalytics);

    public void LogEvent(string name, Dictionary<string, object?> parameters) => AnalyticsJournal.Write(Sink, "event", name, new { parameters });

    public Task<AppConfiguration.ConfigurationDetails> FetchConfiguration() => Answer(LocalCall.AppConfiguration, () =>
        new AppConfiguration.ConfigurationDetails(State.Configuration, [.. State.Rules.Select(id => new AppConfiguration.ManageRule(id))], ""));

    /// <summary>
    /// A folder that doesn't exist yet gives an empty list, not an error.
    /// </summary>
    public Task<Dictionary<string, Assets.Info>> ListAssets() => Answer(LocalCall.AssetList, () =>
        (Directory.Exists(AssetFolder) ? new DirectoryInfo(AssetFolder).GetFiles() : [])
            .Where(file => Assets.IsValidName(file.Name))
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .ToDictionary(file => file.Name, Describe));

    public Task<byte[]> Download(string name) => Answer(LocalCall.AssetDownload, () =>
        WholeFile.ReadOrNull(AssetPath(name)) ?? throw new ServerException(Refusal.NotFound, $"There is no asset \"{name}\"."));

    public Task<List<Feed>> FetchFeeds() => Answer(LocalCall.Messages, () => State.Feeds);

    public Task<List<DirectMessage>> FetchDirectMessages() => Answer(LocalCall.Messages, () => State.DirectMessages);

    public Task MarkRead(Message message) => Change(LocalCall.Messages, () =>
    {
        // Looked up by id because the message passed in may be another object, and a change to
        // that one would not be saved.
        var known = Find(message);
        // A direct message has its own read time, while a feed has one position that only moves
        // forward: at 5, reading message 3 leaves 5, and reading message 8 makes it 8.
        if (known is DirectMessage direct)
            direct.ReadTime = Clock.UtcNow;
        else if (known is FeedMessage posted && State.Feeds.Find(feed => feed.Messages.Contains(posted)) is { } feed)
            feed.Position = Math.Max(feed.Position, posted.FeedPosition);
        return known;
    });

    /// <summary>
    /// Add gives false for an id already in the set, so a second claim is refused like a message
    /// without a reward. The reward is tested first, so that a message without one is never entered
    /// as claimed.
    /// </summary>
    public Task ClaimReward(Message message) => Change(LocalCall.Messages, () =>
        Find(message).ContentElements.Exists(element => element.Kind == ContentElement.Reward) && State.ClaimedRewards.Add(message.Id)
            ? message
            : throw new ServerException(Refusal.Invalid, "The message has no reward to claim."));

    /// <summary>
    /// Nothing is recorded; the call only fails when the message is unknown.
    /// </summary>
    public Task ReportView(Message message) => Answer(LocalCall.Messages, () => Find(message));

    public Task<TosDialog.TosState> FetchTerms() =>
        Answer(LocalCall.Terms, () => State.TermsAccepted ? TosDialog.TosState.TosStateAccepted : TosDialog.TosState.TosStateNotAccepted);

    public Task AcceptTerms() => Change(LocalCall.Terms, () => State.TermsAccepted = true);

    public Task<Erasure> FetchErasure() => Answer(LocalCall.Session, () => State.Erasure);

    /// <summary>
    /// Scheduling again counts the 30 days afresh from that call. Cancelling changes the state and
    /// the time of modification, and keeps the other values.
    /// </summary>
    public Task<Erasure> SetErasure(bool isScheduled) => Change(LocalCall.Session, () => State.Erasure = isScheduled
        ? new(Erasure.ErasureState.StateScheduled, Clock.UtcNow, Clock.UtcNow, Clock.UtcNow.AddDays(DaysBeforeErasure))
        : State.Erasure with { State = Erasure.ErasureState.StateNotScheduled, LastModified = Clock.UtcNow });

    // The answer is ready at once, and the client's event queue hands it over on the next tick.
    static Task<T> Answer<T>(LocalCall call, Func<T> answer) => LocalFaults.Check(call) switch
    {
        Fault.Hang => new TaskCompletionSource<T>().Task,
        Fault.Refuse => Task.FromException<T>(new ServerException(Refusal.Unreachable, "The backend can't be reached.")),
        _ => Capture(answer),
    };

    /// <summary>
    /// Being async, it puts an exception from the answer into the task instead of throwing it at
    /// the caller. With nothing to await, the task is finished on return.
    /// </summary>
    static async Task<T> Capture<T>(Func<T> answer) => answer();

    /// <summary>
    /// The save comes after the change and before the result. If the change throws, the file is not
    /// written, and under a hang or a refusal the change doesn't run at all.
    /// </summary>
    Task<T> Change<T>(LocalCall call, Func<T> change) => Answer(call, () =>
    {
        var result = change();
        LocalFiles.Write(RecordsPath, State);
        return result;
    });

    /// <summary>
    /// Feeds are searched before direct messages, and the first match wins.
    /// </summary>
    Message Find(Message message) =>
        State.Feeds.SelectMany(feed => feed.Messages).Concat<Message>(State.DirectMessages).FirstOrDefault(known => known.Id == message.Id)
        ?? throw new ServerException(Refusal.NotFound, "There is no such message.");

    /// <summary>
    /// Records of another version may miss a value or hold a null in place of one, also in a list: those stand as if never written, so
    /// that whatever else they hold is kept.
    /// </summary>
    static Records Read()
    {
        try
        {
            // A missing file counts as empty text, which parses to null and so gives new records.
            var json = Encoding.UTF8.GetString(WholeFile.ReadOrNull(RecordsPath) ?? []);
            // Ignoring nulls lets a property keep its initial value. Without date parsing, text
            // that merely looks like a date stays as written while it is in the tree.
            var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore, DateParseHandling = DateParseHandling.None };
            if (JsonConvert.DeserializeObject<JToken>(json, settings) is not { } records) return new();
            // The setting above covers properties but not list items, so nulls in arrays are taken
            // out here: ["a", null, "b"] becomes ["a", "b"]. The list is made first because
            // removing tokens during the walk would disturb it.
            foreach (var hole in (records as JContainer)?.Descendants().Where(token => token is JValue { Type: JTokenType.Null, Parent: JArray }).ToList() ?? []) hole.Remove();
            return records.ToObject<Records>(JsonSerializer.Create(settings)) ?? new();
        }
        catch (JsonException error)
        {
            // The unreadable file stays in place until the next Change writes over it.
            Log.Warning($"{RecordsPath} can't be read, so the backend starts afresh: {error.Message}");
            return new();
        }
    }

    /// <summary>
    /// Publish and Download both build the path here, so a name leads to the same file in each.
    /// </summary>
    static string AssetPath(string name) => Path.Join(AssetFolder, DataFolder.SafeName(name));

    /// <summary>
    /// The second value is made from size and write time in hexadecimal, so the content need not be
    /// read: 255 bytes gives "ff-" and then the ticks.
    /// </summary>
    static Assets.Info Describe(FileInfo file) =>
        new(file.Name, $"{file.Length:x}-{file.LastWriteTimeUtc.Ticks:x}", file.FullName, file.Length, file.LastWriteTimeUtc);

    static string HashOf(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
