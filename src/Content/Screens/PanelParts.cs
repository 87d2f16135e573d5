using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What the menus and popups have in common. Add a panel component last, after its effects.</summary>
public static class PanelParts
{
    /// <summary>For the map, and for rooms without a theme of their own.</summary>
    public static readonly LevelExternalThemeSettings PlainTheme =
        new(new(Art.Sprite(108, 192, p => p.Gradient(Cream, Blush)), Coral), new(Coral));

    extension(SceneElement parent)
    {
        /// <summary>A whole screen that starts hidden, and fades in and out.</summary>
        public UiRect AddMenuScreen(string name)
        {
            var screen = parent.AddScreen(name);
            screen.Need<Canvas>().Enabled = false;
            return screen.Add<FadePanelExtension>().Rect;
        }

        /// <summary>A card under a ribbon.</summary>
        public Image AddTitledCard(string title, Color color, float height, float width = 860)
        {
            var card = parent.AddCard(width, height);
            card.AddRibbon(title, width - 100, color).At(Anchor.Top, 0, -10);
            return card;
        }

        public DefaultButton AddSettingsButton(float size = 120)
        {
            var button = parent.AddIconButton(Icons.Gear, Lilac, size).Called("Settings");
            return button.Clicks(button.Add<SettingsButtonHandler>().OnSettingsButtonClick);
        }

        public Button AddCloseButton() => parent.AddIconButton(Icons.Close, Cherry, 110, round: true).Called("Close");

        /// <summary>Five stars, with the rent on a tag below them.</summary>
        public ProgressBarHandler AddRatingBar(float starSize = 60, string name = "Rating")
        {
            const int count = 5;
            float height = MathF.Round(starSize * 1.4f), tagHeight = MathF.Round(starSize * 0.2f + 36);
            var bar = parent.AddRect(name, starSize * (count + 0.5f), height);
            var tag = bar.AddImage(Plates.Card(Leaf, 20), tagHeight * 4.2f, tagHeight + 20).At(Anchor.Bottom, 0, -tagHeight / 2 + 2);
            var plate = bar.AddImage(Plates.Card(White, MathF.Min(height / 2, 50)), 0, 0).Stretched();
            return bar.Add(new ProgressBarHandler
            {
                IncomeText = tag.AddText("$0/min", tagHeight * 0.66f, tagHeight * 3.8f, White).At(0, -9),
                Stars = [.. Enumerable.Range(0, count).Select(Star)],
            });

            Image Star(int index)
            {
                var star = plate.AddIcon(Icons.EmptyStar, starSize).At((index - count / 2) * starSize, 2).AddIcon(Icons.GoldStar, starSize);
                star.Fill = 0;
                return star;
            }
        }
    }

    /// <summary>Gives a button its sounds and haptics, and something to do.</summary>
    /// <param name="onClick">In a template, a method and not a lambda, so that copies act on themselves.</param>
    public static DefaultButton Clicks(this Button button, Action? onClick = null)
    {
        var clicks = button.Add(new DefaultButton { Description = button.Name, FiresInteractionSignal = true });
        clicks.OnPointerClickEvent.Wire(onClick);
        return clicks;
    }

    /// <summary>Springs up as its panel appears. List it among the panel's extensions.</summary>
    public static IPanelExtension PopsIn(this Widget widget, float delay = 0, float from = 0.7f) => widget.Add(new ScalePanelExtension
    {
        DisappearScale = new(from),
        AppearDelay = delay,
        AppearDuration = 0.3f,
        AppearEase = Ease.OutBack,
        DisappearEase = Ease.InBack,
    });
}
