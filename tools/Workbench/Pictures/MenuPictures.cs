/*
 * Two iterators stage the screens that lie over a room and over a map. Each Stage puts the game in
 * a state, ticks it with Run until the animation is where the picture wants it, and yields a name.
 * The code after a yield runs only when the next name is asked for, so the picture has to be taken
 * before the caller moves on. All steps share one running game, and what one step opens is still
 * there for the next unless it is hidden.
 */
using OrmitGames.FeedbackSystem;

namespace OrmitGames.Workbench;

/// <summary>The menus and popups that come up over a room.</summary>
public sealed class RoomMenuPictures : ScreenPictures
{
    public override IEnumerable<string> Stage(GameDriver game)
    {
        game.EnterRoom("Bedroom");
        var (flow, popups) = (Ormit.GetService<GameService>(), Ormit.GetService<PopupService>());
        Ormit.GetService<CurrencyService>().GetCurrency(0)!.AddCurrency(1250, Vector2.Zero, ormitFlowOverride: 20);
        game.Run(0.6f);
        yield return "Menu-GamePlay-coins";
        game.Run(2);

        // ShowFeedback runs no ticks, so everything it makes starts to appear at the same moment,
        // and 0.24 s later is caught at the same stage.
        ShowFeedback();
        game.Run(0.24f);
        yield return "Feedback";
        game.Run(2);

        // The two left out need their own timing: the transition is taken below while it hides,
        // and the map by HomeMenuPictures while it unlocks.
        foreach (var template in popups.PopupPrefabs.Where(popup => popup is not (MapPopup or TransitionPopup)))
        {
            popups.Create<IPopup>(template: template)!.Appear();
            game.Run(1);
            yield return $"Popup-{template.GetType().Name.Replace("Popup", "")}";
            popups.HideAll();
            game.Run(1);
        }

        popups.Show<TransitionPopup>();
        game.Run(1);
        popups.HideAll();
        // Counted from HideAll, so this shows the popup on its way out and not at rest.
        game.Run(0.45f);
        yield return "Popup-Transition";

        // Won has to stay last, because the sharing picture below goes on from the won menu.
        foreach (var (name, show) in new (string, Action)[] { ("Pause", flow.PauseGame), ("Fail", flow.FailGame), ("Won", flow.WinGame) })
        {
            show();
            game.Run(1.2f);
            yield return $"Menu-{name}";
        }

        var won = Ormit.GetService<MenuService>().Get<GameWonMenu>()!;
        won.ProgressBarHandler.SetProgress(0.7f);
        won.GetInChildren<ShareButton>()!.Click();
        game.Run(1.2f);
        yield return "Menu-Won-sharing";

        Ormit.GetService<PanelService>().Show<LoadingPanel>();
        game.Run(1);
        yield return "Panel-Loading";
    }

    static void ShowFeedback()
    {
        var feedback = Ormit.GetService<FeedbackService>();
        foreach (var type in Enum.GetValues<EmojiType>())
        {
            var emoji = feedback.Create<EmojiFeedback>()!;
            emoji.SetEmoji(type);
            // Fills rows of three from the top left, 330 apart. Value 4 gives x = (1 - 1) * 330 =
            // 0 and y = 300 - 1 * 330 = -30; the integer division comes before the multiplication.
            Show(emoji, ((int)type % 3 - 1) * 330, 300 - (int)type / 3 * 330);
        }
        var (word, coloured) = (feedback.Create<TextFeedback>()!, feedback.Create<ColoredTextFeedback>()!);
        (word.Text, coloured.Text, coloured.Color) = ("Lovely!", "Spotless!", Content.Palette.Lemon);
        Show(word, 0, 600);
        Show(coloured, 0, -680);

        static void Show(BaseFeedback feedback, float x, float y)
        {
            (feedback.AppearPosition, feedback.RotationAngle) = (new(x, y), 8);
            feedback.Appear();
        }
    }
}

/// <summary>The menus and popups of a neighbourhood.</summary>
public sealed class HomeMenuPictures : ScreenPictures
{
    public override IEnumerable<string> Stage(GameDriver game)
    {
        game.EnterMap();
        var menus = Ormit.GetService<MenuService>();
        var home = menus.Get<HomeMenu>()!;
        home.MetaProgressBar.SetProgress(0.55f);
        home.UpdateMapButton(0.5f);
        home.ZoomOutButtonFade(true);
        home.ShowToastNotification();
        game.Run(0.5f);
        yield return "Menu-Home";


        var completed = menus.Get<NeighbourhoodCompletedMenu>()!;
        completed.Appear();
        game.Run(1.2f);
        yield return "Menu-NeighbourhoodCompleted";

        completed.OnUpgradeRoomButtonClicked();
        // Set just before the click, so that the map button takes it without the game having been
        // played that far.
        home.IsMapClickable = true;
        home.MapButtonClicked();
        game.Run(1.1f);
        yield return "Popup-Map-unlocking";

        // The same popup 3.1 s after the click, when 1.1 s showed it still unlocking.
        game.Run(2);
        yield return "Popup-Map";

        Ormit.GetService<PopupService>().Get<MapPopup>()!.ScrollView.VerticalPosition = 1;
        game.Run(0.1f);
        yield return "Popup-Map-end";
    }
}
