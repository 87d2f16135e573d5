using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The interface's furniture. Each is added in the middle of its parent; move it with <c>At</c>.</summary>
public static class Widgets
{
    const float TextOutline = 0.12f;

    /// <summary>What the scene is dimmed with.</summary>
    public static readonly Color Dusk = Navy.Mix(Plum, 0.4f).Darker(0.6f);

    extension(SceneElement parent)
    {
        /// <summary>Sliced when the sprite has a border.</summary>
        public Image AddImage(Sprite? sprite, float width, float height, Color? tint = null) => parent.AddRect("Image", width, height)
            .Add(new Image { Sprite = sprite, Sliced = sprite is not null && sprite.Border != default, Color = tint ?? Color.White });

        public Image AddIcon(Sprite? icon, float size, Color? tint = null) =>
            parent.AddRect("Icon", size, size).Add(new Image { Sprite = icon, KeepsShape = true, Color = tint ?? Color.White });

        /// <summary>Darkens all that lies behind its parent, and keeps touches from it.</summary>
        public Image AddDim(float alpha = 0.72f) => parent.AddCover(Dusk.WithAlpha(alpha));

        /// <summary>Fills its parent with a colour, and keeps touches from what lies behind.</summary>
        public Image AddCover(Color color) => parent.AddRect("Cover").Stretch().Add(new Image { Color = color, BlocksTouches = true });

        /// <summary>Presses on a card go no further.</summary>
        public Image AddCard(float width, float height, Color? color = null, float radius = 64) => parent.AddRect("Card", width, height)
            .Add(new Image { Sprite = Plates.Card(color ?? Cream, MathF.Min(radius, height / 2)), Sliced = true, BlocksTouches = true });

        /// <summary>A hollow in a card, for a list, a picture or a figure.</summary>
        public Image AddWell(float width, float height, Color? color = null, float radius = 36) =>
            parent.AddImage(Plates.Well(color ?? Linen, MathF.Min(radius, height / 2)), width, height);

        /// <summary>A round coloured frame with a pale centre, for an icon.</summary>
        public Image AddMedal(Color color, float size)
        {
            var medal = parent.AddImage(Plates.Candy(color, size, size / 2), size, size).Called("Medal");
            medal.AddImage(Plates.Well(White, size * 0.41f), size * 0.82f, size * 0.82f);
            return medal;
        }

        public Ribbon AddRibbon(string title, float width = 820, Color? color = null)
        {
            var sprite = Plates.Ribbon(color ?? Coral);
            var image = parent.AddImage(sprite, width, sprite.Size.Y).Called("Ribbon");
            return image.Add(new Ribbon { Image = image, Label = image.AddCaption(title, 72, color ?? Coral, width - 190).At(0, 3) });
        }

        /// <summary>Dark text in a white outline, which reads over any scene.</summary>
        public Label AddLabel(string text, float size = 56, float width = 960)
        {
            var label = parent.AddText(text, size, width);
            (label.Outline, label.OutlineColor) = (TextOutline, White);
            return label;
        }

        /// <summary>White text in an outline that suits the colour under it.</summary>
        public Label AddCaption(string text, float size, Color on, float width = 960)
        {
            var label = parent.AddText(text, size, width, White);
            (label.Outline, label.OutlineColor) = (TextOutline * 0.8f, on.Darker(0.5f));
            return label;
        }

        /// <summary>One plain line, for cards. Like every label it shrinks to fit.</summary>
        public Label AddText(string text, float size = 48, float width = 960, Color? color = null) =>
            parent.AddRect("Label", width, size * 1.3f).Add(new Label { Text = text, FontSize = size, Color = color ?? Ink });

        public Label AddParagraph(string text, float width, float height, float size = 44) =>
            parent.AddRect("Paragraph", width, height).Add(new Label { Text = text, FontSize = size, Color = Ink, Wraps = true });

        /// <summary>A blank button. Add what it shows to its <see cref="Button.Face"/>.</summary>
        public Button AddButton(Color color, float width, float height, float? radius = null)
        {
            var button = parent.AddRect("Button", width, height);
            var face = button.AddImage(Plates.Candy(color, height, radius ?? height * 0.38f), 0, 0).Stretched().Called("Face");
            return button.Add(new Button { Image = face, Face = face.Transform });
        }

