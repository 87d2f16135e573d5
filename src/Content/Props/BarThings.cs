using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The furniture of a pub: its stools, lamps and jukeboxes, a cask, a coat stand, a brass wall lamp and a brewer's mirror.</summary>
public static class BarThings
{
    /// <summary>A seat's top over the floor, for a counter a metre high.</summary>
    public const float SeatHeight = 0.72f;

    /// <summary>A plain wooden stool: a turned seat on four splayed legs, braced by a ring.</summary>
    public static Prop PlainStool(Color wood) => s => s
        .Add(Props.Legs(0.1f, 0.1f, SeatHeight - 0.05f, wood.Satin))
        .Hoop(new(0, 0.26f, 0), 0.13f, 0.011f, wood.Darker(0.1f).Satin)
        .Turn(new(0, SeatHeight - 0.06f, 0), wood.Lighter(0.08f).Satin, (0, 0), (0.16f, 0), (0.175f, 0.035f), (0.16f, 0.06f), (0, 0.062f));

    /// <summary>A stool with a buttoned leather seat, dark legs and a brass ring for the feet.</summary>
    public static Prop PaddedStool(Color leather, Color wood) => s => s
        .Add(Props.Legs(0.1f, 0.1f, SeatHeight - 0.08f, wood.Satin))
        .Hoop(new(0, 0.24f, 0), 0.135f, 0.012f, Brass.Metal)
        .Disc(new(0, SeatHeight - 0.1f, 0), 0.17f, 0.03f, wood.Satin)
        .Turn(new(0, SeatHeight - 0.075f, 0), leather.Satin, (0, 0), (0.17f, 0), (0.18f, 0.04f), (0.15f, 0.075f), (0, 0.085f))
        .Ball(new(0, SeatHeight + 0.008f, 0), 0.012f, leather.Darker(0.25f).Satin);

    /// <summary>
    /// A club stool that swivels: a brass column on a round foot, a ring for the feet, and a deep buttoned seat with a low back on its
    /// +z side, so that whoever sits on it faces -z.
    /// </summary>
    public static Prop SwivelStool(Color leather) => s => s
        .Turn(default, Brass.Metal, (0, 0), (0.19f, 0), (0.185f, 0.02f), (0.05f, 0.045f), (0.03f, 0.08f))
        .Cylinder(new(0, 0.06f, 0), 0.028f, SeatHeight - 0.14f, Brass.Metal)
        .Hoop(new(0, 0.3f, 0), 0.15f, 0.012f, Brass.Metal)
        .Repeat(3, i => s.At(default, spoke => spoke.Rod(new(0, 0.3f, 0), new(0.15f, 0.3f, 0), 0.008f, Brass.Metal), yaw: i * 120 + 30))
        .Cylinder(new(0, SeatHeight - 0.1f, 0), 0.05f, 0.03f, Charcoal.Metal)
        .Turn(new(0, SeatHeight - 0.08f, 0), leather.Satin, (0, 0), (0.18f, 0), (0.195f, 0.045f), (0.165f, 0.085f), (0, 0.095f))
        .Repeat(5, i => s.At(new(0, SeatHeight + 0.012f, 0), button => button.Ball(new(0.09f, 0, 0), 0.01f, leather.Darker(0.3f).Satin), yaw: i * 72))
        .Sheet((u, v) =>
        {
            float angle = (u - 0.5f) * 2.1f, radius = 0.17f + 0.01f * v;
            return new(radius * MathF.Sin(angle), SeatHeight + v * 0.14f, radius * MathF.Cos(angle) - 0.002f);
        }, leather.Darker(0.08f).Satin, columns: 10, rows: 2, thickness: 0.04f)
        .Tube([new(-0.15f, SeatHeight + 0.15f, 0.09f), new(0, SeatHeight + 0.155f, 0.18f), new(0.15f, SeatHeight + 0.15f, 0.09f)], 0.016f, Brass.Metal);

