/*
 * Holds the interface's icons as shared sprites, painted from SVG path strings. Drawn puts the
 * origin at the sprite's centre, and the other builders go through it: Glyph for white shapes with
 * a soft shadow, Arrow for one glyph turned four ways, PlumpStar for the rating stars and Of for
 * layered colour icons. The fields are filled once, in the order they are written, so a field must
 * stand below any other field that its initializer reads.
 */
using SkiaSharp;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Strokes;

namespace OrmitGames.Content;

/// <summary>Icons 100 units across, drawn about their centre with y down. Glyphs are white, to be tinted; the rest bring their own colours.</summary>
public static class Icons
{
    internal const string HeartShape = "M0 33C-62-8-22-52 0-17C22-52 62-8 0 33Z";

    const float Size = 100;
    const string Speaker = "M-38-12H-22L-2-30V30L-22 12H-38Z";
    const string DollarSign = "M12-13Q10-20 0-20Q-12-20-12-11Q-12-3 0-2Q12-1 12 8Q12 17 0 17Q-10 17-13 10M0-27V24";

    /// <summary>
    /// Not a constant, so it must stay above Star, which reads it while the class is being
    /// initialized and would otherwise get null.
    /// </summary>
    static readonly string StarShape = Spikes(10, 38, 19);

    public static readonly Sprite Home = Glyph("M0-36 38-2H27V33H11V10H-11V33H-27V-2H-38Z");
    public static readonly Sprite Gear =
        Glyph(lines: Circle(0, 0, 21) + "M0-28V-35M0 28V35M24-14 30-17.5M-24 14-30 17.5M24 14 30 17.5M-24-14-30-17.5", width: 18);
    public static readonly Sprite Retry = Glyph("M36-34V-10H12Z", "M27 17A31 31 0 1 1 23-20", 14);
    public static readonly Sprite Play = Glyph("M-17-27 29 0-17 27Z", plump: 16);
    public static readonly Sprite Close = Glyph(lines: "M-24-24 24 24M24-24-24 24", width: 18);
    public static readonly Sprite Tick = Glyph(lines: "M-30 2-10 23 31-22", width: 19);
    public static readonly Sprite Plus = Glyph(lines: "M-28 0H28M0-28V28", width: 18);
    public static readonly Sprite Minus = Glyph(lines: "M-28 0H28", width: 18);
    public static readonly Sprite Star = Glyph(StarShape, plump: 12);
    public static readonly Sprite Sparkle = Glyph("M0-42Q6-6 42 0Q6 6 0 42Q-6 6-42 0Q-6-6 0-42Z", plump: 5);
    public static readonly Sprite Heart = Glyph(HeartShape);
    /// <summary>
    /// The triangle is cut out of the body, so whatever lies behind the icon shows through it.
    /// </summary>
    public static readonly Sprite Video = Glyph("M-30-19H30V19H-30Z", holes: "M-9-15 16 0-9 15Z", plump: 30);
    public static readonly Sprite Lock = Glyph("M-26-4H26V34H-26Z", "M-17-6V-19A17 17 0 0 1 17-19V-6", 11, Circle(0, 10, 4) + "M-1 12H1V23H-1Z", 12);
    public static readonly Sprite Share = Glyph(Circle(23, -25, 10) + Circle(-25, 0, 10) + Circle(23, 25, 10), "M23-25-25 0 23 25", 9);
    public static readonly Sprite Map = Glyph("M-38-24-20-31V25L-38 32ZM-9-31 9-24V32L-9 25ZM20-24 38-31V25L20 32Z", plump: 6);
    public static readonly Sprite Sound = Glyph(Speaker, "M15-13Q24 0 15 13M27-26Q48 0 27 26", 9);
    public static readonly Sprite SoundOff = Glyph(Speaker, "M17-11 39 11M39-11 17 11", 9);
    public static readonly Sprite Music =
        Glyph(Circle(-24, 25, 10) + Circle(19, 17, 10) + "M-14-27 29-36V-25L-14-16Z", "M-14 25V-27M29 17V-36", 9, plump: 9);
    public static readonly Sprite Vibration = Glyph(lines: "M-15-33H15V33H-15ZM-3 22H3M-32-18-39-6-32 6-39 18M32-18 39-6 32 6 39 18", width: 9);
    /// <summary>
    /// The arrow is drawn pointing right, and with y down a positive angle turns it clockwise, so
    /// 90 points down and -90 up.
    /// </summary>
    public static readonly Sprite ArrowLeft = Arrow(180), ArrowRight = Arrow(0), ArrowUp = Arrow(-90), ArrowDown = Arrow(90);
    public static readonly Sprite Hammer = Glyph("M-27-35H16Q28-33 31-17H-27Z", "M0-14V38", 15, degrees: 35, plump: 10);
    public static readonly Sprite Brush = Glyph("M-19-38H19V-15H-19ZM-19-3H19Q19 9 5 11V40H-5V11Q-19 9-19-3Z", degrees: 35);
    public static readonly Sprite Camera = Glyph("M-36-18H-18L-11-29H11L18-18H36V28H-36Z", holes: Circle(0, 4, 11), plump: 12);
    public static readonly Sprite Download = Glyph(lines: "M0-34V10M-18-6 0 12 18-6M-32 20V34H32V20", width: 13);
    public static readonly Sprite Rooms = Glyph("M-31-31H-11V-11H-31ZM11-31H31V-11H11ZM-31 11H-11V31H-31ZM11 11H31V31H11Z", plump: 13);
    public static readonly Sprite Signal = Glyph(Circle(0, 27, 5), "M-38-12Q0-44 38-12M-21 7Q0-11 21 7", 12);
    public static readonly Sprite Info = Glyph(Circle(0, -28, 6), "M0-4V32", 17);
    public static readonly Sprite Dot = Drawn(canvas => canvas.Solid(Circle(0, 0, 50), Color.White));

