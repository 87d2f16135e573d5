/*
 * Builds the cover from back to front: a plain background, a faint sheet of repeated tiles behind
 * a mask, then the emblem and its caption. AddLoadingPanel gives the background and the sheet to a
 * LoadingPanel, which can recolour the one and move the other.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What hides a change of scene: the emblem over a drifting wallpaper of household things.</summary>
public static class LoadingCover
{
    const float TileSize = 540;
    const string Mug = "M8 20H70V30H82A18 18 0 0 1 82 66H69Q66 88 46 88H32Q8 88 8 62ZM70 41V55H81A7 7 0 0 0 81 41Z";
    const string Lamp = "M30 0H70L88 48H55V86H72V98H28V86H45V48H12Z";
    const string Sock = "M40 0H78V14H40ZM40 20H78V60Q78 72 68 79L40 96C18 108 2 80 20 68L40 54Z";

    /// <summary>
    /// A tile is a grid of four by four cells, 25 apart. The eight large motifs take alternate
    /// cells and the formula puts sparkles in the rest: the top row has motifs in columns 0 and 2,
    /// and i = 0 and 1 give columns 1 and 3.
    /// </summary>
    static readonly Sprite Wallpaper = Art.Sprite(TileSize, TileSize, p => p
        .Motif(Mug, 14, 14, 17, Color.White, -14).Motif(Motifs.Sprig, 64, 14, 20, Color.White, 18)
        .Motif(Lamp, 39, 39, 19, Color.White, 12).Motif(Motifs.Heart, 89, 39, 14, Color.White, -12)
        .Motif(Motifs.Cat, 14, 64, 16, Color.White, 10).Motif(Sock, 64, 64, 18, Color.White, -10)
        .Motif(Motifs.Blossom, 39, 89, 16, Color.White).Motif(Motifs.Star, 89, 89, 15, Color.White, 14)
        .Repeat(8, i => p.Motif(Motifs.Sparkle, 14 + 25 * ((i * 2 + 1 + i / 2) % 4), 14 + 25 * (i / 2), 5, Color.White)));

    /// <summary>It starts on show, since the first scene loads behind it.</summary>
    public static LoadingPanel AddLoadingPanel(this SceneElement parent)
    {
        var screen = parent.AddScreen("Loading Panel");
        var background = screen.AddCover(Color.White);
        // The pattern panel has no size, so the tiles are placed around its centre, from -1080 to
        // 540 across and from -1620 to 1080 upwards.
        var sheet = screen.AddRect("Window").Stretch().Add<Mask>().AddPanel("Pattern", 0, 0);
        sheet.Need<UiGroup>().Alpha = 0.2f;

        // It drifts up and to the right, so it reaches a tile further the other way.
        for (int column = -2; column < 1; column++)
            for (int row = -3; row < 2; row++)
                sheet.AddImage(Wallpaper, TileSize, TileSize).At((column + 0.5f) * TileSize, (row + 0.5f) * TileSize);

        screen.AddIcon(LoadingArt.Cottage, 520).At(0, 110);
        screen.AddLabel("Tidying up...", 68).At(0, -220);
        screen.Add(new FadePanelExtension { IsVisibleAtStart = true, DisappearDelay = 0.1f, DisappearDuration = 0.3f });
        var panel = screen.Add(new LoadingPanel
        {
            DefaultLevelExternalThemeSettings = PanelParts.PlainTheme,
            Background = background,
            IconSheetPivot = sheet,
        });
        // Called last, once the panel has its default settings, background and sheet.
        panel.SetTheme(null);
        return panel;
    }
}