    /// <summary>A plain enamel shade on its flex, with its rim at the origin and the flex up to the ceiling.</summary>
    public static Prop EnamelShade(Color enamel, float drop) => s => s
        .Rod(new(0, 0.12f, 0), new(0, drop, 0), 0.005f, Ink)
        .Cone(new(0, drop - 0.03f, 0), 0.025f, 0.03f, enamel.Darker(0.2f).Satin, 0.04f)
        .Cylinder(new(0, 0.1f, 0), 0.022f, 0.05f, enamel.Darker(0.2f).Satin)
        .Lathe(default, new Coat(enamel, Finish.Glossy) { Foot = enamel.Mix(Butter, 0.4f) },
            (0.2f, 0), (0.19f, 0.02f), (0.08f, 0.09f), (0.03f, 0.11f), (0, 0.11f))
        .Lathe(new(0, -0.004f, 0), Butter.Glow, (0, 0.05f), (0.18f, 0.006f), (0.19f, 0.004f))
        .Ball(new(0, 0.03f, 0), 0.045f, White.Glow);

    /// <summary>Two glass shades on a brass bar that hangs from two thin rods, with the shades' rims at the origin.</summary>
    public static Prop TwinShades(Color glass, float drop) => s => s
        .Mirrored(side => side
            .Rod(new(0.28f, 0.16f, 0), new(0.2f, drop, 0), 0.004f, Brass.Metal)
            .Cone(new(0.2f, drop - 0.03f, 0), 0.02f, 0.03f, Brass.Metal, 0.035f)
            .At(new(0.17f, 0, 0), Shade(glass, 0.13f, 0.11f)))
        .Rod(new(-0.3f, 0.16f, 0), new(0.3f, 0.16f, 0), 0.014f, Brass.Metal)
        .Mirrored(side => side.Ball(new(0.31f, 0.16f, 0), 0.02f, Brass.Metal));

    /// <summary>
    /// Three shades of coloured glass in a long brass canopy, on rods from the ceiling: the lamp of a proper billiard room. Its
    /// shades' rims are at the origin.
    /// </summary>
    public static Prop BilliardCanopy(float drop) => s => s
        .Mirrored(side => side
            .Rod(new(0.26f, 0.2f, 0), new(0.26f, drop, 0), 0.007f, Brass.Metal)
            .Cone(new(0.26f, drop - 0.035f, 0), 0.025f, 0.035f, Brass.Metal, 0.045f))
        .Box(new(0, 0.16f, 0), new(0.8f, 0.05f, 0.1f), Walnut.Darker(0.3f).Gloss, 0.015f)
        .Box(new(0, 0.145f, 0), new(0.82f, 0.018f, 0.115f), Brass.Metal, 0.006f)
        .Mirrored(side => side.Ball(new(0.42f, 0.17f, 0), 0.024f, Brass.Metal))
        .Row(default, 3, new(0.27f, 0, 0), i => Shade(i == 1 ? Cherry.Mix(Tangerine, 0.3f) : Pine.Lighter(0.15f), 0.12f, 0.13f, banded: true));

    /// <summary>A bell of glass, lit from within, with its rim at the origin and a brass cap and stem up to 0.16. Banded, it is leaded in gold.</summary>
    static Prop Shade(Color glass, float radius, float height, bool banded = false) => s =>
    {
        s.Lathe(default, new Coat(glass, new(Glow: 0.5f)) { Foot = glass.Mix(Butter, 0.55f) },
                (radius, 0), (radius * 0.96f, height * 0.3f), (radius * 0.55f, height * 0.85f), (radius * 0.25f, height), (0, height))
            .Lathe(new(0, -0.003f, 0), Butter.Glow, (0, height * 0.45f), (radius * 0.92f, 0.004f), (radius * 0.98f, 0.002f))
            .Hoop(new(0, 0.004f, 0), radius, 0.006f, Brass.Metal)
            .Cylinder(new(0, height - 0.01f, 0), 0.025f, 0.03f, Brass.Metal)
            .Rod(new(0, height + 0.02f, 0), new(0, 0.16f, 0), 0.008f, Brass.Metal);
        if (banded) s.Hoop(new(0, height * 0.3f, 0), radius * 0.965f, 0.005f, Gold.Metal).Hoop(new(0, height * 0.7f, 0), radius * 0.7f, 0.005f, Gold.Metal);
    };

