using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A pub at closing time: dark wood panelling under deep green walls, a long panelled counter along the left wall with a brass foot
/// rail, and warm lamplight. This is all that never changes; <see cref="BarSpots"/> says what is left free for mini-games, and
/// <see cref="BarLooks"/> holds what can be upgraded. The counter's top and the walls over it, the right wall's middle and the floor
/// in the middle are the games', so the decor keeps to the walls' upper parts, the back corner and the strip under the neon sign.
/// </summary>
public static class BarDecor
{
    public static readonly Color Wall = Pine.Mix(Charcoal, 0.45f), SideWall = Pine.Mix(Olive, 0.25f).Mix(Charcoal, 0.42f), Wood = Cocoa.Darker(0.12f),
        Glow = Tangerine.Mix(Mustard, 0.5f), Chalk = Cream.Mix(Linen, 0.3f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Wall, Wall.Darker(0.07f), 0.25f),
        RightWall = Patterns.Stripes(SideWall, SideWall.Darker(0.07f), 0.25f),
        Dado = Wainscot(0.5f),
        DadoHeight = 0.9f,
        Floor = Coverings.Planks(Walnut.Mix(Cocoa, 0.5f), Cocoa.Mix(Walnut, 0.15f), 0.18f),
        Trim = Walnut.Darker(0.35f),
        Lighting = RoomStyle.Daylight with
        {
            Sun = Color.Hex(0xA89078),
            Sky = Butter.Mix(Peach, 0.5f),
            Ground = Peach.Mix(Tangerine, 0.25f),
            BackdropTop = Navy.Mix(Plum, 0.35f).Lighter(0.15f),
            BackdropBottom = Plum.Mix(Cocoa, 0.55f).Darker(0.1f),
        },
    };

    /// <summary>The counter's top, in metres over the floor.</summary>
    public const float CounterTop = 1.0f;

    /// <summary>The counter's ends along the left wall, and how deep it is.</summary>
    const float CounterBack = -1.3f, CounterFront = 0.9f, CounterDepth = 0.55f;

    /// <summary>Where the lamps that light the room hang, in metres: the brass lamp on the counter's wall, and the pool table's.</summary>
    static readonly Vector3 WallLampAt = new(0.32f, 2.02f, -Reach), TableLampAt = new(0.5f, 1.85f, 0.7f);

    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room.Add(Counter).Add(CounterWall).Add(SideWallDecor).Detail(0.7f, corner => corner.Add(BackCorner)).Add(UnderSign))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Wall lamp glow", Placing.Metres(WallLampAt.X, WallLampAt.Y, WallLampAt.Z + 0.4f))
            .Add(new PointLight { Color = Glow, Intensity = 1.6f, Range = 10 });
        decor.AddChild("Table lamp glow", Placing.Metres(TableLampAt.X, TableLampAt.Y, TableLampAt.Z))
            .Add(new PointLight { Color = Glow.Lighter(0.2f), Intensity = 0.9f, Range = 10 });
        return decor;
    }

    /// <summary>A glass tankard of ale under a head of foam that runs over its rim, the piece that stands for the room on its house's card.</summary>
    public static void BarIcon(Shape s) => s
        .Lathe(default, Tangerine.Mix(Mustard, 0.45f).Gloss, (0, 0), (0.036f, 0), (0.042f, 0.12f), (0, 0.12f))
        .Disc(default, 0.038f, 0.012f, Ice.Mix(Mustard, 0.3f).Gloss)
        .Turn(new(0, 0.112f, 0), Cream.Satin, (0, 0), (0.044f, 0), (0.047f, 0.016f), (0.034f, 0.032f), (0, 0.036f))
        .Blob(new(0.026f, 0.104f, 0.03f), new(0.01f, 0.02f, 0.008f), Cream.Satin)
        .Tube([new(0.038f, 0.1f, 0), new(0.074f, 0.096f, 0), new(0.077f, 0.04f, 0), new(0.037f, 0.032f, 0)], 0.009f, Ice.Mix(Mustard, 0.25f).Gloss);

    /// <summary>
    /// The long counter along the left wall: a thick top of dark polished wood on a brass band, a front of raised panels over a kick
    /// board, and a brass foot rail on brackets along its front.
    /// </summary>
    public static void Counter(Shape s)
    {
        const float Top = 0.07f, Kick = 0.1f, Rail = 0.22f;
        float length = CounterFront - CounterBack, body = CounterDepth - 0.04f, front = body / 2;
        s.At(new((CounterBack + CounterFront) / 2, 0, -Reach + body / 2), counter => counter
            .Box(new(0, CounterTop - Top, 0.02f), new(length + 0.06f, Top, CounterDepth + 0.02f), Walnut.Darker(0.3f).Gloss, 0.028f)
            .Box(new(0, CounterTop - Top - 0.03f, 0), new(length + 0.01f, 0.035f, body + 0.02f), Wood.Darker(0.15f).Satin, 0.008f)
            .Box(new(0, CounterTop - Top - 0.014f, 0.01f), new(length + 0.03f, 0.014f, body + 0.03f), Brass.Metal, 0.004f)
            .Box(new(0, Kick, 0), new(length, CounterTop - Top - Kick, body), Wood.Satin, 0.01f)
            .Box(default, new(length - 0.04f, Kick, body - 0.04f), Wood.Darker(0.35f).Satin, 0.008f)
            .At(new(0, (CounterTop - Top + Kick) / 2 - 0.015f, front + 0.001f), face => CounterPanels(face, new(length, CounterTop - Top - Kick - 0.05f)))
            .At(new(length / 2 + 0.001f, (CounterTop - Top + Kick) / 2 - 0.015f, 0), end => CounterPanels(end, new(body, CounterTop - Top - Kick - 0.05f)),
                yaw: 90)
            .Rod(new(-length / 2 + 0.05f, Rail, front + 0.1f), new(length / 2 - 0.02f, Rail, front + 0.1f), 0.019f, Brass.Metal)
            .Ball(new(-length / 2 + 0.05f, Rail, front + 0.1f), 0.026f, Brass.Metal)
            .Ball(new(length / 2 - 0.02f, Rail, front + 0.1f), 0.026f, Brass.Metal)
            .Repeat(4, i => counter.At(new(-length / 2 + 0.2f + i * (length - 0.4f) / 3, Rail, front), RailBracket)));
    }

    static readonly Covering CounterPanels = Wainscot(0.44f);

    /// <summary>Dark raised panels in their frame, a little lighter than it, each so wide.</summary>
    static Covering Wainscot(float width) => (s, size) =>
    {
        int count = Math.Max((int)MathF.Round(size.X / width), 1);
        var cell = size with { X = size.X / count };
        s.Decal(default, size, Wood);
        s.Repeat(count, i => s.Facet(new((i + 0.5f) * cell.X - size.X / 2, 0.01f, 0.012f), cell - new Vector2(0.12f, 0.18f), Wood.Lighter(0.12f).Satin,
            Wood.Darker(0.35f), 0.014f));
    };

    /// <summary>A brass arm from the counter's front out to the rail, with a round plate on the wood.</summary>
    static void RailBracket(Shape s) => s
        .At(default, plate => plate.Disc(default, 0.035f, 0.01f, Brass.Metal), pitch: 90)
        .Tube([new(0, 0, 0.005f), new(0, 0.035f, 0.05f), new(0, 0.02f, 0.1f)], 0.011f, Brass.Metal);

    /// <summary>
    /// The left wall: dried hops along its top, the brewer's mirror over the glass washer, a brass lamp beside it, the chalk board of
    /// what is on tap over the taps, and over the jukebox the window onto the street.
    /// </summary>
    static void CounterWall(Shape s) => s
        .Detail(0.5f, hops => hops.At(new(-0.3f, 2.69f, -Reach), HopGarland(2.6f)))
        .At(new(-0.04f, 1.86f, -Reach), BarThings.BrewersMirror("Wrenfold", 0.56f, 0.6f))
        .At(WallLampAt, BarThings.WallLamp)
        .At(new(0.64f, 1.74f, -Reach), TapBoard)
        .At(new(1.3f, 1.52f, -Reach), StreetWindow);

    /// <summary>
    /// The right wall: a clock over the back corner, a print of the brewery between the shelves and the sign with a lamp above it, and the
    /// dartboard over the snack cabinet under an old poster for stout.
    /// </summary>
    static void SideWallDecor(Shape s) => s
        .At(new(-Reach, 2.26f, -1.36f), WallClock(Walnut.Darker(0.3f), 0.14f), yaw: 90)
        .At(new(-Reach, 1.32f, -0.09f), Picture(BreweryPrint, 0.3f, 0.4f, Walnut.Darker(0.35f)), yaw: 90)
        .At(new(-Reach, 2.05f, -0.09f), BarThings.WallLamp, yaw: 90)
        .At(new(-Reach, 1.62f, 1.2f), Dartboard, yaw: 90)
        .At(new(-Reach, 2.04f, 1.2f), Picture(StoutPoster, 0.3f, 0.4f, Walnut.Darker(0.35f)), yaw: 90);

    /// <summary>The back corner, in the gap behind the counter's end: the coat stand, and a cask. Both are far and half hidden, so plainly built.</summary>
    static void BackCorner(Shape s) => s
        .At(new(-1.47f, 0, -1.49f), BarThings.CoatStand, yaw: 20)
        .At(new(-1.46f, 0, -1.22f), BarThings.StandingCask, scale: 0.65f);

    /// <summary>The strip of floor under the neon sign's panel: a potted plant.</summary>
    static void UnderSign(Shape s) => s.At(new(-1.42f, 0, 0.58f), Plant(Pine.Darker(0.2f).Gloss, 10), scale: 0.68f);

    /// <summary>A string of dried hops and their leaves, swagged along a wall.</summary>
    static Prop HopGarland(float width) => Garland(width, 4, 3, i => hop => hop
        .At(new(0, -0.01f, 0.012f), leaf => leaf.Blade(default, 0.11f, 0.09f, (i % 2 == 0 ? Olive.Darker(0.2f) : Pine.Lighter(0.1f)).Satin, 25), pitch: 160, roll: 30)
        .Blob(new(0.015f, -0.06f, 0.035f), new(0.03f, 0.045f, 0.03f), Lime.Mix(Olive, 0.4f).Satin)
        .Blob(new(0.015f, -0.095f, 0.035f), new(0.018f, 0.02f, 0.018f), Lime.Mix(Olive, 0.55f).Satin), Cardboard.Darker(0.3f));

    /// <summary>Small panes in a dark frame, on a sill whose top is at the origin, with a half curtain on a brass rod.</summary>
    static void StreetWindow(Shape s)
    {
        const float Width = 0.5f, Tall = 0.7f;
        var frame = Walnut.Darker(0.4f).Satin;
        s.Add(Frame(Width, Tall, 0.05f, 0.05f, frame))
            .Box(new(0, -0.04f, 0.06f), new(Width + 0.1f, 0.04f, 0.12f), frame, 0.01f)
            .Box(new(0, 0.03f, 0.02f), new(0.025f, Tall - 0.06f, 0.025f), frame, 0.006f)
            .Repeat(2, i => s.Box(new(0, 0.24f + i * 0.22f, 0.02f), new(Width - 0.06f, 0.025f, 0.025f), frame, 0.006f))
            .Decal(new(0, Tall / 2, 0.006f), new(Width - 0.06f, Tall - 0.06f), NightStreet with { Finish = Finish.Glowing })
            .Rod(new(-Width / 2 - 0.02f, 0.3f, 0.06f), new(Width / 2 + 0.02f, 0.3f, 0.06f), 0.007f, Brass.Metal)
            .Sheet((u, v) => new((u - 0.5f) * (Width - 0.03f), 0.3f - v * 0.26f, 0.064f + 0.01f * MathF.Sin(u * MathF.Tau * 6)),
                Cherry.Darker(0.35f).Satin, columns: 24, rows: 2);
    }

    /// <summary>The college street at night: a lamp post, the lit windows of the houses across the road, and the moon.</summary>
    static Coat NightStreet => Art.Paint(nameof(NightStreet), 0.44f / 0.64f, p => p
        .Gradient(Navy.Darker(0.3f), Plum.Mix(Navy, 0.4f))
        .Motif(Motifs.Moon, 76, 18, 16, Butter)
        .Repeat(5, i => p.Motif(Motifs.Sparkle, 10 + i * 14, 8 + Shape.Scatter(i, 5) * 30, 4, White))
        .Path("M0 70L18 56L36 70V146H0Z", Charcoal.Mix(Navy, 0.3f)).Rectangle(70, 104, 60, 84, Ink)
        .Repeat(4, i => p.Rectangle(10 + i % 2 * 16, 80 + i / 2 * 20, 8, 10, Mustard.Lighter(0.2f)))
        .Repeat(6, i => p.Rectangle(52 + i % 3 * 18, 76 + i / 3 * 22, 9, 11, i == 4 ? Slate : Peach.Lighter(0.2f)))
        .Circle(46, 96, 12, Butter.WithAlpha(0.35f)).Rectangle(46, 120, 3, 48, Charcoal).Circle(46, 96, 5, Butter)
        .Rectangle(50, 140, 100, 12, Slate.Darker(0.3f)), 192);

    /// <summary>A framed chalk board of what is on tap, 0.5 by 0.62, with its foot at the origin.</summary>
    static void TapBoard(Shape s) => s
        .Add(Frame(0.5f, 0.62f, 0.035f, 0.03f, Walnut.Darker(0.25f).Satin))
        .Decal(new(0, 0.31f, 0.012f), new(0.44f, 0.56f), TapChalk);

    static Coat TapChalk => Art.Paint("On tap", 0.44f / 0.56f, p => p
        .Fill(Charcoal.Mix(Pine, 0.2f))
        .Text("on tap", 50, 14, 15, Chalk)
        .Rectangle(50, 23, 40, 1.4f, Mustard)
        .Repeat(Taps.Length, i => p
            .Text(Taps[i], 36, 36 + i * 13, 8, Chalk, 60)
            .Text($"{3 + i % 2}.{5 * (i % 2)}0", 84, 36 + i * 13, 8, Mustard.Lighter(0.3f), 24))
        .Path("M42 96H58L56 118Q50 121 44 118Z", Mustard.Lighter(0.2f))
        .Oval(50, 96, 17, 6, Chalk)
        .Motif(Motifs.Star, 18, 112, 10, Chalk)
        .Motif(Motifs.Star, 82, 112, 10, Chalk), 256);

    static readonly string[] Taps = ["amber ale", "dark stout", "pale ale", "cider"];

    static Coat BreweryPrint => Art.Paint("Brewery print", 0.3f / 0.4f, p => p
        .Fill(Cream.Mix(Butter, 0.3f))
        .Circle(50, 40, 26, Mustard.Lighter(0.25f))
        .Path("M14 92V52L34 40V52L54 40V52L74 40V92Z", Brick.Darker(0.1f))
        .Rectangle(82, 64, 10, 56, Brick.Darker(0.25f))
        .Repeat(3, i => p.Rectangle(24 + i * 20, 70, 8, 10, Mustard))
        .Rectangle(50, 96, 100, 8, Olive)
        .Text("Wrenfold", 50, 112, 14, Cocoa)
        .Text("brewed by the river", 50, 124, 6, Cocoa.Lighter(0.2f)), 192);

    static Coat StoutPoster => Art.Paint("Stout poster", 0.3f / 0.4f, p => p
        .Fill(Cherry.Darker(0.2f))
        .Circle(50, 52, 34, Cream.Mix(Butter, 0.4f))
        .Path("M34 30H66L62 84Q50 90 38 84Z", Charcoal)
        .Path("M34 30H66L65 40H35Z", Cream)
        .Text("Wrenfold", 50, 104, 15, Cream)
        .Text("stout", 50, 122, 12, Mustard.Lighter(0.2f)), 192);

    /// <summary>The dartboard on its dark backing, three darts in it, with its middle at the origin.</summary>
    static void Dartboard(Shape s) => s
        .At(default, surround => surround.Disc(default, 0.27f, 0.03f, Charcoal.Satin), pitch: 90)
        .At(new(0, 0, 0.03f), Darts.Board, scale: 0.68f)
        .At(new(0.05f, 0.06f, 0.12f), Darts.Dart(Cherry), pitch: 80, scale: 0.6f)
        .At(new(-0.03f, -0.02f, 0.12f), Darts.Dart(Cherry), pitch: 76, yaw: 8, scale: 0.6f)
        .At(new(0.08f, -0.09f, 0.12f), Darts.Dart(Cherry), pitch: 84, yaw: -10, scale: 0.6f);
}
