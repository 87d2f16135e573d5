using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The bubbles that float in a room. Each points down at the world position that it is given.</summary>
public static class WorldButtons
{
    /// <summary>World units to one of the canvas, which makes that a screen unit in a room's usual view.</summary>
    const float Unit = 2 * 28f / Screen.Height;
    const float Size = 108;

    static readonly Sprite Tail = new(36, 24, canvas =>
    {
        canvas.Shifted(0, 6, () => canvas.Solid("M4 0H32L18 18Z", White.Darker(0.28f), 9));
        canvas.Solid("M4 0H32L18 18Z", White, 9);
    })
    { Bleed = 8 };

    extension(SceneElement parent)
    {
        /// <summary>Goes under the mini-game's executor.</summary>
        public MiniGameWorldCanvasHandler AddPlayCanvas(Sprite? icon, Vector3 position)
        {
            var (canvas, button) = Bubble(parent, "Play", position, Leaf, icon ?? Icons.GoldStar, Size * 0.7f);
            button.Button.Face!.AddImage(Plates.Candy(Leaf, 46, 23), 46, 46).At(38, -32).AddIcon(Icons.Play, 27, White).At(1, 0);
            return canvas.Add<MiniGameWorldCanvasHandler>();
        }

        public MiniGameWorldUpgradeCanvasHandler AddUpgradeCanvas(Vector3 position)
        {
            var (canvas, button) = Bubble(parent, "Upgrade", position, Tangerine, Icons.Brush, Size * 0.6f, Tangerine);
            button.Button.Face!.AddImage(Plates.Candy(Tangerine, 46, 23), 46, 46).At(38, -32).AddIcon(Icons.ArrowUp, 29, White);
            return canvas.Add(new MiniGameWorldUpgradeCanvasHandler { UpgradeButton = button });
        }
    }

    static (UiRect Canvas, DefaultButton Button) Bubble(SceneElement parent, string name, Vector3 position, Color color, Sprite icon, float iconSize, Color? tint = null)
    {
        var canvas = parent.AddPanel($"{name} Canvas", 0, 0);
        canvas.Add(new Canvas { InWorld = true });
        canvas.Transform.Position = position;

        // The handlers hide the canvas by its own scale, so its size is set one level down.
        var button = canvas.AddRect("Scale").Scaled(Unit).AddRect(name, Size + 12, Size + 12).At(0, Size / 2 + 18);
        var face = button.AddRect("Face").Add(new Bobbing { Phase = position.X + position.Z });
        var medal = face.AddMedal(color, Size);
        medal.AddImage(Tail, 36, 24).At(Anchor.Bottom, 0, -6).Transform.SiblingIndex = 0;
        medal.AddIcon(icon, iconSize, tint);
        button.Add(new Button { Image = medal, Face = face.Transform });
        return (canvas, button.Add(new DefaultButton { Description = name }));
    }
}
