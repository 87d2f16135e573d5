/*
 * Follows the game through its states, levels, adverts and notifications, and checks the reports
 * sent along the way. Each test boots the game, calls a service or lets time pass, and then reads
 * menus, counters or the calls collected by Reported. Booting again within a test stands for a
 * restart that keeps saved data. Several checks compare with a count taken beforehand, because
 * booting can itself send reports.
 */
using Newtonsoft.Json.Linq;

namespace OrmitGames.Tests;

public sealed class GameFlowTests : GameTest
{
    static MenuService Menus => Ormit.GetService<MenuService>();

    [Fact]
    public void EachStateIsAnnouncedAndShowsItsMenuAlone()
    {
        Boot();
        List<GameState> announced = [];
        GameService.OnGameStateChanged += announced.Add;
        (Action Change, Type Menu)[] steps =
        [
            (GameService.PauseGame, typeof(PauseMenu)),
            (GameService.ResumeGame, typeof(GamePlayMenu)),
            (GameService.StartGame, typeof(GamePlayMenu)),
            (GameService.FailGame, typeof(GameFailMenu)),
            (GameService.WinGame, typeof(GameWonMenu)),
        ];
        foreach (var (change, menu) in steps)
        {
            change();
            // Gives the menus time to finish appearing and disappearing, since a menu still on its
            // way out would count as a second visible one.
            Run(4);
            Assert.IsType(menu, Assert.Single(Menus.Menus, shown => shown.IsVisible));
        }
        // Resuming and starting both lead to Playing, and the second is announced although the
        // state does not change.
        Assert.Equal([GameState.Paused, GameState.Playing, GameState.Playing, GameState.Failed, GameState.Won], announced);
    }

    [Fact]
    public void ASkipRaisesTheLevelNumberAndAddsTheStartThatIsMissing()
    {
        Boot();
        int starts = Reported("custom_level_start").Count;
        GameService.SkipGame();
        // The level was already started at boot, so the first skip only ends it. The second skip
        // finds no open start and must add one, so that every end has its partner.
        Assert.Equal(starts, Reported("custom_level_start").Count);
        GameService.SkipGame();
        Assert.Equal((starts + 1, 2), (Reported("custom_level_start").Count, Reported("custom_level_end").Count));
        Assert.Equal((2, GameState.Skipped), (LevelService.CurrentLevelNumber, GameService.CurrentGameState));
    }

    [Fact]
    public void AQuitReportWithoutAMiniGameHasNoIndexAndNoDuration()
    {
        Boot();
        GameService.QuitMiniGame(null);
        ExpectError("can not be null or empty");
        var report = Assert.Single(Reported("custom_minigame_quit")).SelectToken("$..parameters")!.ToObject<Dictionary<string, string>>()!;
        Assert.Equal(("a0", "", "Quit", "0"), (report["level_id"], report["minigame_id"], report["minigame_status"], report["neighbourhood_index"]));
        // A duration of -1 marks an unknown time, and the index is left out altogether instead of
        // being sent as a false number.
        Assert.Equal((-1, false), (JToken.Parse(report["minigame_duration"]).Value<float>(), report.ContainsKey("minigame_index")));
    }

    [Fact]
    public void InterstitialsAreAskedForByTimeAndByCountButNeverDuringAMiniGame()
    {
        Boot();
        var handler = InterstitialHandler.Instance!;
        Assert.Equal(0, RequestsWithin(12));
        // Nothing is asked for in the first 12 seconds and one advert by 22, so the interval ends
        // between the two.
        Assert.Equal(1, RequestsWithin(10));

        handler.IsMiniGameBeingPlayed = true;
        Assert.Equal(0, RequestsWithin(30));
        handler.IsMiniGameBeingPlayed = false;
        // The waiting time ran out during the mini game, so the held-back request follows within 2
        // seconds of its end.
        Assert.Equal(1, RequestsWithin(2));

        // Reaching the count must bring a request sooner than time alone would, which is why only
        // 5 seconds are allowed.
        handler.PlayedMiniGameCount = handler.MiniGameCountMod;
        Assert.Equal(1, RequestsWithin(5));
        Assert.Equal("a0", handler.GetPlacementId());

        static int RequestsWithin(float seconds)
        {
            // Takes the difference of a lifetime counter, so requests from earlier steps do not
            // count again.
            int before = GameService.InterstitialCounterLifeTime;
            Run(seconds);
            return GameService.InterstitialCounterLifeTime - before;
        }
    }

    [Fact]
    public void AMilestoneIsSentOnceEvenAcrossRestarts()
    {
        for (int run = 0; run < 2; run++)
        {
            Boot();
            // Four completions in each run make 4 and then 8. The first run stays below the
            // milestone of 5 and the second passes it, which works only if the count survives the
            // restart.
            for (int i = 0; i < 4; i++) Ormit.GetService<AnalyticsService>().OnMiniGameCompleted();
            Assert.Equal(run, Reported("minigames_finished_5").Count(call => (string?)call["kind"] == "event"));
        }
    }

    [Fact]
    public void AFirstStartThatIsNoDateCountsAsUnknown()
    {
        Boot();
        // This number is too large to be turned into a date. The day index must then be -1, and
        // the event for day 0 must not be sent by mistake.
        Preferences.SetString(OrmitRemoteConfig.FirstOpenTimeSaveKey, $"{long.MaxValue}");
        OrmitFramework.Settings.AttributionKeys = new() { ReachDayEvents = [new(0, new("day", "day"))] };
        OrmitFramework.FrameworkHandler!.OnGdprDoesNotApply(consent: true, isAdvertiserTrackingEnabled: true);
        Assert.Equal(-1, AnalyticsService.GetDayIndexAfterFirstOpen());
        Assert.Empty(Reported("reach_day_0"));
    }

    [Fact]
    public void EnoughAdvertsOfBothKindsSendTheirMilestoneOnce()
    {
        Boot();
        var analytics = Ormit.GetService<AnalyticsService>();
        var milestone = analytics.AndDurationBasedImpressionEvent;
        // Enough interstitials alone must not send the event. The rewarded loop below runs one
        // time more than needed, to show that passing the goal does not send it again.
        for (int i = 0; i < milestone.InterstitialCount; i++) analytics.OnInterstitialShown();
        Assert.False(milestone.HasEventSent());

        for (int i = 0; i <= milestone.RewardedCount; i++) analytics.OnRewardedShown();
        Assert.Single(Reported(milestone.EventName), call => (string?)call["kind"] == "event");
    }

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 3, true)]
    [InlineData(false, 3, false)]
    public void AnAbsenceSchedulesTheRemindersAndALongOneMayEndInAnInterstitial(bool isSwitchedOn, float absence, bool asks)
    {
        // The wait is set to 2 seconds, so absences of 1 and 3 fall on either side of it.
        Boot(new { HasAdOnApplicationPause = isSwitchedOn, ApplicationPauseAdWaitDuration = 2 });
        var reminders = OrmitFramework.FrameworkHandler!.NotificationService.PendingNotifications;
        Host.Current.SetPaused(true);
        Assert.Equal(Scenes.Find<NotificationManager>()!.Notifications.Count, reminders.Count(entry => entry.Notification.Scheduled));

        Run(absence);
        Host.Current.SetPaused(false);
        // Coming back withdraws the reminders, which are meant only for a player who stays away.
        Assert.Empty(reminders);
        Assert.Equal(asks, GameService.InterstitialCounterLifeTime > 0);
    }
}
