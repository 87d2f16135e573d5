/*
 * Drives the debug panel with simulated clicks and keys and checks what its options do to the
 * running game. Open boots a debug run in the first room, Use carries out a string of steps, and
 * Shown reads a row back from the panel. Most options are covered by a table that pairs such a
 * string with a condition on the game, and the remaining tests follow longer stories such as
 * deleting the save or editing remote settings. Reach switches tabs as it goes, so the tab last
 * visited decides which rows can be found afterwards.
 */
using OrmitGames.Framework.Debugging;
using OrmitGames.Framework.Local;
using OrmitGames.Framework.Popup;
using OrmitGames.Services;

namespace OrmitGames.Tests;

public sealed class DebugOptionTests : DebugPanelTest
{
    /// <summary>
    /// Both rows exist twice on their tab, once for each editor. The bare path reaches the first,
    /// and "/1" added to it reaches the second.
    /// </summary>
    const string Remote = "RemoteConfig/AddRemoteConfigSettings", Unremote = "RemoteConfig/RemoveRemoteConfigSettings";

    /// <summary>What the tester does, and what holds afterwards.</summary>
    static readonly Dictionary<string, Func<DebugOptionTests, bool>> Effects = new()
    {
        ["Meta/UnlockAllMetaScenes"] = _ => History == "a b c" && SaveService.Has("mapButtonUnlocked"),
        ["Meta/AddMetaSceneToHistory"] = _ => History == "a a b c" && SaveService.Has("mapButtonUnlocked"),
        ["Game/CompleteLevel"] = _ => RoomProgress.IsAllMiniGamesCompleted(RoomOf(0)) && GameService.IsGameWon,
        ["Game/LoadGameScene"] = _ => Reaches("Maps/a"),
        ["Game/LoadMetaScene"] = _ => Reaches("Maps/a"),
        ["Game/GameState=Paused"] = _ => GameService.IsGamePaused,
        ["Game/GameState=Ready; Game/StartGame"] = _ => GameService.IsGamePlaying,
        ["Game/WinGame"] = _ => GameService.IsGameWon,
        ["Game/FailGame"] = _ => GameService.IsGameFailed,
        ["Game/Level=4; Game/SkipGame"] = _ => GameService.IsGameSkipped && LevelService.CurrentLevelNumber == 5,
        ["Game/Level=4; Game/Level=-5"] = _ => Shown("Game/Level") == "0" && Shown("Game/LevelId") == "a0",
        ["Game/Level=12345678"] = _ => LevelService.CurrentLevelNumber == 9_999_999,
        ["Game/Level=4; Game/Level=many; Game/Level=1.5; Game/Level=99999999999"] = _ => LevelService.CurrentLevelNumber == 4,
        ["Game/ForcePoolSet"] = _ => LevelSetup.ForcePoolSet,
        ["Game/Currency=1234"] = _ => Purse.Currency == 1234,
        ["Game/TimeScale=0; Game/TimeScale=0,5; Game/TimeScale=NaN"] = _ => Clock.TimeScale == 0.5f,
        ["Camera/ZoomSpeed=3"] = _ => Ormit.GetService<CameraService>().CameraHandler.ZoomSpeed == 3,
        ["Camera/MovementSpeed=4"] = _ => Ormit.GetService<CameraService>().CameraHandler.MovementSpeed == 4,
        ["Score/CurrentScore=7; Score/BestScore=9"] = _ => Ormit.GetService<ScoreService>() is { CurrentScore: 7, BestScore: 9 },
        ["Memory/CollectGarbage"] = test => !test.Said("Garbage collection started..."),
        [$"{Remote}; RemoteConfigOptions/EnableGarbageCollection; Memory/CollectGarbage"] = test => test.Said("Garbage collection started..."),
        ["Icon/IconName=winter; Icon/SetIcon"] = test => Shown("Icon/IconName") == "winter" && test.Said("SetAlternateIconName"),
        ["Ads/ShowRewarded"] = _ => ShowsAdvert,
        ["Ads/IsRewardedSkipped; Ads/ShowRewarded"] = test => !ShowsAdvert && test.Said("Tester skipped rewarded video."),
        ["Ads/IsInterstitialSkipped; Ads/ShowInterstitial"] = _ => ShowsAdvert && OrmitFramework.IsInterstitialSkipped,
        ["Ads/ShowMediationDebugger"] = _ => Scenes.Find<DialogPopup>() is not null,
        ["Strell/GetStrellAccountId"] = test => test.Copied == OrmitFramework.GetStrellAccountId() && test.Said(test.Copied),
        ["FingerController/Scale=9; FingerController/ImageIndex=3; FingerController/HandRotation=30; FingerController/IsHandAlwaysActive"] =
            _ => FingerController.Instance is { Scale: 5, ImageIndex: 1, Rotation: 30, IsAlwaysActive: true },
        [$"{Remote}; RemoteConfigOptions/MetaInterstitialFrequency=5; RemoteConfigOptions/autoShowBanner; RemoteConfigOptions/HouseOrder=a,b"] =
            _ => OrmitFramework.Settings is { MetaInterstitialFrequency: 5, AutoShowBanner: false, HouseOrderString: "a,b" },
    };

