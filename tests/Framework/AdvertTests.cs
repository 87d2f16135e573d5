/*
 * Checks when adverts may appear and what each caller is told, using placeholder adverts in the
 * scene and a simulated clock. Tests start the framework, move time and the count of played games
 * forward, then request an advert and close its placeholder. Rewarded and forced requests report
 * into answers, while TryInterstitial wraps the request, the wait and the closing into one yes or
 * no. LocalFaults makes loading or display refuse or hang, and a setting made before StartFully
 * also covers the loads made at startup.
 */
using OrmitGames.Framework.Ads;
using OrmitGames.Framework.Local;

namespace OrmitGames.Tests.Framework;

public sealed class AdvertTests : FrameworkTest
{
    readonly List<bool> answers = [];

    static AdvertPlaceholder? Placeholder => Scenes.Find<AdvertPlaceholder>();

    [Fact]
    public void AsShippedOnlyRewardedVideosPlayAndTheyPayOnlyWhenWatched()
    {
        StartFully();
        // Half a minute passes first, so the refusal below cannot be put down to asking too early.
        Run(30);
        Assert.False(TryInterstitial());
        Assert.Null(Scenes.Find<BannerPlaceholder>());

        List<bool> pauses = [], availability = [];
        OrmitFramework.OnApplicationPaused += pauses.Add;
        OrmitFramework.OnRewardedAvailabilityChanged += availability.Add;
        OrmitFramework.ShowRewardedVideo("Star", answers.Add, new() { ["HouseId"] = "h" });
        // Closing at 2.5 s is too soon and earns false, while continuing at 3.1 s in the second
        // showing earns true. Run still advances the advert although the game's time scale is 0.
        Run(2.5f);
        Assert.Equal(0, Clock.TimeScale);
        Tap(Placeholder!.CloseButton);
        Assert.Equal(1, Clock.TimeScale);

        OrmitFramework.ShowRewardedVideo("Star", answers.Add);
        Run(3.1f);
        Tap(Placeholder!.ContinueButton);
        Assert.Equal([false, true], answers);
        Assert.Equal([true, false, true, false], pauses);
        // Each showing uses up the loaded video, giving false, and the next load gives true. The
        // handlers were attached after startup, so its first load is not in the list.
        Assert.Equal([false, true, false, true], availability);
        Assert.Equal(2, Events("rewarded_trigger").Count);
        var impression = Events("custom_ad_impression")[0];
        // The placement name is sent in lower case with a suffix, and the caller's own parameters
        // travel with the impression.
        Assert.Equal(("star_rewarded", "h"), ((string?)impression["placement"], (string?)impression["HouseId"]));
    }

    [Fact]
    public void TheFirstInterstitialWaitsForTimeAndGamesAndLaterOnesForTheFrequency()
    {
        WriteRemoteConfig("""{ "isAdsEnabled": true, "levelsBeforeFirstInterstitial": 1 }""");
        StartFully();
        RunTo(11);
        // A game played with canShowAd false does not satisfy the one-game rule, but the same call
        // without it does.
        OrmitFramework.OnGamePlayed(0, "a", EndType.Success, canShowAd: false);
        Assert.False(TryInterstitial());
        OrmitFramework.OnGamePlayed(0, "a", EndType.Success);
        Assert.True(TryInterstitial());

        // Five games do not shorten the wait between interstitials: 19.5 s is refused and 20.1 s
        // is enough.
        PlayGames(5);
        Run(19.5f);
        Assert.False(TryInterstitial());
        Run(0.6f);
        Assert.True(TryInterstitial());

        Quit();
        StartFully();
        // After a restart no game is played, yet the interstitial is allowed at 19 s.
        RunTo(18.9f);
        Assert.False(TryInterstitial());
        RunTo(19);
        Assert.True(TryInterstitial());
    }

    [Fact]
    public void AWatchedVideoHoldsInterstitialsBackUntilEnoughGamesArePlayed()
    {
        // The first interstitial is held until 70 s, and RunTo measures from the start of the run,
        // so 69.9 and 70 lie on either side of the limit.
        WriteRemoteConfig("""{ "isAdsEnabled": true, "delayBetweenRewardedVideoAndInterstitial": 60, "timeBeforeFirstInterstitial": 70 }""");
        StartFully();
        RunTo(69.9f);
        Assert.False(TryInterstitial());
        RunTo(70);
        Assert.True(TryInterstitial());

        OrmitFramework.ShowRewardedVideo("star", null);
        Run(3.1f);
        Placeholder!.Close();
        // About half of the 60 s delay has passed, so it is the second counted game that lets the
        // interstitial through.
        Run(30);
        PlayGames(1);
        Assert.False(TryInterstitial());
        PlayGames(1);
        Assert.True(TryInterstitial());
    }

