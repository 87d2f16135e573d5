/*
 * Covers the popup handler and the features that show something or react to a tap: the rating
 * prompt, the tracking question, text links and the safe area. The constructor puts Machine in
 * place as device and browser, so a test can set the reachability and read which addresses were
 * opened. Tests that answer dialogs begin with StartFully, since a tap needs the loading screen
 * out of the way.
 */
using OrmitGames.Content;
using OrmitGames.Framework.AppTracking;
using OrmitGames.Framework.GDPR;
using OrmitGames.Framework.Local;
using OrmitGames.Framework.Popup;

namespace OrmitGames.Tests.Framework;

public sealed class PopupTests : FrameworkTest
{
    sealed class Machine : IDevice, IBrowser
    {
        public List<string> Opened { get; } = [];
        public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
        public int MemoryMegabytes => 1;
        public string? UniqueId => null;

        public Task<string> RequestAdvertisingId() => Task.FromResult("");

        public bool Open(Uri address)
        {
            Opened.Add(address.OriginalString);
            return true;
        }
    }

    readonly Machine machine = new();

    /// <summary>
    /// Runs before each test body, so both services are replaced before the framework starts.
    /// </summary>
    public PopupTests()
    {
        Host.Current.Provide<IDevice>(machine);
        Host.Current.Provide<IBrowser>(machine);
    }

    static OrmitPopupHandler Popups => Handler.PopupHandler;

    [Fact]
    public void PopupsOvershootIntoPlaceAndEveryClosedOneIsForgotten()
    {
        StartFully();
        // The second popup has a delay of 1.5 seconds: it is still inactive after the 30 ticks
        // below and active after a further 1.1 seconds.
        var (update, late) = (Popups.Show<UpdatePopup>()!, Popups.Show<PopupGDPR>(1.5f)!);
        var largest = 0f;
        // The scale is sampled at every tick because the peak of 1.1 falls inside the animation,
        // which ends at exactly 1.
        for (var i = 0; i < 30; i++, Tick())
            largest = MathF.Max(largest, update.PopupContent!.Transform.LocalScale.X);
        Assert.Equal(1.1f, largest, 0.01);
        Assert.Equal((Vector3.One, 0.72f, false), (update.PopupContent!.Transform.LocalScale, update.Background!.Alpha, late.Object.IsActive));
        Run(1.1f);
        Assert.True(late.Object.IsActive);

        // Hiding a popup that is not open only returns false. Showing a type that has no popup of
        // its own returns null and logs an error.
        Assert.False(Popups.Hide<DialogPopup>());
        Assert.Null(Popups.Show<OrmitPopup>());
        ExpectError("Popup can not be found");
        Popups.CloseAllPopups();
        Assert.Empty(Popups.ActivePopups);
        Assert.False(update.Exists || late.Exists);
    }

    [Fact]
    public void TheRatingPromptWaitsForAHappyCheckThenForItsIntervalAndCooldown()
    {
        StartFully(settings => (settings.IsAppRaterEnabled, settings.StoreHost, settings.AppleStoreId) = (true, new("https://store.test", ""), "7"));
        Assert.False(OrmitFramework.ReadyToShowRating(false));
        OrmitFramework.ShowInterstitial();
        AnswerDialog(1);

        // Only the fifth happy check of a round can prompt. This round comes too early and is
        // refused altogether; after 300 seconds it again takes five checks, so the refused round
        // is not carried over.
        Assert.Equal([false, false, false, false, false], HappyChecks());
        Run(300);
        Assert.Equal([false, false, false, false, true], HappyChecks());
        AnswerDialog(0);
        // The address joins the store host, a fixed path and the store id 7.
        Assert.Equal(["https://store.test/us/app/id7"], machine.Opened);
        // Five more happy checks straight after the prompt bring nothing, because the cooldown has
        // begun.
        Assert.DoesNotContain(true, HappyChecks());

        static List<bool> HappyChecks() => [.. Enumerable.Range(0, 5).Select(_ => OrmitFramework.ReadyToShowRating(true))];
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AnOfflinePromptCountsAsAnAttemptAndADisabledOneDoesNot(bool isEnabled, int attempts)
    {
        machine.Reachability = Reachability.NotReachable;
        Start(settings => settings.IsAppRaterEnabled = isEnabled);
        Assert.False(OrmitFramework.ReadyToShowRating(true));
        // The call returns false in both cases, so the stored count is what tells them apart.
        Assert.Equal(attempts, Preferences.GetInt("RatingService.ShowCount"));
    }

    [Fact]
    public void TheTrackingQuestionIsAskedUntilItHasADefiniteAnswer()
    {
        StartFully();
        var tracking = new AppTrackingService(Service<ITrackingPrompt>());
        var undecided = tracking.Init();
        // The answer "0" leaves the status undetermined. Such a result is not kept, so the next
        // Init asks again.
        Scenes.Find<iOSAppTrackingPopup>()!.OnAppTrackingCallback("0");
        Scenes.Find<iOSAppTrackingPopup>()!.Object.DestroyNow();
        Assert.Equal(AppTrackingResult.NotDetermined, Await(undecided));

        var asked = tracking.Init();
        Tick(2);
        AnswerDialog(1);
        // The last Init completes without another dialog, because Denied is a definite answer and
        // is remembered.
        Assert.Equal((AppTrackingResult.Denied, AppTrackingResult.Denied), (Await(asked), Await(tracking.Init())));
        Assert.Empty(Popups.ActivePopups);
    }

    [Theory]
    [InlineData("<link=\"https://terms.test\">terms</link>", 1)]
    [InlineData("<link=\"file:///etc/passwd\">terms</link>", 0)]
    [InlineData("terms", 0)]
    public void OnlyWebLinksAreOpened(string text, int opened)
    {
        var label = SceneObject.Create("Screen").AddScreen("Screen").AddText(text);
        label.Add<CustomLinkHandler>();
        Tap(label);
        // The file address is a link under the finger too, but its scheme is refused; plain text
        // has no link to follow.
        Assert.Equal(opened, machine.Opened.Count);
    }

    [Fact]
    public void TheSafeAreaFollowsASimulatedNotchOnlyForTesters()
    {
        Assert.Equal(Vector2.Zero, LowerAnchor());
        Restart(settings => settings with { Debug = true });
        Assert.Equal(new(0, 0.04187192f), LowerAnchor());

        static Vector2 LowerAnchor()
        {
            var panel = SceneObject.Create("Screen").AddPanel("Panel");
            panel.Add<OrmitFrameworkSafeArea>();
            // The simulated device is set in both runs, so the Debug flag alone accounts for the
            // different anchors.
            OrmitFrameworkSafeArea.Sim = OrmitFrameworkSafeArea.SimDevice.iPhoneX;
            Tick(2);
            return panel.AnchorMin;
        }
    }
}