    /// <summary>Struck with the sign that prices are written with, so that it is never taken for a star of the room's rating.</summary>
    public static readonly Sprite Coin = Drawn(canvas =>
    {
        // This disc is centred at 4 and the next at -3, both 45 in radius, so 7 units of dark edge
        // show along the bottom.
        canvas.Solid(Circle(0, 4, 45), Tangerine.Darker(0.2f));
        canvas.Slab(SKRect.Create(-45, -48, 90, 90), 45, Lemon.Lighter(), Gold);
        // Ten units smaller all round than the disc beneath, which leaves that one showing as a
        // rim.
        canvas.Slab(SKRect.Create(-35, -38, 70, 70), 35, Tangerine.Mix(Gold, 0.4f), Mustard);
        // The dark sign lies 4 units below the cream one that is painted over it, and so reads as
        // its thickness.
        canvas.Shifted(0, 2, () => canvas.Stroke(DollarSign, Tangerine.Darker(0.1f), 9));
        canvas.Shifted(0, -2, () => canvas.Stroke(DollarSign, Cream, 9));
    });

    /// <summary>
    /// Both come from the same outline and offsets and differ only in colour, so one can take the
    /// other's place without a shift.
    /// </summary>
    public static readonly Sprite GoldStar = PlumpStar(Mustard.Mix(Lemon, 0.4f), Tangerine), EmptyStar = PlumpStar(Cloud, Steel);

    /// <summary>White beams that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Rays = Drawn(canvas =>
    {
        // The gradient reaches full transparency at radius 50, just where the beams and the sprite
        // end, so nothing needs room outside and the bleed can be 0.
        using var fade = SKShader.CreateRadialGradient(default, Size / 2, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        // Steps of 30 degrees with wedges of 15 give 12 beams, with gaps as wide as the beams.
        for (int degrees = 0; degrees < 360; degrees += 30) canvas.DrawArc(SKRect.Create(-Size / 2, -Size / 2, Size, Size), degrees, 15, true, paint);
    }, bleed: 0);

    /// <summary>A coloured icon of flat layers, back to front, each an SVG outline. Corners are rounded, and each layer gets a darker edge.</summary>
    public static Sprite Of(params (string Outline, Color Color)[] layers) => Drawn(canvas =>
    {
        foreach (var (outline, color) in layers)
        {
            // The darker copy is painted first and fatter, 8 against 3, so only its margin stays
            // visible as the edge. A later layer covers both copies of an earlier one.
            canvas.Solid(outline, color.Darker(0.4f), 8);
            canvas.Solid(outline, color, 3);
        }
    });

    /// <summary>
    /// Moves the origin to the middle, so that outlines can run from -50 to 50 while the canvas
    /// runs from 0 to 100.
    /// </summary>
    static Sprite Drawn(Action<SKCanvas> paint, float bleed = 6) =>
        new(Size, Size, canvas => canvas.Shifted(Size / 2, Size / 2, () => paint(canvas))) { Bleed = bleed };

    static Sprite Arrow(float degrees) => Glyph(lines: "M-29 0H27M5-25 30 0 5 25", width: 17, degrees: degrees);

    /// <summary>
    /// Paints the whole shape twice: first a faint ink shadow 4 units lower, then the white face
    /// over it.
    /// </summary>
    static Sprite Glyph(string solid = "", string lines = "", float width = 0, string holes = "", float plump = 8, float degrees = 0) => Drawn(canvas =>
    {
        Layer(4, Ink.WithAlpha(0.22f));
        Layer(0, Color.White);

        void Layer(float drop, Color color) => canvas.Shifted(0, drop, degrees: degrees, paint: () =>
        {
            // SrcIn keeps the coverage of what was drawn and swaps its colour. Solid and lines are
            // first joined in opaque white and tinted as one, so the translucent shadow is no
            // darker where they overlap.
            using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn) };
            // DstOut makes this layer an eraser: whatever is painted in it is removed from the
            // layer beneath, not from the canvas behind the icon.
            using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut };
            canvas.SaveLayer(tint);
            canvas.Solid(solid, Color.White, plump);
            canvas.Stroke(lines, Color.White, width);
            // Must open after the solid and the lines are painted, as it cuts only what is already
            // there. Neither layer is closed here, so whoever runs this callback has to restore
            // the canvas past both.
            canvas.SaveLayer(cut);
            canvas.Solid(holes, Color.White, 6);
        });
    });

    static Sprite PlumpStar(Color face, Color edge) => Drawn(canvas =>
    {
        // The base sits at 7 and the body at 2 with the same plumpness, so 5 units of darker side
        // show below.
        canvas.Shifted(0, 7, () => canvas.Solid(StarShape, edge.Darker(0.15f), 19));
        canvas.Shifted(0, 2, () =>
        {
            // The edge goes first at 19 and the face over it at 13, which leaves a border all
            // round.
            canvas.Solid(StarShape, edge, 19);
            canvas.Solid(StarShape, face, 13);
            canvas.Shifted(0, -1, () => canvas.Solid(StarShape, face.Lighter(0.3f), 16), 0.6f);
            canvas.Stroke("M-7-21-1.5-33M-30-11-20-12.5", White.WithAlpha(0.85f), 4.5f);
        });
    }, bleed: 8);
}