    [Fact]
    public void AForcedInterstitialThatNeverAppearsCompletesWithFalseAfterThreeSeconds()
    {
        StartFully();
        // Display never answers, so the framework has to end the request itself: nothing at 2.9 s,
        // false by 3.1 s.
        LocalFaults.Set(LocalCall.AdvertDisplay, Fault.Hang);
        OrmitFramework.ForceToShowInterstitial(answers.Add);
        Run(2.9f);
        Assert.Empty(answers);
        Run(0.2f);
        Assert.Equal([false], answers);
        Assert.Contains(Logged, line => line.Text.EndsWith("Interstitial forced to complete after timeout"));
        // An advert that never appeared must not count as the last one shown.
        Assert.Equal(int.MaxValue, OrmitFramework.GetSecondsSinceLastAd());
    }

    [Fact]
    public void ARequestDuringAVideoIsRefusedAloneAndNeverPaid()
    {
        StartFully();
        List<bool> second = [];
        OrmitFramework.ShowRewardedVideo("star", answers.Add);
        Tick(2);

        // The mediation has the next video ready, but the wrapper has not been told.
        var channel = Service<IMediationSdk>().Rewarded;
        var callbacks = channel.Callbacks;
        // With the callbacks detached, the load finishes without the wrapper hearing of it.
        // HasRewardedVideo is then true during a showing, so the refusal must come from the video
        // already playing and not from a lack of one.
        channel.Callbacks = null;
        channel.Load("");
        Tick();
        channel.Callbacks = callbacks;
        Assert.True(OrmitFramework.HasRewardedVideo);
        OrmitFramework.ShowRewardedVideo("upgrade", second.Add);
        Run(3.1f);
        Placeholder!.Close();
        // Each request keeps its own callback: the video being watched pays its caller, and the
        // refused one hears false.
        Assert.Equal([true], answers);
        Assert.Equal([false], second);
    }

    [Fact]
    public void FailedLoadsAreRetriedAndAVideoThatFailsToPlayEarnsNothing()
    {
        LocalFaults.Set(LocalCall.AdvertLoad, Fault.Refuse);
        StartFully();
        // Nothing is loaded yet, so this gives the first false.
        OrmitFramework.ShowRewardedVideo("star", answers.Add);
        LocalFaults.Set(LocalCall.AdvertLoad, Fault.None);
        // No test code asks for a new load, so both kinds must retry by themselves within the
        // limit.
        RunUntil(() => OrmitFramework.HasRewardedVideo && OrmitFramework.HasInterstitial, limit: 2);

        LocalFaults.Set(LocalCall.AdvertDisplay, Fault.Refuse);
        OrmitFramework.ShowRewardedVideo("star", answers.Add);
        Tick(3);
        Assert.Equal([false, false], answers);
        // The failed video is used up, and a replacement has to be loaded within the three ticks.
        Assert.True(OrmitFramework.HasRewardedVideo);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void TheBannerShowsByItselfOrWhenAskedForEarly(bool autoShows, bool isAskedFor, bool shows)
    {
        Start(settings => (settings.IsAdsEnabled, settings.AutoShowBanner) = (true, autoShows));
        var (height, failures) = (0f, 0);
        OrmitFramework.OnBannerLoaded += loaded => height = loaded;
        OrmitFramework.OnBannerFailed += () => failures++;
        if (isAskedFor)
            OrmitFramework.ShowBanner();
        Run(1);
        // The height arrives in all three cases, even when no banner is shown, so loading does not
        // depend on display.
        Assert.Equal((shows, 150), (Scenes.Find<BannerPlaceholder>() is not null, height));

        OrmitFramework.HideBanner();
        // Hiding removes the banner and raises the failure event once, yet the banner still counts
        // as loaded.
        Assert.Equal((null, 1, true), (Scenes.Find<BannerPlaceholder>(), failures, OrmitFramework.IsBannerLoaded));
    }

    /// <summary>
    /// Takes a moment on the unscaled clock, not a duration, because adverts stop scaled time.
    /// </summary>
    static void RunTo(float seconds) => RunUntil(() => Clock.UnscaledTime >= seconds, seconds);

    static void PlayGames(int count)
    {
        for (var i = 0; i < count; i++)
            OrmitFramework.IncreaseInterstitialCounter();
    }

    static bool TryInterstitial()
    {
        bool? isShown = null;
        OrmitFramework.ShowInterstitial("levelcompleted", answer => isShown = answer);
        // A refusal answers inside the call. No answer yet means an advert is on its way, which
        // needs two ticks to appear and answers when closed.
        if (isShown is null)
        {
            Tick(2);
            Placeholder!.Close();
        }
        return isShown!.Value;
    }
}
