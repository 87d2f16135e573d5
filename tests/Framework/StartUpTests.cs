/*
 * Runs the start-up chain from the first tick to the main scene, mostly with one call made to
 * refuse, throw or hang. LocalFaults is set before Create or Start, because the chain begins with
 * the next tick. What happened is read from the game clock, the crash journal and the progress
 * markers, whose status is 0 for begun, 1 for passed and 2 for failed. Further tests cover what
 * can hold the start back, such as the terms and a newer version, and how the loading screen
 * leaves.
 */
using OrmitGames.Framework.Local;
using OrmitGames.Framework.Popup;
using OrmitGames.Framework.UI;

namespace OrmitGames.Tests.Framework;

public sealed class StartUpTests : FrameworkTest
{
    /// <summary>
    /// Crash names are compared by their beginning, so these hold only the fixed part, including
    /// any trailing space.
    /// </summary>
    const string InitError = "OrmitFramework Init Error.", RemoteError = "Firebase Remote Timeout or Exception. ";
    const string BackendError = "Strell Config Crash";

    [Fact]
    public void AnOfflineFirstStartRunsEveryStepInOrderWithinHalfASecond()
    {
        LocalFaults.Set(LocalCall.Network, Fault.Refuse);
        Create();
        List<float> progress = [];
        // Subscribing between Create and the first tick catches every progress value.
        Handler.LoadingProgress.ProgressChanged += (_, value) => progress.Add(value);
        RunUntil(OrmitFramework.IsReady, limit: 0.5f);
        Tick(3);

        // firebase_remote_init encloses the fetch, activate and set steps, so its pass comes after
        // theirs. The advert service also passes late, after the rating and notification services
        // have begun, because the chain does not wait for it.
        string[] expected =
        [
            .. Passed("strell_init", "strell_session", "strell_analytics", "strell_assets", "firebase_app_init"),
            "firebase_remote_init 0", .. Passed("firebase_config_fetch", "firebase_config_activate", "firebase_config_set"), "firebase_remote_init 1",
            .. Passed("strell_privacy", "strell_appconfiguration", "strell_player_comm", "ads_service_install", "analytics_init"),
            "ads_service_init 0", "rating_service_init 0", "notification_service_init 0", "ads_service_init 1",
        ];
        Assert.Equal(expected, Markers);
        Assert.Equal([0.3f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1], progress);
        Assert.Equal(["Scene does not have a OrmitFramework.", "Adding additional installers"], Warnings);
        Assert.Empty(Crashes);
        // The session is counted and the new-user flag cleared by the time the chain has ended.
        Assert.Equal((1, false), (OrmitFrameworkData.SessionCount, OrmitFrameworkData.IsNewUser));

        static IEnumerable<string> Passed(params string[] steps) => steps.SelectMany(step => (string[])[$"{step} 0", $"{step} 1"]);
    }