    /// <summary>A small jukebox of plain wood on four legs: a round window on its records, a speaker cloth and a row of buttons. 1 high, facing +z.</summary>
    public static void CabinetJukebox(Shape s) => s
        .Add(Props.Legs(0.18f, 0.12f, 0.35f, Walnut.Darker(0.2f).Satin))
        .Extrude(new(0, 0.33f, 0), Outline.Arch(0.46f, 0.68f), 0.36f, Walnut.Satin, 0.02f)
        .Facet(new(0, 0.52f, 0.181f), new(0.34f, 0.2f), Cocoa, Cocoa.Darker(0.3f), 0.008f)
        .Repeat(5, i => s.Print(new(0, 0.45f + i * 0.035f, 0.1815f), Outline.Rectangle(0.3f, 0.012f, 0.006f), Cocoa.Darker(0.2f)))
        .Print(new(0, 0.8f, 0.181f), Outline.Circle(0.15f), Brass.Metal)
        .Decal(new(0, 0.8f, 0.1825f), new(0.22f, 0.16f), RecordWindow)
        .Row(new(0, 0.36f, 0.18f), 5, new(0.06f, 0, 0), i => key => key.Box(default, new(0.04f, 0.03f, 0.02f), (i % 2 == 0 ? Cream : Mustard).Satin, 0.006f));

    /// <summary>A jukebox with a rounded top: a window on its records, a chrome grille, and lit strips up its sides. 1.2 high, facing +z.</summary>
    public static void ArchedJukebox(Shape s) => s
        .Box(default, new(0.5f, 0.08f, 0.4f), Cocoa.Satin, 0.02f)
        .Extrude(new(0, 0.08f, 0), Outline.Arch(0.5f, 1.1f), 0.4f, Cherry.Darker(0.25f).Satin, 0.03f)
        .At(new(0, 0, 0.2f), face => face
            .Mirrored(side => side.Extrude(new(0.215f, 0.12f, 0.012f), Outline.Rectangle(0.05f, 0.78f, 0.02f).Moved(0, 0.39f), 0.024f,
                new Coat(Tangerine, new(Glow: 0.6f)) { Foot = Cherry }, 0.008f))
            .Extrude(new(0, 0.16f, 0.008f), Outline.Rectangle(0.3f, 0.3f, 0.03f).Moved(0, 0.15f), 0.016f, Silver.Metal, 0.005f)
            .Repeat(6, i => face.Print(new(0, 0.19f + i * 0.045f, 0.017f), Outline.Rectangle(0.26f, 0.014f, 0.006f), Charcoal, 2))
            .Extrude(new(0, 0.5f, 0.008f), Outline.Rectangle(0.34f, 0.22f, 0.05f).Moved(0, 0.11f), 0.016f, Brass.Metal, 0.005f)
            .Decal(new(0, 0.61f, 0.0165f), new(0.3f, 0.18f), RecordWindow)
            .Row(new(0, 0.76f, 0.012f), 6, new(0.05f, 0, 0), i => key => key.Box(default, new(0.035f, 0.035f, 0.022f), (i % 2 == 0 ? Cream : Butter).Satin, 0.008f))
            .Print(new(0, 0.93f, 0.001f), Outline.Circle(0.21f).Without(Outline.Circle(0.17f)).Without(Outline.Rectangle(0.5f, 0.25f).Moved(0, -0.125f)),
                Butter.Glow));