        public Button AddButton(string text, Color color, float width = 460, float height = 140, Sprite? icon = null)
        {
            var button = parent.AddButton(color, width, height).Called(text);
            float margin = height * 0.26f, iconRoom = icon is null ? 0 : height * 0.66f;
            var label = button.Face!.AddCaption(text, height * 0.42f, color, width - 2 * margin - iconRoom).At(iconRoom / 2, 1);
            if (icon is null) return button;

            // Beside the text, but leaving room for a figure that grows.
            float textWidth = MathF.Min(MathF.Max(label.TextSize.X, height * 1.1f), label.Rect.Size.X);
            button.Face!.AddIcon(icon, height * 0.58f).At(-textWidth / 2 - height * 0.05f, 0);
            label.Sized(MathF.Min(textWidth + margin, label.Rect.Size.X), label.Rect.Size.Y);
            return button;
        }

        public Button AddIconButton(Sprite icon, Color color, float size = 120, bool round = false)
        {
            var button = parent.AddButton(color, size, size, size * (round ? 0.5f : 0.32f));
            button.Face!.AddIcon(icon, size * (round ? 0.58f : 0.64f));
            return button;
        }

        /// <summary>An empty progress bar.</summary>
        public Bar AddBar(float width = 600, float height = 56, Color? color = null)
        {
            float rim = MathF.Round(height * 0.15f), inner = height - 2 * rim;
            var track = parent.AddImage(Plates.Card(White, height / 2), width, height).Called("Bar");
            track.AddImage(Plates.Well(Cloud, inner / 2), 0, 0).Stretched(rim);
            var fill = track.AddImage(Plates.Jelly(color ?? Fern, inner), 0, 0).Stretched(rim).Called("Fill");
            fill.Fill = 0;
            return track.Add(new Bar { Fill = fill });
        }

        public CoinPill AddCoinPill(string amount = "0", float width = 280)
        {
            var pill = parent.AddImage(Plates.Card(White, 42), width, 84).Called("Coins");
            var label = pill.AddText(amount, 50, width - 110).At(34, 1);
            return pill.Add(new CoinPill { Amount = label, Icon = pill.AddIcon(Icons.Coin, 116).At(Anchor.Left, 22, -3) });
        }

        /// <summary>The parts of a sliding switch, standing at on.</summary>
        public Switch AddSwitch()
        {
            const float travel = 56;
            var track = parent.AddImage(Plates.Well(Color.White, 46), 210, 92, Fern).Called("Switch");
            var (on, off) = (track.AddCaption("ON", 38, Fern, 90).At(-44, -1), track.AddText("OFF", 36, 90, Slate).At(44, -1));
            off.Alpha = 0;
            var ball = track.AddImage(Plates.Candy(White, 76, 38), 76, 76).At(travel, 3).Called("Ball").Transform;
            return track.Add(new Switch
            {
                Button = track.Add(new Button { Image = track, Face = ball }),
                Background = track,
                Ball = ball,
                OnPosition = track.AddRect("On").At(travel, 3).Transform,
                OffPosition = track.AddRect("Off").At(-travel, 3).Transform,
                OnText = on,
                OffText = off,
            });
        }

        public TextField AddTextField(string text = "", float width = 480, float height = 84)
        {
            var well = parent.AddWell(width, height, White, 24).Called("Text Field");
            var label = well.AddText(text, height * 0.5f, width - 56);
            (label.Align, label.ReadsTags) = (Anchor.Left, false);
            return well.Add(new TextField { Label = label, Caret = label.AddImage(null, 4, height * 0.56f, Denim) });
        }

        /// <summary>A texture with round corners.</summary>
        public Picture AddPicture(Texture? texture, float width, float height, float radius = 32) =>
            parent.AddRect("Picture", width, height).Add(new Picture { Texture = texture, Radius = radius });
    }

    extension(Button button)
    {
        public Label Label => button.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{button} has no label.");
    }
}
