using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The bubbles that float in a room. Each points down at the world position that it is given.</summary>
public static class WorldButtons
{
    /// <summary>World units to one of the canvas, which makes that a screen unit in a room's usual view.</summary>
    const float Unit = 2 * RoomShell.ViewSize / Screen.Height;
    const float Size = 112, BadgeSize = 48;

    static readonly Sprite Tail = new(36, 24, canvas => canvas.Solid("M2 0H34L18 20Z", Color.White, 9)) { Bleed = 6 };

    extension(SceneElement parent)
    {
        /// <summary>Goes under the mini-game's executor.</summary>
        public MiniGameWorldCanvasHandler AddPlayCanvas(Sprite? icon, Vector3 position)
        {
            var (canvas, button) = Bubble(parent, "Play", position, Leaf, Icons.Play);
            button.Button.Image!.AddIcon(icon ?? Icons.GoldStar, Size * 0.68f);
            return canvas.Add<MiniGameWorldCanvasHandler>();
        }

        public MiniGameWorldUpgradeCanvasHandler AddUpgradeCanvas(Vector3 position)
        {
            var (canvas, button) = Bubble(parent, "Upgrade", position, Tangerine, Icons.ArrowUp);
            button.Button.Image!.AddIcon(Icons.Brush, Size * 0.6f, Plum);
            return canvas.Add(new MiniGameWorldUpgradeCanvasHandler { UpgradeButton = button });
        }
    }

    static (UiRect Canvas, DefaultButton Button) Bubble(SceneElement parent, string name, Vector3 position, Color color, Sprite badge)
    {
        var canvas = parent.AddPanel($"{name} Canvas", 0, 0);
        canvas.Add(new Canvas { InWorld = true });
        canvas.Transform.Position = position;

        // The handlers hide the canvas by its own scale, so its size is set one level down.
        var button = canvas.AddRect("Scale").Scaled(Unit).AddRect(name, Size, Size).At(0, Size / 2 + 26);
        var face = button.AddRect("Face").Add(new Bobbing { Phase = position.X + position.Z });
        face.AddImage(Tail, 36, 24, color.Darker(0.28f)).At(0, -Size / 2 - 14);
        var medal = face.AddMedal(color, Size);
        face.AddImage(Plates.Candy(color, BadgeSize, BadgeSize / 2), BadgeSize, BadgeSize).At(42, -32).AddIcon(badge, BadgeSize * 0.6f);
        button.Add(new Button { Image = medal, Face = face.Transform });
        return (canvas, button.Add(new DefaultButton { Description = name }));
    }
}