    /// <summary>
    /// The grandest jukebox: a tall arch of polished wood with a chrome crest, a glowing arch and tubes of coloured light up its sides,
    /// a glass dome over its records and a fan of glowing bands below. 1.34 high, facing +z.
    /// </summary>
    public static void GrandJukebox(Shape s) => s
        .Box(default, new(0.52f, 0.07f, 0.4f), Charcoal.Metal, 0.02f)
        .Extrude(new(0, 0.07f, 0), Outline.Arch(0.52f, 1.2f), 0.4f, Walnut.Darker(0.1f).Gloss, 0.035f)
        .At(new(0, 0, 0.2f), face => face
            .Extrude(new(0, 0.12f, 0.008f), Outline.Arch(0.46f, 1.06f).Without(Outline.Arch(0.34f, 0.94f).Moved(0, 0.06f)), 0.016f,
                Silver.Metal, 0.005f)
            .Extrude(new(0, 0.12f, 0.02f), Outline.Arch(0.44f, 1.04f).Without(Outline.Arch(0.36f, 0.96f).Moved(0, 0.04f)), 0.02f,
                new Coat(Tangerine.Lighter(0.15f), new(Glow: 0.9f)) { Foot = Rose }, 0.006f)
            .Mirrored(side => side.Cylinder(new(0.2f, 0.14f, 0.036f), 0.02f, 0.7f, new Coat(Aqua.Lighter(0.2f), new(Glow: 0.8f)) { Foot = Lime }))
            .Extrude(new(0, 1.27f, -0.2f), Outline.Flower(0.07f, 8, 0.25f), 0.05f, Silver.Metal, 0.005f)
            .Repeat(5, i => face.Print(new(0, 0.16f + i * 0.05f, 0.001f), Outline.Rectangle(0.34f - i * 0.02f, 0.026f, 0.013f),
                (i % 2 == 0 ? Mustard : Coral).Lighter(0.2f).Glow, 2))
            .Extrude(new(0, 0.45f, 0.01f), Outline.Rectangle(0.34f, 0.04f, 0.01f), 0.02f, Silver.Metal, 0.005f)
            .Row(new(0, 0.52f, 0.01f), 7, new(0.045f, 0, 0), i => key => key.Box(default, new(0.032f, 0.032f, 0.024f), (i % 3 == 1 ? Cherry : Cream).Satin, 0.008f))
            .Decal(new(0, 0.75f, 0.002f), new(0.34f, 0.24f), RecordWindow)
            .At(new(0, 0.63f, 0.005f), dome => dome.Sheet((u, v) =>
            {
                float angle = (u - 0.5f) * MathF.PI;
                return new(0.18f * MathF.Sin(angle), v * 0.26f, 0.035f * MathF.Cos(angle));
            }, Ice.Sheer(0.25f), columns: 10, rows: 1))
            .Print(new(0, 1.0f, 0.001f), Outline.Star(0.05f), Lemon.Glow));

    /// <summary>Records stood on end behind glass, one lying on the turntable before them.</summary>
    static Coat RecordWindow => Art.Paint(nameof(RecordWindow), 1.4f, p => p
        .Gradient(Charcoal.Mix(Plum, 0.3f), Ink)
        .Repeat(11, i => p.Rectangle(10 + i * 8, 36, 4, 50, i % 3 == 0 ? Cherry : i % 3 == 1 ? Mustard : Aqua.Darker(0.2f), 1))
        .Oval(50, 58, 60, 16, Ink).Oval(50, 58, 54, 13, Charcoal).Oval(50, 58, 12, 4, Cherry)
        .Circle(86, 14, 4, Butter), 128);

    /// <summary>An upright cask with four iron hoops, 0.62 high.</summary>
    public static void StandingCask(Shape s) => s
        .Turn(default, Walnut.Darker(0.1f).Satin, (0, 0), (0.2f, 0), (0.235f, 0.31f), (0.2f, 0.62f), (0, 0.62f))
        .Hoop(new(0, 0.07f, 0), 0.208f, 0.011f, Charcoal.Metal).Hoop(new(0, 0.55f, 0), 0.208f, 0.011f, Charcoal.Metal)
        .Hoop(new(0, 0.22f, 0), 0.232f, 0.011f, Charcoal.Metal).Hoop(new(0, 0.4f, 0), 0.232f, 0.011f, Charcoal.Metal);

    /// <summary>A turned coat stand on three feet, with a coat, a scarf and a cap on its hooks. 1.8 high.</summary>
    public static void CoatStand(Shape s) => s
        .Repeat(3, i => s.At(default, foot => foot.Tube([new(0, 0.16f, 0), new(0.08f, 0.05f, 0), new(0.15f, 0.015f, 0)], 0.018f, Cocoa.Satin), yaw: i * 120 + 15))
        .Turn(new(0, 0.1f, 0), Cocoa.Satin, (0, 0), (0.03f, 0), (0.024f, 0.3f), (0.02f, 1.55f), (0.032f, 1.62f), (0.028f, 1.68f), (0.012f, 1.7f), (0, 1.7f))
        .Repeat(4, i => s.At(new(0, 1.62f, 0), hook => hook.Tube([default, new(0.1f, 0.05f, 0), new(0.13f, 0.11f, 0)], 0.008f, Brass.Metal), yaw: i * 90 + 45))
        .At(new(0, 1.64f, 0), HungCoat, yaw: -110)
        .At(new(0, 1.64f, 0), Scarf, yaw: -40)
        .At(new(0, 1.75f, 0), cap => cap
            .Blob(default, new(0.11f, 0.05f, 0.1f), Slate.Satin)
            .Blob(new(0, -0.02f, 0.07f), new(0.09f, 0.012f, 0.07f), Slate.Darker(0.1f)), yaw: 200, roll: 8);

