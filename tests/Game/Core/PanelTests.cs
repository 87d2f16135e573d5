/*
 * Checks how panels appear and disappear, alone, with child panels and with fade or move
 * extensions, and how menus, popups and the settings strip build on that. The constructor puts the
 * panel and menu services on one canvas, Screen makes an empty screen under it, and Faded adds a
 * panel that fades. Most checks depend on the time run between a request and the assertion,
 * compared with the durations given to the extensions.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class PanelTests : HostTest
{
    readonly UiRect root;

    public PanelTests()
    {
        root = SceneObject.Create("Panels").Add<Canvas>().Rect;
        root.Add<PanelService>();
        root.Add<MenuService>();
    }

    [Fact]
    public void HooksRunInOrderAndThePanelWaitsForItsSlowestChild()
    {
        // The parent has no extension of its own, so only the child's one-second fade can keep it
        // appearing at 0.9 seconds. It is done by 1.1.
        var child = Faded<PauseMenu>(duration: 1);
        var panel = Screen().Add(new Recording { Panels = [child] });
        panel.OnPreAppear += () => panel.Calls.Add("OnPre");
        panel.OnPostAppear += () => panel.Calls.Add("OnPost");

        panel.Appear();
        // A repeated request during the appearance must not run the hooks again.
        panel.Appear();
        Run(0.9f);
        Assert.True(panel is { IsAppearing: true, IsVisible: false });
        Run(0.2f);
        Assert.True(panel is { IsAppearing: false, IsVisible: true });
        // The panel's own hook comes before the event on the way in, but after it at the end.
        Assert.Equal(["Pre", "OnPre", "OnPost", "Post"], panel.Calls);

        panel.Disappear(0);
        Tick(4);
        // Hiding turns off the canvas and the touches but leaves the object active.
        Assert.True(panel is { IsVisible: false, Canvas.Enabled: false, CanvasGroup.BlocksTouches: false, Object.IsActive: true });
    }

    [Fact]
    public void APanelThatStartsOnShowIsVisibleWithoutAppearing()
    {
        var (shown, hidden) = (Screen().Add(new FadePanelExtension { IsVisibleAtStart = true }).Add<PauseMenu>(), Faded<PauseMenu>());
        Assert.True(shown is { IsVisible: true, IsAppearing: false, CanvasGroup.Alpha: 1 });
        Assert.False(hidden.IsVisible);

        shown.Disappear(0);
        Tick(4);
        Assert.False(shown.IsVisible);
    }

    /// <summary>
    /// Each case sends three requests in turn, such as show, hide, show, 0.1 seconds apart. The
    /// one-second slide and the child's quarter-second fade are therefore cut short, and only the
    /// last request may decide the final state. Cases that end hidden also start by hiding a panel
    /// that was not shown.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void TheNewestRequestWins(bool endsShown, bool slides)
    {
        var screen = Screen();
        if (slides) screen.Add(new MovePanelExtension { OwnAppearTransform = new(0, 100), OwnDisappearTransform = default, AppearDuration = 1 });
        screen.Add<FadePanelExtension>();
        var panel = screen.Add(new Recording { Panels = [Faded<PauseMenu>()] });

        foreach (bool shows in (bool[])[endsShown, !endsShown, endsShown])
        {
            if (shows) panel.Appear();
            else panel.Disappear();
            Assert.Equal((shows, !shows), (panel.IsAppearing, panel.IsDisappearing));
            Run(0.1f);
        }
        // Outlasts the one-second slide, so nothing may still be moving below.
        Run(1.5f);

        // The child has to end in the same state as its parent, in visibility, canvas and alpha
        // alike.
        foreach (var each in panel.Panels.Append(panel))
        {
            Assert.Equal((endsShown, endsShown, endsShown ? 1f : 0), (each.IsVisible, each.Canvas!.Enabled, each.CanvasGroup!.Alpha));
            Assert.False(each.IsAppearing || each.IsDisappearing);
        }
        if (slides) Assert.Equal(endsShown ? 100 : 0, panel.Rect.Position.Y, 0.01f);
    }

    [Fact]
    public void APanelSwitchedOffHalfWayCanAppearAgain()
    {
        var panel = Faded<PauseMenu>();
        panel.Appear();
        Tick();
        // Switching the object off interrupts the fade. Disappear must then clear both flags
        // although the panel is inactive, because a flag left set could block the later Appear.
        panel.SetActive(false);
        panel.Disappear();
        Assert.False(panel.IsAppearing || panel.IsDisappearing);

        panel.SetActive(true);
        panel.Appear();
        Run(0.5f);
        Assert.True(panel.IsVisible);
    }

    [Fact]
    public void HidingAllMenusPassesOverOneThatIsAppearingUnlessForced()
    {
        var (menus, menu) = (Ormit.GetService<MenuService>(), Faded<PauseMenu>());
        menus.Show<PauseMenu>();
        menus.HideAll(forceHide: false);
        Assert.True(menu.IsAppearing);
        menus.HideAll(forceHide: true);
        Assert.True(menu.IsDisappearing);
    }

    [Fact]
    public void EveryShowMakesAPopupAndATapBehindItRemovesIt()
    {
        var template = new SceneObject("Popup");
        // The button sits on the template itself, so each popup made from it has to answer to its
        // own button and not to the template's.
        template.Add(new LoadingPopup { BackgroundButton = template.Add<Button>() });
        var popups = root.Add(new PopupService { PopupPrefabs = [template.Need<BasePopup>()] });
        popups.Show<LoadingPopup>();
        popups.Show<LoadingPopup>();
        Tick(2);
        var (first, second) = (popups.Popups[0], popups.Get<LoadingPopup>()!);
        Assert.NotSame(first, second);

        // Only the popup whose background was pressed may go; the first one stays in the list.
        second.BackgroundButton!.OnClick.Invoke();
        Run(0.2f);
        Assert.False(second.Exists);
        Assert.Equal([first], popups.Popups);

        // No prefab of this type was given, so the request ends in a logged error.
        popups.Show<TransitionPopup>();
        ExpectError("Popup prefab can not be found");
    }

    [Fact]
    public void TheSettingsStripClosesFiveSecondsAfterItsLatestOpening()
    {
        var button = Screen().Add<Button>();
        var strip = button.Add(new ToggleSettingsButton { IconTransform = Screen(), ParentTransform = button.Rect });
        // The clicks open the strip at 0 seconds, close it at 2 and open it again at 3. A timer
        // left from the first opening would close it at 5, but at 7.9 it must still be open. The
        // five seconds of the latest opening end at 8, so it is closed at 8.4.
        foreach (float wait in (float[])[2, 1, 4.9f])
        {
            strip.Click();
            Run(wait);
        }
        Assert.Equal((true, strip.MaxSize), (strip.ToggleState, button.Rect.Size));
        Run(0.5f);
        Assert.Equal((false, strip.MinSize), (strip.ToggleState, button.Rect.Size));
    }

    UiRect Screen() => root.AddScreen("Screen");

    T Faded<T>(float duration = 0.25f) where T : BasePanel, new() => Screen().Add(new FadePanelExtension { AppearDuration = duration }).Add<T>();

    /// <summary>
    /// Notes its own hooks in Calls. The test adds the event calls to the same list, which makes
    /// their relative order visible.
    /// </summary>
    sealed class Recording : BasePanel
    {
        public List<string> Calls { get; } = [];

        protected override void PreAppear() => Calls.Add("Pre");

        protected override void PostAppear() => Calls.Add("Post");
    }
}
