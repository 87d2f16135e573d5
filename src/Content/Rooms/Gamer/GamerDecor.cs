using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A gamer's den late at night: navy and plum walls under strips of aqua and cherry light, a long desk with its cables run to a power
/// strip, a shelf of figures up high, game posters, a neon sign and a glowing lamp in the back corner. This is all that never changes;
/// <see cref="GamerSpots"/> says what is left free for mini-games, and <see cref="GamerLooks"/> holds what can be upgraded. The desk's
/// top and the left wall over it between the tower and the window, the floor before the desk and the right wall's middle are the
/// games', so the decor keeps to the walls' upper parts, the corners and the floor under the desk.
/// </summary>
public static class GamerDecor
{
    public static readonly Color Wall = Navy.Mix(Plum, 0.3f), SideWall = Plum.Mix(Navy, 0.45f), Strip = Aqua.Lighter(0.25f), Glow = Rose.Mix(Cherry, 0.4f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Wall, Wall.Darker(0.08f), 0.3f),
        RightWall = Patterns.Stripes(SideWall, SideWall.Darker(0.08f), 0.3f),
        Dado = Coverings.Panels(Navy.Mix(Charcoal, 0.35f), 0.55f),
        DadoHeight = 0.36f,
        Floor = Coverings.Boards(Slate.Mix(Stone, 0.4f)),
        Trim = Lavender.Mix(White, 0.5f),
        Lighting = RoomStyle.Daylight with
        {
            Sky = Lavender.Mix(Cloud, 0.5f),
            BackdropTop = Lavender.Mix(Sky, 0.4f),
            BackdropBottom = Plum.Mix(Navy, 0.4f),
        },
    };

    public const float DeskTop = 0.75f, ShelfTop = 0.5f;

    /// <summary>The desk's ends along the left wall, and how deep it is.</summary>
    const float DeskLeft = -0.9f, DeskRight = 0.7f, DeskDepth = 0.6f;

    /// <summary>Where the two lamps that colour the room stand, in metres: the corner lamp's tube, and the neon sign.</summary>
    static readonly Vector3 LampAt = new(-1.47f, 1, -1.47f), SignAt = new(-Reach + 0.3f, 2, 0.25f);

    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room.Add(Desk).Add(UnderDesk).Add(DeskWall).Add(SideWallDecor).Add(BackCorner).Add(FrontCorner))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Lamp glow", Placing.Metres(LampAt.X, LampAt.Y, LampAt.Z)).Add(new PointLight { Color = Strip, Intensity = 0.7f, Range = 14 });
        decor.AddChild("Sign glow", Placing.Metres(SignAt.X, SignAt.Y, SignAt.Z)).Add(new PointLight { Color = Glow, Intensity = 0.6f, Range = 12 });
        return decor;
    }

    /// <summary>A headset with lit ear cups, the piece that stands for the room on its house's card.</summary>
    public static void GamerIcon(Shape s) => s.Add(GamerGear.Headset(Plum, Strip));

    /// <summary>The long desk along the left wall, from x -0.9 to 0.7, with a strip of light under its front edge.</summary>
    public static void Desk(Shape s)
    {
        const float Top = 0.04f;
        float length = DeskRight - DeskLeft;
        s.At(new((DeskLeft + DeskRight) / 2, 0, -Reach + DeskDepth / 2), desk => desk
            .Box(new(0, DeskTop - Top, 0), new(length, Top, DeskDepth), Walnut.Darker(0.35f).Satin, 0.012f)
            .Box(new(0, DeskTop - Top - 0.012f, DeskDepth / 2 - 0.02f), new(length - 0.08f, 0.01f, 0.01f), Strip.Glow, 0.003f)
            .Corners(length / 2 - 0.05f, DeskDepth / 2 - 0.05f, DeskLeg));
    }

    static void DeskLeg(Shape s) => s.Box(default, new(0.05f, DeskTop - 0.04f, 0.05f), Charcoal.Metal, 0.01f);

    /// <summary>Cables from the desk's back edge down to a power strip on the floor, and a speaker at each end.</summary>
    static void UnderDesk(Shape s) => s
        .At(new(-0.15f, 0, -Reach + 0.12f), PowerStrip, yaw: 4)
        .Tube([new(-0.62f, DeskTop - 0.05f, -Reach + 0.05f), new(-0.58f, 0.3f, -Reach + 0.06f), new(-0.5f, 0.02f, -Reach + 0.12f), new(-0.27f, 0.02f, -Reach + 0.12f)],
            0.008f, Ink)
        .Tube([new(0.1f, DeskTop - 0.05f, -Reach + 0.04f), new(0.12f, 0.35f, -Reach + 0.05f), new(0.05f, 0.02f, -Reach + 0.16f), new(-0.04f, 0.02f, -Reach + 0.13f)],
            0.008f, Ink)
        .Tube([new(0.42f, DeskTop - 0.05f, -Reach + 0.05f), new(0.45f, 0.25f, -Reach + 0.07f), new(0.3f, 0.02f, -Reach + 0.2f), new(0.02f, 0.02f, -Reach + 0.14f)],
            0.007f, Charcoal)
        .At(new(0.55f, 0, -Reach + 0.14f), GamerGear.Speaker(Charcoal, Strip), scale: 2.4f);

    static void PowerStrip(Shape s) => s
        .Box(default, new(0.32f, 0.04f, 0.07f), Cloud.Satin, 0.012f)
        .Row(new(0.02f, 0.04f, 0), 4, new(0.065f, 0, 0), _ => socket => socket.PrintOnTop(default, Outline.Circle(0.018f), Slate))
        .Box(new(-0.14f, 0.04f, 0), new(0.026f, 0.012f, 0.03f), Cherry.Glow, 0.004f);

    /// <summary>
    /// The left wall: a strip of light along its top, a poster over the tower, a shelf of figures high over the middle of the desk,
    /// where the pixel picture hangs below it.
    /// </summary>
    static void DeskWall(Shape s) => s
        .At(new(0, Height - 0.14f, -Reach), LightStrip(2 * Reach - 0.12f, Strip))
        .At(new(-1.16f, 1.42f, -Reach), Picture(SpacePoster, 0.46f, 0.64f, Charcoal))
        .At(new(0.1f, 2.16f, -Reach), FigureShelf);

    /// <summary>The right wall: a strip of light along its top, a poster over the back corner, and the neon sign over the game cases.</summary>
    static void SideWallDecor(Shape s) => s
        .At(new(-Reach, Height - 0.14f, 0), LightStrip(2 * Reach - 0.12f, Glow), yaw: 90)
        .At(new(-Reach, 1.5f, -1.3f), Picture(StartPoster, 0.4f, 0.54f, Charcoal), yaw: 90)
        .At(new(-Reach, SignAt.Y - 0.2f, SignAt.Z), NeonSign, yaw: 90);

    /// <summary>A lit strip in a slim channel, centred, facing +z.</summary>
    static Prop LightStrip(float length, Color light) => s => s
        .Box(default, new(length, 0.06f, 0.03f), Charcoal.Satin, 0.008f)
        .Box(new(0, 0.012f, 0.026f), new(length - 0.02f, 0.036f, 0.016f), light.Glow, 0.007f);

    /// <summary>A dark board with glowing tubes: a heart over the words.</summary>
    static void NeonSign(Shape s) => s
        .Box(default, new(0.64f, 0.46f, 0.02f), Charcoal.Mix(Plum, 0.2f).Satin, 0.014f)
        .At(new(0, 0, 0.024f), glow => glow
            .Print(new(0, 0.12f, 0), Outline.Text("game on", 0.13f), Glow.Lighter(0.25f).Glow)
            .Print(new(0, 0.3f, 0), Outline.Heart(0.15f), Strip.Glow)
            .Print(new(0, 0.3f, 0.002f), Outline.Heart(0.1f), Charcoal.Mix(Plum, 0.2f)));

    /// <summary>A dark board on brackets with a row of figures and a trophy.</summary>
    static void FigureShelf(Shape s) => s
        .Add(WallShelf(Walnut.Darker(0.35f).Satin, 0.92f, 0.2f))
        .At(new(-0.34f, 0, 0.1f), GamerGear.Trophy(Lemon), scale: 1.2f)
        .At(new(-0.16f, 0, 0.1f), GamerGear.Knight(Cherry), yaw: 10)
        .At(new(0, 0, 0.1f), GamerGear.Robot(Aqua), yaw: -8)
        .At(new(0.16f, 0, 0.1f), GamerGear.Slime(Lime), yaw: 15)
        .At(new(0.33f, 0, 0.1f), GamerGear.LightCube(Rose));

    /// <summary>The back corner: a tall lamp of lit tube, and a big speaker beside it.</summary>
    static void BackCorner(Shape s) => s
        .At(LampAt with { Y = 0 }, TubeLamp)
        .At(new(-1.2f, 0, -1.45f), GamerGear.Speaker(Charcoal, Glow), yaw: 30, scale: 2.8f);

    static void TubeLamp(Shape s) => s
        .Turn(default, Charcoal.Metal, (0, 0), (0.12f, 0), (0.115f, 0.02f), (0.03f, 0.04f))
        .Cylinder(new(0, 0.04f, 0), 0.026f, 0.08f, Charcoal.Metal)
        .Cylinder(new(0, 0.12f, 0), 0.022f, 1.5f, new Coat(Strip, new(Glow: 0.8f)) { Foot = Strip })
        .Cylinder(new(0, 1.62f, 0), 0.026f, 0.04f, Charcoal.Metal);

    /// <summary>The right wall's front end: a snake plant in a dark pot, beside the hex board.</summary>
    static void FrontCorner(Shape s) => s.At(new(-1.36f, 0, 1.38f), SnakePlant(Navy.Lighter(0.1f).Gloss));

    static Coat SpacePoster => Art.Paint(nameof(SpacePoster), 0.46f / 0.64f, p => p
        .Gradient(Navy.Darker(0.2f), Plum)
        .Repeat(9, i => p.Motif(Motifs.Sparkle, 8 + Shape.Scatter(i, 1) * 84, 10 + Shape.Scatter(i, 2) * 80, 5 + i % 3 * 3, White))
        .Circle(74, 30, 14, Tangerine).Circle(70, 27, 14, Navy.Darker(0.2f).WithAlpha(0.5f))
        .Path("M50 40L62 76H38Z", Silver).Path("M38 76L30 90H44ZM62 76L70 90H56Z", Cherry).Circle(50, 60, 5, Aqua)
        .Path("M42 90Q50 108 58 90Z", Mustard)
        .Text("level up", 50, 120, 16, Lemon), 192);

    static Coat StartPoster => Art.Paint(nameof(StartPoster), 0.4f / 0.54f, p => p
        .Fill(Ink)
        .Rectangle(50, 50, 80, 56, Aqua.Darker(0.2f), 10)
        .Path("M22 62Q22 40 40 40H60Q78 40 78 62Q80 78 68 76L60 66H40L32 76Q20 78 22 62Z", Cloud)
        .Rectangle(36, 54, 12, 4, Ink).Rectangle(36, 54, 4, 12, Ink)
        .Circle(62, 50, 3.5f, Cherry).Circle(68, 56, 3.5f, Lemon).Circle(56, 56, 3.5f, Fern)
        .Text("press", 50, 98, 14, White)
        .Text("start", 50, 116, 18, Rose), 192);
}