    /// <summary>A coat hung by its collar from a hook that points to +x, falling from the origin.</summary>
    static void HungCoat(Shape s) => s
        .Sheet((u, v) =>
        {
            float angle = (u - 0.5f) * 5.2f, fall = 1 - v, radius = 0.05f + 0.15f * MathF.Sqrt(fall);
            return new(0.1f + radius * MathF.Cos(angle), -fall * 0.9f, radius * MathF.Sin(angle) * 0.8f);
        }, Olive.Mix(Cocoa, 0.45f).Satin, columns: 12, rows: 5, thickness: 0.03f)
        .Row(new(0.29f, -0.4f, 0.02f), 3, new(0, -0.15f, 0), _ => button => button.Ball(default, 0.011f, Cocoa.Darker(0.3f)));

    /// <summary>A knitted scarf over a hook that points to +x, its two ends hanging.</summary>
    static void Scarf(Shape s) => s
        .Tube([new(0.08f, -0.5f, 0.03f), new(0.09f, -0.15f, 0.035f), new(0.12f, 0.02f, 0), new(0.15f, -0.2f, -0.03f), new(0.16f, -0.42f, -0.02f)],
            0.026f, Patterns.Bands(Cherry, Cream, 0.08f, 0.7f));

    /// <summary>A brass arm from a round back plate, with a frosted tulip shade: facing +z, its plate's middle at the origin.</summary>
    public static void WallLamp(Shape s) => s
        .At(default, plate => plate.Disc(default, 0.05f, 0.016f, Brass.Metal), pitch: 90)
        .Tube([new(0, 0, 0.01f), new(0, -0.04f, 0.09f), new(0, 0.04f, 0.15f)], 0.009f, Brass.Metal)
        .Cylinder(new(0, 0.035f, 0.15f), 0.02f, 0.03f, Brass.Metal)
        .Lathe(new(0, 0.06f, 0.15f), new Coat(Butter, new(Glow: 0.85f)) { Foot = Mustard },
            (0.02f, 0), (0.05f, 0.03f), (0.065f, 0.09f), (0.06f, 0.1f), (0.015f, 0.02f))
        .Ball(new(0, 0.1f, 0.15f), 0.025f, White.Glow);

    /// <summary>A brewer's mirror in a gilt and walnut frame, its maker's name in gold on the glass. Its foot is at the origin, facing +z.</summary>
    public static Prop BrewersMirror(string brewer, float width, float height) => s => s
        .Add(Props.Frame(width, height, 0.05f, 0.035f, Walnut.Darker(0.3f).Gloss))
        .At(new(0, 0.04f, 0), Props.Frame(width - 0.08f, height - 0.08f, 0.014f, 0.042f, Gold.Metal))
        .Decal(new(0, height / 2, 0.012f), new(width - 0.09f, height - 0.09f), MirrorGlass(brewer, (width - 0.09f) / (height - 0.09f)));

    static Coat MirrorGlass(string brewer, float aspect) => Art.Paint(("Brewer's mirror", brewer), aspect, p => p
        .Gradient(Slate.Mix(Charcoal, 0.45f), Charcoal.Mix(Pine, 0.35f))
        .Path("M60 0L100 0L100 8L28 100L6 100Z", White.WithAlpha(0.12f)).Path("M84 0L92 0L40 100L34 100Z", White.WithAlpha(0.14f))
        .Rectangle(50, 8, 92, 2.4f, Gold).Rectangle(50, 100 / aspect - 8, 92, 2.4f, Gold)
        .Text(brewer, 50, 100 / aspect * 0.34f, 21, Gold, widest: 90)
        .Text("fine ales & stout", 50, 100 / aspect * 0.56f, 10, Butter, widest: 84)
        .Motif(Motifs.Sprig, 50, 100 / aspect * 0.76f, 12, Gold)
        .Text("est. 1887", 50, 100 / aspect - 15, 6.5f, Butter), 384);
}
