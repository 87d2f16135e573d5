/*
 * Runs the framework against a local backend and checks what survives restarts, refusals and bad
 * answers. A test fills the backend before or during Start, acts through OrmitFramework, then
 * often quits and starts again to see what was kept. LocalFaults makes the session or the
 * configuration request fail or hang. Load turns the two callbacks of an asset request into one
 * line of text, so success and failure can be compared alike.
 */
using OrmitGames.Framework.Local;
using static Strell.PlayerComm;

namespace OrmitGames.Tests.Framework;

public sealed class BackendTests : FrameworkTest
{
    [Fact]
    public void ThePlayerIsRestoredFromAPrivateTokenAndRegisteredAnewWhenItIsUnknown()
    {
        Start();
        var account = OrmitFramework.GetStrellAccountId();
        var token = Path.Join(DataFolder, "strell", "session-token");
        // The token stands for the player's account, so on Unix the file must be readable and
        // writable by its owner alone.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(token));

        Quit();
        Start();
        Assert.Equal(account, OrmitFramework.GetStrellAccountId());

        // Overwritten while the session is still running, so quitting must not write the old token
        // back. The next start then gets a new account instead of failing.
        File.WriteAllText(token, "stale");
        Quit();
        Start();
        Assert.NotEqual(account, OrmitFramework.GetCurrentPlayer()!.AccountId);
    }

    [Fact]
    public void WithoutASessionAssetsFailQuietlyUntilItComesBack()
    {
        LocalBackend.Publish("Bedroom_initial.png", [1, 2]);
        // The asset is already published, so the failures below come from the missing session and
        // not from a missing file.
        LocalFaults.Set(LocalCall.Session, Fault.Refuse);
        Start();
        Assert.Null(OrmitFramework.GetAssetPath("Bedroom_initial.png"));
        Assert.Equal("ErrorOther Bedroom_initial.png", Load("Bedroom_initial.png"));
        Assert.Null(OrmitFramework.GetFeedNames());

        LocalFaults.Set(LocalCall.Session, Fault.None);
        // Nothing asks for a new session here, so the service has to reconnect by itself once the
        // fault is gone.
        RunUntil(() => Handler.StrellAssetsService.IsReady);
        Assert.Equal(["Bedroom_initial.png"], OrmitFramework.GetAssetNames());
        // With no names given, the request covers the published assets.
        Assert.Equal("ok Bedroom_initial.png", Load());
        Assert.Equal([1, 2], File.ReadAllBytes(OrmitFramework.GetAssetPath("Bedroom_initial.png")!));
    }

    /// <summary>
    /// A plain unknown name is reported as not found, while names with path parts get a different
    /// code.
    /// </summary>
    [Theory]
    [InlineData("missing.png", "ErrorAssetNotFound")]
    [InlineData("../session-token", "ErrorOther")]
    [InlineData("..", "ErrorOther")]
    [InlineData("a\\b", "ErrorOther")]
    [InlineData("/etc/hostname", "ErrorOther")]
    public void MissingAssetsAndNamesThatLeaveTheFolderAreRefused(string name, string code)
    {
        LocalBackend.Publish("good.png", [1]);
        Start();
        // The failure lists just the bad name, and good.png from the same request is still stored,
        // as the last line checks.
        Assert.Equal($"{code} {name}", Load(name, "good.png"));
        Assert.Null(OrmitFramework.GetAssetPath(name));
        Assert.NotNull(OrmitFramework.GetAssetPath("good.png"));
    }

    /// <summary>
    /// The second answer has a usable frequency of 1 beside a broken event list. It must be dropped
    /// whole, so the frequency stays 30.5. In the last two cases the answer never arrives.
    /// </summary>
    [Theory]
    [InlineData("not JSON", Fault.None)]
    [InlineData("""{ "interstitialFrequency": 1, "ReachLevelEvents": "{" }""", Fault.None)]
    [InlineData("{}", Fault.Refuse)]
    [InlineData("{}", Fault.Hang)]
    public void TheLastGoodConfigurationOutlivesABadAnswer(string answer, Fault fault)
    {
        const string Good = """{"interstitialFrequency": 30.5}""";
        Start(_ => Backend.Configuration = Good);
        Assert.Equal(30.5f, Settings.InterstitialFrequency);

        Quit();
        LocalFaults.Set(LocalCall.AppConfiguration, fault);
        Start(_ => Backend.Configuration = answer);
        // The cached text is checked too, since a bad answer that replaced it would do its harm at
        // a later start.
        Assert.Equal((30.5f, Good), (Settings.InterstitialFrequency, Preferences.GetString("StrellAppConfiguration.Cache.save")));
    }

    [Fact]
    public void UserPropertiesAreAttachedAgainAfterARestart()
    {
        Start();
        OrmitFramework.SetUserProperty("hat", "red");
        Quit();
        Start();
        // The property is not set again after the restart, so it must be restored before this
        // first screen event is sent.
        Assert.Equal("red", (string?)Events("screen_changed", LocalBackend.Sink).Single()["up.hat"]);
    }

    [Fact]
    public void MessagesAreReadAndClaimedOnceAndForGood()
    {
        Start(_ =>
        {
            Backend.Feeds = [new() { Name = "news", Messages = [new() { Id = "n1", FeedPosition = 1 }, new() { Id = "n2", FeedPosition = 2 }] }];
            Backend.DirectMessages = [new() { Id = "gift", ContentElements = [new(ContentElement.Reward, "100")] }];
        });
        var (gift, news) = (OrmitFramework.GetDirectMessages()![0], OrmitFramework.GetFeedMessages("news")![1]);
        // The gift pays on its first claim and is refused on the second. The news message carries
        // no reward, so its claim is refused as well.
        Assert.Equal([true, false, false], new Message[] { gift, gift, news }.Select(message => Await(OrmitFramework.ClaimMessageReward(message))));
        Assert.False(Await(OrmitFramework.ReportMessageViewEvent(new Message())));

        Assert.True(Await(OrmitFramework.MarkMessageAsRead(gift)));
        Assert.True(OrmitFramework.HasNewMessage());
        // The feed's other message is never marked, yet nothing counts as new afterwards, so
        // marking this one covers both.
        Assert.True(Await(OrmitFramework.MarkMessageAsRead(news)));
        Assert.False(OrmitFramework.HasNewMessage());

        Quit();
        Start();
        Assert.Equal(["news"], OrmitFramework.GetFeedNames());
        // Read marks must outlive the restart, or the same messages would be announced again.
        Assert.False(OrmitFramework.HasNewMessage());
    }

    static string Load(params string[] names)
    {
        // SetResult throws on a second call, so a request that reported both success and failure
        // would not pass unnoticed.
        var outcome = new TaskCompletionSource<string>();
        OrmitFramework.LoadAssets([.. names],
            paths => outcome.SetResult($"ok {string.Join(' ', paths.Keys)}"),
            (_, failed, code, _) => outcome.SetResult($"{code} {string.Join(' ', failed)}"));
        return Await(outcome.Task);
    }
}