    /// <summary>
    /// Each row gives the call, its fault, the game seconds lost, the steps that end with status 2
    /// and the expected crash reports. One fault can fail later steps as well: a session that hangs
    /// costs 20 seconds and takes the assets and player messages with it. A hung configuration
    /// fetch costs 8 seconds yet marks no step as failed.
    /// </summary>
    [Theory]
    [InlineData(LocalCall.AttributionStart, Fault.Throw, 0, "", InitError)]
    [InlineData(LocalCall.GameAnalyticsPrepare, Fault.Throw, 0, "", InitError)]
    [InlineData(LocalCall.BackendStart, Fault.Throw, 15, "strell_session strell_analytics strell_assets strell_appconfiguration strell_player_comm",
        InitError, BackendError)]
    [InlineData(LocalCall.Session, Fault.Throw, 15, "strell_session strell_assets strell_player_comm")]
    [InlineData(LocalCall.Session, Fault.Refuse, 15, "strell_assets strell_player_comm")]
    [InlineData(LocalCall.Session, Fault.Hang, 20, "strell_session strell_assets strell_player_comm")]
    [InlineData(LocalCall.BackendAnalytics, Fault.Throw, 0, "strell_analytics")]
    [InlineData(LocalCall.AssetList, Fault.Refuse, 0, "strell_assets")]
    [InlineData(LocalCall.AssetList, Fault.Hang, 10, "strell_assets")]
    [InlineData(LocalCall.Dependencies, Fault.Throw, 0, "firebase_app_init firebase_remote_init")]
    [InlineData(LocalCall.Dependencies, Fault.Hang, 15, "firebase_app_init firebase_remote_init")]
    [InlineData(LocalCall.ConfigFetch, Fault.Refuse, 0, "firebase_config_fetch", "Firebase Remote Config Fetch Exception: ")]
    [InlineData(LocalCall.ConfigFetch, Fault.Hang, 8, "")]
    [InlineData(LocalCall.ConfigActivate, Fault.Refuse, 0, "firebase_config_activate firebase_remote_init",
        "Firebase Remote Config Activate Exception: ", RemoteError)]
    [InlineData(LocalCall.ConfigActivate, Fault.Hang, 10, "firebase_remote_init", RemoteError)]
    [InlineData(LocalCall.ConfigList, Fault.Throw, 0, "", InitError)]
    [InlineData(LocalCall.Terms, Fault.Throw, 0, "", InitError)]
    [InlineData(LocalCall.Terms, Fault.Refuse, 0, "")]
    [InlineData(LocalCall.AppConfiguration, Fault.Refuse, 0, "strell_appconfiguration", BackendError)]
    [InlineData(LocalCall.AppConfiguration, Fault.Hang, 5, "strell_appconfiguration", BackendError)]
    [InlineData(LocalCall.Messages, Fault.Throw, 0, "strell_player_comm")]
    [InlineData(LocalCall.Messages, Fault.Refuse, 0, "")]
    [InlineData(LocalCall.Messages, Fault.Hang, 5, "strell_player_comm")]
    [InlineData(LocalCall.AdvertInstall, Fault.Throw, 0, "", InitError)]
    [InlineData(LocalCall.AdvertStart, Fault.Hang, 0, "")]
    [InlineData(LocalCall.SocialStart, Fault.Hang, 0, "")]
    [InlineData(LocalCall.Rating, Fault.Throw, 0, "", InitError)]
    public void TheGameStartsWhicheverStepFailsOrHangs(LocalCall call, Fault fault, int seconds, string failedSteps, params string[] crashes)
    {
        LocalFaults.Set(call, fault);
        Start(settings => settings.IsAppRaterEnabled = true);

        // The half second on top is the time that a start without waiting may take.
        Assert.InRange(Clock.Time, seconds, seconds + 0.5f);
        // Cutting two characters turns "strell_assets 2" into "strell_assets". The names are
        // joined in journal order, so a row must list its steps in the order in which they fail.
        Assert.Equal(failedSteps, string.Join(' ', Markers.Where(marker => marker.EndsWith(" 2")).Select(marker => marker[..^2])));
        // The count is checked first, because Zip stops at the shorter list and would hide a
        // missing or surplus crash.
        Assert.Equal(crashes.Length, Crashes.Count);
        Assert.All(crashes.Zip(Crashes), pair => Assert.StartsWith(pair.First, pair.Second));
        // Becoming ready is not enough: the main scene must also be the only one left open.
        RunUntil(() => Scenes.Open is [{ Name: OrmitFrameworkHandler.MainSceneName }], limit: 1);
    }

    [Theory]
    [InlineData(LocalCall.AdvertStart)]
    [InlineData(LocalCall.Notifications)]
    public void WhatIsStartedWithoutWaitingOnlyLogsItsFailure(LocalCall call)
    {
        LocalFaults.Set(call, Fault.Throw);
        Start();
        // Start has already returned, so the exception reached the log without holding up the
        // chain.
        ExpectError($"{call} was made to fail");
    }

    [Fact]
    public void WithoutTheMediationEveryAdvertIsRefused()
    {
        LocalFaults.Set(LocalCall.AdvertInstall, Fault.Throw);
        // Adverts are switched on, so the refusals come from the missing mediation and not from
        // the setting.
        StartFully(settings => settings.IsAdsEnabled = true);
        List<bool> answers = [];
        OrmitFramework.ShowBanner();
        OrmitFramework.ShowInterstitial("", answers.Add);
        OrmitFramework.ForceToShowInterstitial(answers.Add);
        OrmitFramework.ShowRewardedVideo("star", answers.Add);
        // The three calls with a callback must each answer false, so that a waiting caller is
        // released. The banner has no callback and only has to return.
        Assert.Equal([false, false, false], answers);
    }