    /// <summary>
    /// The key serves as both test case and script, so a new case needs only a new entry, whose
    /// string must be unique in the table.
    /// </summary>
    public static TheoryData<string> Steps => [.. Effects.Keys];

    /// <summary>
    /// Looked up on each use, so that it follows the services of the latest boot and no test holds
    /// on to a currency from an earlier one.
    /// </summary>
    static OrmitCurrency Purse => Ormit.GetService<CurrencyService>().GetCurrency(0)!;
    static string History => string.Join(' ', SceneService.MetaHistory);

    [Theory, MemberData(nameof(Steps))]
    public void AnOptionActsOnTheRunningGame(string steps)
    {
        Open();
        // The switch toggles, so it must start off. If it started on, the case that presses
        // EnableGarbageCollection would turn it off and then wait for a message that never comes.
        Assert.False(OrmitFramework.Settings.EnableGarbageCollection);
        Use(steps);
        // The condition sees only the state after the last step. With Level=4 followed by "many",
        // "1.5" and 99999999999, a result of 4 shows that unreadable entries were refused, while
        // -5 is clamped to 0 and 12345678 to 9,999,999.
        Assert.True(Effects[steps](this));
    }

    [Fact]
    public void ThePanelExistsOnlyInADebugRun()
    {
        // A boot without the debug flag must leave neither a panel nor an option board behind,
        // even after the key that opens the panel.
        Boot();
        Strike(Key.F1);
        Assert.Null(Scenes.Find<DebugPanel>());
        Assert.Null(Host.Find<OptionBoard>());

        Open();
        Assert.True(Panel.IsOpen);
        Strike(Key.F1);
        Assert.Equal((false, LogLevel.Warning), (Panel.IsOpen, Log.Filter));
        Click(Panel.OpenButton);
        Assert.True(Panel.IsOpen);
        Click(Panel.CloseButton);
        Assert.False(Panel.IsOpen);
    }

    [Fact]
    public void AFieldKeepsShortcutsAndStaleValuesFromTheGame()
    {
        Open();
        var field = ((FieldRow)Reach("Game/Currency")).Field;
        // Changing the purse after its row was built leaves an old amount in the field. If
        // clicking did not refresh it, Enter would write that amount back over the 77.
        Purse.SetCurrency(77, isInstant: true);
        Click(field);
        // In a debug run the A key pays 500 coins, so a balance still at 77 shows that the field
        // kept the key to itself.
        Strike(Key.A);
        Strike(Key.P);
        Strike(Key.Enter);
        Assert.Equal((77, "77"), (Purse.Currency, field.Text));
        Assert.Null(Scenes.Find<SharePopup>());

        DebugOptionsStandardSetup.Instance.Level = 12;
        // The Game tab is still open, so the row can be searched for without going through Reach,
        // which would click the tab again and might refresh the text by itself.
        Assert.Equal("12", Panel.GetAllInChildren<FieldRow>().Single(row => row.Option.Name == "Level").Field.Text);
    }

    [Fact]
    public void TheWheelScrollsTheListWithoutPinchingWhatLiesBehind()
    {
        Open();
        // The pointer has to rest over the list before the wheel turns, and the tick between them
        // lets the move take effect first.
        Host.Get<InputQueue>().Move(Screen.Center);
        Tick();
        Host.Get<InputQueue>().TurnWheel(-1);
        Tick(2);
        // A vertical position of 1 is the top, so anything below it means the list has scrolled.
        // Multi-touch must be on, or the absence of fingers would prove nothing about pinching.
        Assert.True(Fingers.MultiTouch && Panel.List.VerticalPosition < 1);
        Assert.Empty(Fingers.All);
    }

