/*
 * Assembles each popup as a tree of its own and returns the popup component on it. Template makes
 * the bare canvas, Frame adds a fade and a dimmed backdrop with a button, and most popup methods
 * then lay a card and its contents over that. The popup component goes on after the card, since it
 * takes references to parts that must exist by then. Transition skips Frame and the card, and
 * works through a masked hole instead.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The templates of the small popups.</summary>
public static class Popups
{
    /// <summary>
    /// The darker cloud is drawn first and 2.5 units lower, so only its bottom edge shows, as
    /// shading. The white disc of 13 under the red one of 10.5 leaves a ring that parts the cross
    /// from the cloud.
    /// </summary>
    static readonly Sprite NoSignal = Art.Sprite(440, 340, p => p
        .Motif(Motifs.Puff, 50, 40, 88, Sky.Darker()).Motif(Motifs.Puff, 50, 37.5f, 88, Sky)
        .Path("M33 42Q37 47 42 42M58 42Q63 47 67 42M46 54Q50 50 54 54", Navy, 2.4f).Oval(29, 50, 8, 5, Rose).Oval(71, 50, 8, 5, Rose)
        .Circle(83, 61, 13, White).Circle(83, 61, 10.5f, Cherry).Path("M79 57L87 65M87 57L79 65", White, 3));

    public static SettingsPopup Settings()
    {
        var (screen, background) = Frame("Settings Popup");
        var card = screen.AddTitledCard("Settings", Lilac, 880);
        // Rows are 152 high and placed 180 apart, which leaves gaps of 28.
        card.AddSetting<ToggleSoundButton>("Sound", Icons.Sound, Coral).At(0, 190);
        card.AddSetting<ToggleMusicButton>("Music", Icons.Music, Denim).At(0, 10);
        card.AddSetting<ToggleHapticButton>("Haptics", Icons.Vibration, Teal).At(0, -170);
        card.AddText($"{AppInfo.ProductName} {AppInfo.Version}", 36, 700, Slate).At(Anchor.Bottom, 0, 100);
        return screen.Add(new SettingsPopup { BackgroundButton = background, Extensions = [card.PopsIn()] }).ClosedFrom(card);
    }

    /// <summary>
    /// It has no corner cross: the OK button calls OnCloseButtonPressed, so the popup must be
    /// created before the button is wired.
    /// </summary>
    public static NoInternetPopup NoInternet()
    {
        var (screen, background) = Frame("No Internet Popup");
        var card = screen.AddTitledCard("No connection", Denim, 900);
        card.AddIcon(NoSignal, 440).At(0, 165);
        card.AddParagraph("This game needs the internet. Check your connection and try again.", 700, 190, 48).At(0, -100);
        var popup = screen.Add(new NoInternetPopup { BackgroundButton = background, Extensions = [card.PopsIn()] });
        card.AddButton("OK", Leaf).At(Anchor.Bottom, 0, 150).Clicks(popup.OnCloseButtonPressed);
        return popup;
    }

    public static SharePopup Share()
    {
        var (screen, background) = Frame("Share Popup");
        var card = screen.AddTitledCard("Before and after", Color.White, 1330, 900);
        // Relies on AddTitledCard putting a Ribbon somewhere under the card; without one the next
        // line would fail on null.
        var title = card.GetInChildren<Ribbon>()!;
        title.Label.OutlineColor = Ink;
        // The mount is 800 wide and the video 760, so a border of 20 shows on every side.
        var mount = card.AddImage(Plates.Flat(48), 800, 800).At(0, 105);
        // AddShareButton leaves the status line empty, so the invitation is filled in here.
        card.AddShareButton(Ink).At(0, -420).StatusText.Text = "Keep the makeover as a short video,\nand show it to a friend.";
        return screen.Add(new SharePopup
        {
            BackgroundButton = background,
            Extensions = [card.PopsIn()],
            TitleBg = title.Image,
            VideoBg = mount,
            VideoDirector = mount.AddRoomVideo(760),
            BackupExternalThemeSettings = PanelParts.PlainTheme,
        }).ClosedFrom(card);
    }

    /// <summary>
    /// The backdrop's button is dropped and no close button is added, so nothing wired here lets
    /// the player dismiss it.
    /// </summary>
    public static LoadingPopup Loading()
    {
        var (screen, _) = Frame("Loading Popup");
        var card = screen.AddCard(560, 560);
        card.AddIcon(LoadingArt.Cottage, 380).At(0, 55);
        card.AddText("One moment...", 52, 480).At(0, -185);
        return screen.Add(new LoadingPopup { Extensions = [card.PopsIn()] });
    }

    public static TransitionPopup Transition()
    {
        var screen = Template("Transition Popup");
        var hole = screen.AddRect("Hole", 60, 60);
        // The inverted mask hides the cover inside the hole and shows it everywhere else. A radius
        // of 30 on a 60 square makes the hole round, and the cover starts fully transparent.
        var veil = screen.AddRect("Iris").Stretch().Add(new Mask { Shape = hole, Radius = 30, Inverted = true }).AddCover(Blush.WithAlpha(0));
        screen.Add(new MaskFadePanelExtension { LoadingImage = hole, BackgroundImage = veil, AppearDuration = 0.3f, DisappearDuration = 0.5f });
        return screen.Add<TransitionPopup>();
    }

    /// <summary>The button, with its progress bar over it and a line for the outcome below.</summary>
    public static ShareButton AddShareButton(this SceneElement parent, Color statusColor)
    {
        const float width = 480, height = 116;
        var button = parent.AddButton("Share video", Denim, width, height, Icons.Share);
        var bar = button.AddBar(width, height);
        // Half the button is 58 and half the paragraph 55, so an offset of 134 leaves a gap of 21
        // between them.
        var status = button.AddParagraph("", 800, 110, 38).At(0, -134);
        (status.Color, status.ReadsTags) = (statusColor, false);
        var tick = bar.AddIcon(Icons.Tick, 130);
        tick.Transform.LocalScale = Vector3.Zero;
        // The tick is a child of the bar, so this group hides both at the start; the tick also
        // needs its zero scale raised before it can be seen.
        var group = bar.Add(new UiGroup { Alpha = 0 });
        return button.Add(new ShareButton { BarCanvasGroup = group, FillBar = bar.Fill, TickIcon = tick, StatusText = status });
    }

    /// <summary>An empty screen of its own, in no scene.</summary>
    internal static UiRect Template(string name) => new SceneObject(name).Add<Canvas>().Add<UiGroup>().Rect.Stretch();

    static (UiRect Screen, Button Background) Frame(string name)
    {
        var screen = Template(name).Add<FadePanelExtension>().Rect;
        return (screen, screen.AddDim().Add<Button>());
    }

    /// <summary>
    /// Takes the finished popup because the cross calls its Disappear, and hands it back so that
    /// the call can end a return statement.
    /// </summary>
    static T ClosedFrom<T>(this T popup, Image card) where T : BasePopup
    {
        card.AddCloseButton().At(Anchor.TopRight, -14, -140).Clicks(popup.Disappear);
        return popup;
    }

    static Image AddSetting<T>(this Image card, string name, Sprite icon, Color color) where T : BaseToggleButton, new()
    {
        var row = card.AddWell(720, 152, radius: 48).Called(name);
        row.AddImage(Plates.Candy(color, 100, 50), 100, 100).At(Anchor.Left, 80, 2).AddIcon(icon, 62);
        row.AddText(name, 56, 280).At(-50, 0).Align = Anchor.Left;
        var slider = row.AddSwitch().At(Anchor.Right, -135, -2);
        slider.Add(new T { Description = name });
        // The behaviour is given the switch's own parts and positions, so a change to how
        // AddSwitch lays them out carries over to here.
        slider.Add(new CustomToggleButtonBehaviour
        {
            Ball = slider.Ball,
            Background = slider.Background,
            BallOnPosition = slider.OnPosition,
            BallOffPosition = slider.OffPosition,
            OnText = slider.OnText,
            OffText = slider.OffText,
            OnBackgroundColor = Fern,
            OffBackgroundColor = Cloud,
        });
        return row;
    }
}
