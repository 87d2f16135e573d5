/*
 * Drives the booted game through its menus, popups, buttons and feedback, and checks what each
 * press changes in scenes, saved keys, sounds and haptics. Input goes through the host's
 * InputQueue by way of Tap, while direct calls to a click handler stand for a second press that
 * comes too soon. Game time moves only through calls such as Run, Tick and Settle, so the waits
 * between steps decide which animations have ended when an assertion looks.
 */
using OrmitGames.FeedbackSystem;

namespace OrmitGames.Tests;

/// <summary>The menus and popups as the game ships them, pressed with a finger.</summary>
public sealed class MenuTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from a freshly booted
    /// game.
    /// </summary>
    public MenuTests() => Boot();

    static MenuService Menus => Ormit.GetService<MenuService>();
    static PopupService Popups => Ormit.GetService<PopupService>();

    [Fact]
    public void TheWonMenuLeadsBackIntoTheRoomAndOnToTheMap()
    {
        int upgrades = 0;
        LevelService.CurrentLevelHandler!.OnUpgradeRoomButtonClicked += () => upgrades++;
        var won = Menus.Get<GameWonMenu>()!;
        GameService.WinGame();
        Run(0.1f);
        Tap(won.UpgradeRoomButton);
        // Calls the handler again right after the tap, while the menu is on its way out. The
        // listener must still have been told only once.
        won.OnUpgradeRoomButtonClicked();
        Run(0.5f);
        Assert.Equal((1, false, true), (upgrades, won.IsVisible, Menus.IsVisible<GamePlayMenu>()));

        GameService.WinGame();
        Run(0.5f);
        Tap(won.NextButton);
        Settle();
        Assert.True(Preferences.Has(GameWonMenu.RoomNextButtonClickedKey));
        Assert.True(SceneService.IsSceneOpen("Maps/a") && Menus.IsVisible<HomeMenu>() && GameService.IsGamePlaying);
    }

    [Fact]
    public void AFinishedNeighbourhoodUnlocksOneMoreHoweverOftenItIsShown()
    {
        var menu = Menus.Get<NeighbourhoodCompletedMenu>()!;
        // The first showing adds the second neighbourhood to the history. The two repeats must
        // leave the count at 2, and the current index stays 0 until the next button is tapped.
        for (int i = 0; i < 3; i++)
        {
            menu.Appear();
            Run(0.5f);
            Assert.Equal((0, 2), (SceneService.CurrentMetaIndex, SceneService.MetaHistory.Count));
        }
        Tap(menu.NextButton);
        Settle();
        Assert.Equal((1, "b0"), (SceneService.CurrentMetaIndex, LevelService.CurrentLevel!.ID));
    }

    /// <summary>
    /// The map has 20 buttons, and the cases give the number on the first. With 60 neighbourhoods
    /// and index 25 the current number is 26 and the row runs from 16 to 35. With 21 and index 20
    /// it runs from 2 to 21, ending at the newest instead of going on into locked ones. A short
    /// history starts at 1 and fills up with locked buttons.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(20, 19, 1)]
    [InlineData(21, 20, 2)]
    [InlineData(60, 25, 16)]
    public void TheMapShowsTheCurrentNeighbourhoodHoweverLongTheHistory(int history, int current, int firstNumber)
    {
        while (SceneService.MetaHistory.Count < history) SceneService.GetMetaSceneData(history);
        SceneService.CurrentMetaIndex = current;
        Popups.Show<MapPopup>();
        Run(0.5f);

        var buttons = MapButtons();
        Assert.Equal(Enumerable.Range(firstNumber, 20), buttons.Select(button => int.Parse(button.NumberText.Text)));
        // Numbers beyond the history are locked: with a history of 1, buttons 2 to 20 show the
        // lock.
        Assert.All(buttons, button => Assert.Equal(int.Parse(button.NumberText.Text) > history, button.LockIcon.Object.ActiveSelf));
        var pinned = Assert.Single(buttons, button => button.Pin.Object.ActiveSelf);
        Assert.Equal($"{current + 1}", pinned.NumberText.Text);
        // The hit test at the button's centre must find the button itself, which proves that it is
        // on screen and that neither its pin nor another element takes the touch.
        Assert.Same(pinned.Object, Host.Get<Interface>().HitAt(pinned.Rect.OnScreen!.Value.Center));
    }

    [Fact]
    public void TheMapUnlocksTheNewestNeighbourhoodOnceAndOnlyThenGoesThere()
    {
        // Showing this menu unlocks the second neighbourhood, and the upgrade button then leads
        // back to the room without travelling there.
        Menus.Get<NeighbourhoodCompletedMenu>()!.Appear();
        Menus.Get<NeighbourhoodCompletedMenu>()!.OnUpgradeRoomButtonClicked();
        var home = Menus.Get<HomeMenu>()!;
        Run(0.5f);
        Tap(home.MapButton);
        // The map button does nothing until IsMapClickable is set.
        Assert.Empty(Popups.Popups);

        home.IsMapClickable = true;
        Tap(home.MapButton);
        Assert.False(Preferences.Has(HomeMenu.OpenMapAnimatedKey));
        // Two seconds after opening, a tap on the new neighbourhood is still ignored. One second
        // later the same tap is accepted and loads its map.
        Run(2);
        Tap(MapButtons()[1]);
        Assert.Equal(0, SceneService.CurrentMetaIndex);
        Run(1);
        Tap(MapButtons()[1]);
        Settle();
        Assert.True(SceneService.IsSceneOpen("Maps/b"));
    }

    [Fact]
    public void SettingsOpenOnceFreezeTheRoomAndSaveTheirSwitches()
    {
        var (camera, opener) = (Scenes.Find<CameraHandler>()!, Menus.Get<GamePlayMenu>()!.GetInChildren<SettingsButtonHandler>()!);
        Tap(opener);
        // A second opening straight after the tap must not stack another popup, which
        // Assert.Single checks below.
        opener.OnSettingsButtonClick();
        Run(0.5f);
        var popup = (SettingsPopup)Assert.Single(Popups.Popups);
        Assert.False(camera.IsCameraMovementActive);

        var music = popup.GetInChildren<ToggleMusicButton>()!.Need<CustomToggleButtonBehaviour>();
        var (input, at) = (Host.Get<InputQueue>(), music.Need<UiRect>().OnScreen!.Value.Center);
        // Press and release are sent apart, with ticks between them, because each has its own
        // sound to check. Tap would run past the first one.
        input.Press(at);
        Tick();
        Assert.True(IsSounding(SoundType.Common.ButtonDown));
        input.Release(at);
        Tick(2);
        Assert.True(IsSounding(SoundType.Common.ButtonUp));
        Run(0.5f);
        Assert.False(Ormit.GetService<MusicService>().IsMusicEnabled);
        AssertNear(music.BallOffPosition.LocalPosition, music.Ball.LocalPosition);

        Tap(popup.Object.Tree().Single(part => part.Name == "Close"));
        Run(0.5f);
        Assert.True(camera.IsCameraMovementActive && Popups.Popups is []);
    }

    /// <summary>
    /// With an encoder the status names the saved file and the tick grows. In the other case the
    /// test provides none, and the failure text must appear without the tick.
    /// </summary>
    [Theory]
    [InlineData(true, "Saved to ")]
    [InlineData(false, "Sharing failed.")]
    public void SharingShowsItsTickOnlyAfterARealExport(bool canEncode, string outcome)
    {
        if (canEncode) Host.Current.Provide<IVideoEncoder>(new Desktop.FfmpegEncoder());
        Popups.Show<SharePopup>();
        Run(0.5f);
        var share = Popups.Get<SharePopup>()!.GetInChildren<ShareButton>()!;
        Tap(share);
        Run(2);

        // The encoder works in real time, on a thread of its own.
        Assert.True(SpinWait.SpinUntil(TickAndLook, TimeSpan.FromMinutes(2)));
        // Gives the icon time to grow after the status text has appeared.
        Run(0.3f);
        Assert.StartsWith(outcome, share.StatusText.Text);
        Assert.Equal(canEncode, share.TickIcon.Transform.LocalScale.X > 0);

        // Looks at the icon before each tick, so a tick mark that shows while the status text is
        // still empty fails the test at once. Returning false makes SpinUntil call it again, which
        // also keeps the game moving.
        bool TickAndLook()
        {
            Assert.Equal(0, share.TickIcon.Transform.LocalScale.X);
            Tick();
            return share.StatusText.Text != "";
        }
    }

    /// <summary>
    /// A press that is allowed opens one popup and gives the Selection haptic, and it fires the
    /// signal only if the setting is 1. A refused press opens nothing, fires nothing even with the
    /// setting at 1, and gives the Warning haptic.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, Haptic.Selection)]
    [InlineData(true, 0, 0, Haptic.Selection)]
    [InlineData(false, 1, 0, Haptic.Warning)]
    public void AButtonActsAndSignalsOnlyWhenAllowed(bool interactable, int signalSetting, int signals, Haptic haptic)
    {
        var button = Menus.Get<GamePlayMenu>()!.GetInChildren<DefaultButton>()!;
        var (fired, felt) = (0, new List<Haptic>());
        SignalBus.Subscribe<InteractionSignal>(_ => fired++);
        Haptics.Played += felt.Add;
        (button.IsInteractable, OrmitFramework.Settings.IsInterstitialOnInteractActive) = (interactable, signalSetting);
        Tap(button);
        Assert.Equal((interactable ? 1 : 0, signals, haptic), (Popups.Popups.Count, fired, Assert.Single(felt)));
    }

    [Fact]
    public void FeedbackRemovesItself()
    {
        var feedback = Ormit.GetService<FeedbackService>();
        feedback.Show<EmojiFeedback>();
        feedback.Show<ColoredTextFeedback>();
        // Both feedbacks are still listed after 1.4 seconds and gone by 1.7, without anyone hiding
        // them.
        Run(1.4f);
        Assert.Equal(2, feedback.Feedbacks.Count);
        Run(0.3f);
        Assert.Empty(feedback.Feedbacks);

        var word = feedback.Create<TextFeedback>()!;
        word.SetText("Lovely");
        // The text must stay readable after the object is switched off.
        word.SetActive(false);
        Assert.Equal("Lovely", word.Text);
    }

    /// <summary>
    /// Both 3 and -1 end as 1, which is what wrapping over two pictures gives: 3 - 2 and -1 + 2.
    /// The index is set before another Boot and read after it.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(-1, 1)]
    public void TheHandCursorWrapsItsPictureIndex(int asked, int kept)
    {
        FingerController.Instance.ImageIndex = asked;
        Boot();
        Assert.Equal(kept, FingerController.Instance.ImageIndex);
    }

    static List<NeighborhoodButton> MapButtons() =>
        [.. Popups.Get<MapPopup>()!.GetButtonHolders().Select(holder => holder.GetInChildren<NeighborhoodButton>()!)];

    /// <summary>
    /// A sound that the service does not return counts as silent, since null is not equal to true.
    /// </summary>
    static bool IsSounding(string sound) => Ormit.GetService<SoundService>().Get(sound)?.AudioSource.IsPlaying == true;

    /// <summary>
    /// Presses the centre of the element's rectangle, which must be on screen, or reading OnScreen
    /// throws. The tick in between lets the game see the press before the release, and the two
    /// after it let the click take effect.
    /// </summary>
    static void Tap(SceneElement target)
    {
        var (input, at) = (Host.Get<InputQueue>(), target.Need<UiRect>().OnScreen!.Value.Center);
        input.Press(at);
        Tick();
        input.Release(at);
        Tick(2);
    }
}