    [Theory]
    [InlineData("Save/DeleteSave", "Maps/b")]
    [InlineData("Save/ClearPreferences", "Maps/b")]
    [InlineData("Game/DeleteSaveAndLoadGameScene", "Rooms/a0")]
    public void DeletingTheSaveStopsTheRent(string button, string sceneAfterwards)
    {
        Open();
        Use("Meta/UnlockAllMetaScenes; Game/Currency=500");
        SceneService.LoadCustomMetaScene(1, withGameScene: true);
        Assert.True(Reaches("Maps/b"));
        // Gives the second map a house that earns, so that rent is under way when the save is
        // deleted.
        IncomeHandler.Instance.UpdateIncomeValue("b0", 1);
        string oldFile = Path.Join(DataFolder, SaveHandler.FileName);
        // Plants an empty file under the save handler's name. Clearing the preferences must leave
        // it alone, while the other two buttons must remove it.
        File.WriteAllText(oldFile, "");

        Use(button);
        Assert.True(Reaches(sceneAfterwards));
        IncomeHandler.Instance.UpdateIncomeValue("b1", 0);
        // Four seconds give any rent that is still running time to pay. A purse at 0 then shows
        // both that the 500 are gone and that nothing has been added since.
        Run(4);
        Assert.Equal(0, Purse.Currency);
        Assert.Equal(button == "Save/ClearPreferences", File.Exists(oldFile));
    }

    [Fact]
    public void BannersAreShownAndHidden()
    {
        // Banners are not shown automatically here, so the message can only come from the button.
        Open(new { isAdsEnabled = true, autoShowBanner = false });
        Use("Ads/ShowBanner");
        Assert.True(Said("Showing banner ..."));
        Use("Ads/HideBanner");
        Assert.True(Said("Hiding banner ..."));
    }

    [Fact]
    public void TheTokenIsCopiedButNeverLoggedAndAnAbsentIdIsReported()
    {
        Open();
        // Finding the option by name alone takes its category from the board, so the test does not
        // depend on the tab it sits on.
        var option = OptionBoard.Instance.Lists.SelectMany(list => list.Options).Single(option => option.Name == "GetAnalyticsInstanceId");
        Use($"{option.Category}/{option.Name}");
        // The id arrives some time after the click, so the test waits for the success message
        // before it reads the clipboard.
        RunUntil(() => Said("instance id copied to clipboard successfully!"));
        Assert.NotEqual("", Copied);
        Assert.False(Said(Copied));

        // The fault is set in the prepare step so that the session call already hangs during the
        // boot. This run does without Open, so the clipboard has to be provided again by hand.
        Boot(debug: true, prepare: () => LocalFaults.Set(LocalCall.Session, Fault.Hang));
        Host.Current.Provide<IClipboard>(this);
        Copied = "";
        Strike(Key.F1);
        Use("Strell/GetStrellAccountId");
        Assert.Equal(("", "Strell account id was not copied: there is none."), (Copied, Panel.Status.Text));
    }

    [Fact]
    public void OptionsWhoseOwnerIsAwayShowDefaultsAndDoNothing()
    {
        Open();
        Use("FingerController/Scale=2; FingerController/IsHandActive");
        // After the first press the flag is stored although no controller instance exists. The
        // second press therefore has nobody to act on, and the error is expected.
        Assert.True(SaveService.Get($"{FingerController.SaveKeyPrefix}.IsActive", false));
        Assert.False(FingerController.HasInstance);
        Use("FingerController/IsHandActive");
        ExpectError("Can't find FingerController instance in the scene!");

        Use("Game/LoadMetaScene");
        Settle();
        Use("FingerController/IsHandAlwaysActive; FingerController/Scale=3; Camera/ZoomSpeed=3; Game/CompleteLevel");
        // Scale and zoom speed were both set to 3 a moment ago, yet the rows show 1 and 10, the
        // defaults used while their owners are absent.
        Assert.Equal(("1", "10", "1"), (Shown("FingerController/Scale"), Shown("Camera/ZoomSpeed"), Shown("Camera/MovementSpeed")));
        Assert.False(GameService.IsGameWon);
    }