    [Fact]
    public void TheTermsComeBackWithoutLimitUntilTheyAreAcceptedAndThenNeverAgain()
    {
        Create();
        // The backend exists once Create returns, and the chain has not yet read this flag.
        Backend.TermsAccepted = false;
        Run(60);
        AnswerDialog(1);
        Run(60);
        // Two minutes and one refusal later the start is still held: the terms step has no time
        // limit and shows its dialog again.
        Assert.False(OrmitFramework.IsReady());
        AnswerDialog(0);
        WaitUntilReady();

        Quit();
        // Nobody answers a dialog here, so this start becomes ready only if the acceptance was
        // kept.
        Start();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewerVersionBlocksTheStartOnlyFromTheMainScene(bool isMainSceneActive)
    {
        WriteRemoteConfig("""{ "latestAppVersion": "99.1" }""");
        // Loading the main scene before the framework is created makes it the active one, the only
        // case in which the newer version stops the chain.
        if (isMainSceneActive)
            Scenes.LoadNow(OrmitFrameworkHandler.MainSceneName, _ => { });
        Create();
        Run(2);

        Assert.Equal(!isMainSceneActive, OrmitFramework.IsReady());
        // A blocked start ends before the session is counted.
        Assert.Equal(isMainSceneActive ? 0 : 1, OrmitFrameworkData.SessionCount);
        // Without an update popup the comparison gives null, which is taken as false.
        Assert.Equal(isMainSceneActive, Scenes.Find<UpdatePopup>()?.Content.Text.StartsWith("Quenvale 99.1") ?? false);
    }

    [Fact]
    public void QuittingInTheMiddleOfTheChainRunsNoFurtherStep()
    {
        LocalFaults.Set(LocalCall.Session, Fault.Hang);
        Create();
        // One second is enough to reach the hanging session step and too short for its time limit,
        // so Quit arrives in mid-chain.
        Run(1);
        Quit();
        // A full start clears this flag; it is still set because the rest of the chain did not
        // run.
        Assert.True(OrmitFrameworkData.IsNewUser);
    }

    [Fact]
    public void LoadingTheFirstSceneAgainCreatesNothing()
    {
        WriteRemoteConfig("""{ "HouseIncome": 7 }""");
        StartFully();
        var first = Handler;
        // The shipped asset still says 1150 while this run uses 7, so remote values do not leak
        // into it.
        Assert.Equal(1150, Assets.Load<OrmitFrameworkSettings>(OrmitFrameworkSettings.ResourceName)!.HouseIncome);

        // With no Quit in between, this opens the loading scene a second time in the same run. The
        // handler must stay the only one, and the session must not be counted again.
        StartFully();
        Assert.Same(first, Assert.Single(Scenes.FindAll<OrmitFrameworkHandler>()));
        Assert.Equal((7, 1), (Settings.HouseIncome, OrmitFrameworkData.SessionCount));
    }

    [Fact]
    public void TheLoadingScreenWaitsForOtherScenesAndFadesEvenWithTimeStopped()
    {
        Start();
        var screen = Scenes.Find<LoadingSceneHandler>()!;
        Scenes.Register("Other", _ => { });
        // Sixty queued loads keep the scene system busy for longer than the 0.9 seconds checked
        // below, so the screen must stay opaque with its bar partly filled.
        for (var i = 0; i < 60; i++)
            Scenes.Load("Other");
        Run(0.9f);
        Assert.Equal(1, screen.Need<UiGroup>().Alpha);
        Assert.InRange(screen.GetInChildren<ProgressBar>()!.Filler.Fill, 0.5f, 0.8f);

        // With game time stopped, the fade can finish only if it does not depend on scaled time.
        Clock.TimeScale = 0;
        RunUntil(() => !screen.Exists, limit: 0.8f);
    }

    /// <summary>
    /// Pieces are compared as numbers, so 10 is above 9, and a missing piece counts as 0. Text
    /// after an underscore is dropped. "1.3b" ranks below "1.1", so a piece with a letter is not
    /// read as its leading number, and an empty version compares as equal.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2_internal", "1.2", 0)]
    [InlineData("1.3b", "1.1", -1)]
    [InlineData("", "1", 0)]
    public void VersionsCompareByPiece(string a, string b, int order) => Assert.Equal(order, OrmitVersionUtils.CompareVersions(a, b));
}
