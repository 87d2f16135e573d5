/*
 * Builds the menus for playing, pausing and failing a room. Each method adds a hidden menu screen
 * to the parent, lays out its widgets, and adds the menu component last with references to them.
 * The pause and fail menus dim what lies behind and spring up a titled card; the play menu keeps
 * its bars around the edges and adds a veil for fading.
 */
using OrmitGames.FeedbackSystem;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The menus of a room that is being played, paused or given up.</summary>
public static class PlayScreens
{
    extension(SceneElement parent)
    {
        public GamePlayMenu AddGamePlayMenu()
        {
            var screen = parent.AddMenuScreen("Game Play Menu");

            // The settings button hangs on the rating bar, so that both make way for a mini-game.
            var rating = screen.AddRatingBar().At(Anchor.Top, -16, -104);
            rating.AddSettingsButton(104).At(468, -132);
            var coins = screen.AddCoinCounter();
            // Added after the rating and coins so that it covers them. It starts transparent and
            // disabled, so a fade has to enable it before any colour can show.
            var veil = screen.AddCover(Cream.WithAlpha(0)).Called("Fader");
            veil.Enabled = false;
            // The market anchor is an empty rect that only lends its Transform as a position.
            return screen.Add(new GamePlayMenu
            {
                Panels = [coins],
                ProgressBarHandler = rating,
                CurrencyPanel = coins.Need<UiGroup>(),
                InGameMarketCurrencyPanelTransform = screen.AddRect("Market Anchor").At(Anchor.BottomRight, -176, 620).Transform,
                ScreenFader = veil.Add(new ScreenFader { Image = veil, ScreenFadeSettings = new(0.25f, 0.1f) }),
            });
        }

        public PauseMenu AddPauseMenu()
        {
            var screen = parent.AddMenuScreen("Pause Menu");
            screen.AddDim();
            var card = screen.AddTitledCard("Paused", Denim, 860);
            card.AddIcon(TeaCup, 380).At(0, 130);
            card.AddText("Time for a cup of tea", 54, 740).At(0, -115);
            // The service is looked up at the click, so it need not exist while the menu is being
            // built.
            card.AddButton("Resume", Leaf, 520, icon: Icons.Play).At(Anchor.Bottom, 0, 150).Clicks(() => Ormit.GetService<GameService>().ResumeGame());
            return screen.Add(new PauseMenu { Extensions = [card.PopsIn()] });
        }

        public GameFailMenu AddFailMenu()
        {
            var screen = parent.AddMenuScreen("Game Fail Menu");
            screen.AddDim();
            var card = screen.AddTitledCard("", Plum, 900);
            // A dot stretched to 230 by 46 makes a flat shadow, which needs KeepsShape off or it
            // would stay round. The emoji, 350 tall at 145, ends at 145 - 175 = -30, just above
            // the shadow's middle, and is added later so that it draws over it.
            card.AddIcon(Icons.Dot, 1, Linen).Sized(230, 46).At(0, -35).KeepsShape = false;
            card.AddButton("Try again", Leaf, 540, icon: Icons.Retry).At(Anchor.Bottom, 0, 150)
                .Clicks(() => Ormit.GetService<SceneService>().LoadGameScene(showAds: true));
            // The card is titled with an empty string because LevelText takes over the ribbon's
            // label. The lookup relies on AddTitledCard adding a ribbon. The emoji and consolation
            // text also start empty, with their choices in the two lists.
            return screen.Add(new GameFailMenu
            {
                Extensions = [card.PopsIn()],
                LevelText = card.GetInChildren<Ribbon>()!.Label,
                EmojiImage = card.AddRect("Emoji").At(0, 145).AddIcon(null, 350),
                Emojis = [.. new[] { EmojiType.CryingFace, EmojiType.LoudlyCrying, EmojiType.WearyFace }.Select(Emojis.Of)],
                ConsolationText = card.AddText("", 54, 740).At(0, -130),
                ConsolationTexts = ["So close!", "Every home has messy days.", "Take a breath, and start again.", "The dust won this round."],
            });
        }
    }

    /// <summary>
    /// Painted from back to front: saucer, handle, cup, tea, steam. The handle comes before the cup
    /// so that the cup hides its ends.
    /// </summary>
    static readonly Sprite TeaCup = Art.Sprite(400, 400, p => p
        .Oval(50, 87, 88, 17, Denim.Darker()).Oval(50, 84.5f, 88, 16, Denim).Oval(50, 83.5f, 50, 8, Denim.Darker())
        .Path("M76 51C96 46 96 72 70 71", Coral.Darker(), 6.5f)
        .Path("M18 44H80C80 70 70 84 49 84C28 84 18 70 18 44Z", Coral).Path("M25 56Q27 67 33 73", White.WithAlpha(0.55f), 3)
        .Oval(49, 44, 62, 16, White).Oval(49, 44.5f, 53, 11, Caramel).Motif(Motifs.Heart, 50, 66, 16, White)
        .Path("M35 30C29 23 41 19 35 12M50 28C44 20 56 14 50 5M65 30C59 23 71 19 65 12", Stone, 3.5f));
}