    [Fact]
    public void EditingTheBaseHousePriceChangesWhatAHouseCostsUntilTheEditorIsRemoved()
    {
        Open(new { BaseHousePrice = 400 });
        Use($"Game/Currency=100; {Remote}");
        // The house costs 400 and the purse holds 100, so buying fails. At the edited price of 60
        // it succeeds and leaves 40.
        Assert.False(HouseUnlocks.TryBuy(1));
        Use("RemoteConfigOptions/BaseHousePrice=60");
        Assert.True(HouseUnlocks.TryBuy(1));
        Assert.Equal(40, Purse.Currency);

        Use(Unremote);
        // Removing the editor must also take its edited values away, so the price returns to the
        // 400 received at boot.
        Assert.Equal(400, IncomeHandler.Instance.GetHousePrice(1));
        Assert.DoesNotContain(RemoteConfigEditor.OptionCategory, OptionBoard.Instance.Categories);
    }

    [Fact]
    public void TheTwoEditorsKeepTheirOwnState()
    {
        const string failed = "Creating option for AuthorizationType has failed!", enabled = "Remote config options enabled!";
        Open();
        // Of the seven presses, the first removes options that were never added and the sixth
        // removes them twice, and neither adds to the expected messages. Each successful enabling
        // logs two lines, because the AuthorizationType option cannot be created.
        Use($"{Unremote}; {Remote}; {Remote}; {Remote}/1; {Unremote}/1; {Unremote}/1; {Remote}/1");
        Assert.Equal(
            [
                failed, $"<color=#1ABC9C>{enabled}</color>", "<color=#E74C3C>Remote config options already enabled!</color>",
                failed, enabled, "Remote config options disabled!", failed, enabled,
            ],
            Logged.Select(line => line.Text).Where(text => text.Contains("Remote config options") || text.Contains("Creating option")));

        // Reading this value also opens the tab with the edited settings, which the row comparison
        // below relies on. The text is kept to show that broken JSON does not replace it.
        string json = Shown("RemoteConfigOptions/ReachLevelEvents");
        var keys = OrmitFramework.Settings.GetConfigValues().Keys.Except(["AuthorizationType"]).ToList();
        // Both editors are enabled at this point, so each setting except AuthorizationType appears
        // twice, the first editor's rows before the second's.
        Assert.Equal([.. keys, .. keys], Panel.GetAllInChildren<OptionRow>().Select(row => row.Option.Name));
        Use("RemoteConfigOptions/ReachLevelEvents={broken");
        ExpectError("Json");
        Assert.Equal(json, Shown("RemoteConfigOptions/ReachLevelEvents"));
    }

    /// <summary>Labels shrink to fit, and long names and pieces of JSON once shrank until nobody could read them.</summary>
    [Fact]
    public void NoTextOnThePanelShrinksOutOfSight()
    {
        Open();
        Use(Remote);
        // Collecting the labels instead of asserting inside the loop lets a failure name all of
        // them at once.
        List<string> tooSmall = [];
        foreach (string tab in OptionBoard.Instance.Categories.ToList())
        {
            Click(Panel.Tabs.GetAllInChildren<Button>().Single(button => button.Name == tab));
            foreach (var label in Panel.Tabs.GetAllInChildren<Label>().Concat(Panel.List.GetAllInChildren<Label>()).Where(label => label.Text != ""))
            {
                float shown = label.TextSize.Y;
                label.Shrinks = false;
                // Compares the height as shown with the height without shrinking. A text of
                // natural height 18 fails below 12. Shrinking is switched on again afterwards so
                // that the layout stays as it was.
                if (shown < label.TextSize.Y * 2 / 3) tooSmall.Add($"{tab}: {label.Text}");
                label.Shrinks = true;
            }
        }
        Assert.Empty(tooSmall);
    }

    /// <summary>
    /// Returns the answer instead of asserting it, so it can serve as a condition in the table.
    /// Ticking and settling come first because a scene asked for by the last step may still be
    /// loading.
    /// </summary>
    static bool Reaches(string scene)
    {
        Tick(2);
        Settle();
        return SceneService.IsSceneOpen(scene);
    }
}
