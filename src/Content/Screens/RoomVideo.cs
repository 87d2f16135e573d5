/*
 * Builds the reveal in two forms that must look alike. AddRoomVideo assembles the live version for
 * a RoomVideoDirector to move, while PaintFrame draws one still for a given progress. Both put the
 * new room underneath, the old one over it, and the Shine sprite on the line between them, sized
 * by the same ratio.
 */
using SkiaSharp;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The look of the before-and-after reveal, which is the same on screen and in the shared video.</summary>
public static class RoomVideo
{
    const float ShineWidth = 1024, ShineHeight = 120, Radius = 36;

    /// <summary>A glowing line, strewn with sparkles.</summary>
    static readonly Sprite Shine = new(ShineWidth, ShineHeight, canvas =>
    {
        const float middle = ShineHeight / 2;
        string sparkle = Strokes.Spikes(8, 30, 9);
        // The glow runs 40 past both ends, so its blur doesn't fade out within the sprite.
        canvas.Slab(new(-40, middle - 20, ShineWidth + 40, middle + 20), 0, Butter, blur: 14);
        canvas.Slab(new(0, middle - 6, ShineWidth, middle + 6), 0, Color.White);
        // Nine sparkles stand 112 apart from 64 to 960, which leaves equal margins in 1024; the
        // sine scatters them up to 26 off the line.
        for (int i = 0; i < 9; i++)
            canvas.Shifted(64 + i * 112, middle + 26 * MathF.Sin(i * 2.4f), () => canvas.Solid(sparkle, Color.White), i % 2 == 0 ? 0.6f : 1);
    });

    /// <summary>The game's name, for a corner of every snapshot.</summary>
    public static Texture Watermark { get; } = Texture.Painted(250, 76, canvas =>
    {
        using var font = Typeface.Font(44);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.Slab(SKRect.Create(250, 76), 38, White);
        canvas.DrawText("Quenvale", 125, 53, SKTextAlign.Center, font, ink);
    });

    /// <summary>A square that plays the reveal whenever its director is started.</summary>
    /// <param name="rim">How far a background in the room's theme shows around it.</param>
    public static RoomVideoDirector AddRoomVideo(this SceneElement parent, float size, float rim = 0)
    {
        var video = parent.AddRect("Room Video", size, size);
        // The corner radius grows with the rim, which keeps the background's corners concentric
        // with the window's.
        var background = video.AddImage(Plates.Flat(Radius + rim), size + 2 * rim, size + 2 * rim, Color.Clear);
        var window = video.AddRect("Window", size, size).Add(new Mask { Radius = Radius });
        var after = window.AddPicture(null, size, size, radius: 0).Called("After");
        // Added after the new room, so it covers it until its fill shrinks towards the bottom.
        var before = window.AddPicture(null, size, size, radius: 0).Called("Before");
        before.FillFrom = Side.Bottom;
        var line = window.AddRect("Shine Line").At(0, size / 2);
        line.AddImage(Shine, size, size * ShineHeight / ShineWidth);
        return video.Add(new RoomVideoDirector
        {
            Background = background,
            BgCanvasGroup = background.Add<UiGroup>(),
            InitialRawImage = before,
            CurrentRawImage = after,
            ShineLine = line,
            ShineTarget = window.AddRect("Shine Target").At(0, -size / 2),
            SetBg = rim > 0,
            BackupExternalThemeSettings = PanelParts.PlainTheme,
        });
    }

    /// <inheritdoc cref="RevealPainter"/>
    public static void PaintFrame(SKCanvas canvas, SKRect box, SKImage before, SKImage after, float revealed)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // In a box 1000 high with its top at 0, a progress of 0.25 puts the edge at 250.
        float edge = box.Top + box.Height * revealed, reach = box.Width * ShineHeight / ShineWidth / 2;
        canvas.DrawImage(after, box, sampling);
        // The clip must be undone before the line is drawn, or its upper half would be cut off.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(box with { Top = edge });
            canvas.DrawImage(before, box, sampling);
        }
        // The first and last frames show a plain room without the line.
        if (revealed is > 0 and < 1) Shine.Paint(canvas, box with { Top = edge - reach, Bottom = edge + reach });
    }
}
