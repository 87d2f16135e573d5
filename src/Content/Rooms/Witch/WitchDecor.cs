using static OrmitGames.Content.Palette;
using static OrmitGames.Content.RoomShell;
using static OrmitGames.Content.WitchThings;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A witch's attic under a steep roof: dusky plum walls over dark boards, the roof sloping down over the left wall on its rafters, and
/// the right wall a gable with a round window on the night. A stone hearth and its chimney stand by the left wall's front end, old books
/// fill the back corner, and a little table holds the crystal ball. This is all that never changes; <see cref="WitchSpots"/> says what is
/// left free for mini-games, and <see cref="WitchLooks"/> holds what can be upgraded. The left wall's middle under the slope and the
/// right wall's middle under the window are the games', and the middle of the floor is the rug's.
/// </summary>
public static class WitchDecor
{
    public static readonly Color Wall = Plum.Mix(Lavender, 0.4f), SideWall = Plum.Mix(Cocoa, 0.3f).Lighter(0.12f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Wall, Wall.Darker(0.05f), 0.2f),
        RightWall = Patterns.Sprinkled(SideWall, SideWall.Lighter(0.1f), Motifs.Star, 0.22f, 0.18f),
        Dado = Coverings.Boards(Cocoa.Mix(Oak, 0.35f), 0.12f),
        DadoHeight = 0.6f,
        Floor = Coverings.Boards(Oak.Darker(0.32f)),
        Trim = Cocoa.Lighter(0.15f),
        Lighting = RoomStyle.Daylight with
        {
            Sun = Color.Hex(0x9C8A86),
            Sky = Lavender.Mix(Lilac, 0.3f).Mix(Peach, 0.15f),
            Ground = Peach.Mix(Lilac, 0.45f),
            BackdropTop = Navy.Mix(Plum, 0.45f).Lighter(0.1f),
            BackdropBottom = Plum.Mix(Rose, 0.35f),
        },
    };

    /// <summary>
    /// Metres over the floor at which the roof meets the left wall, and how far into the room it has climbed to the walls' top. The slope
    /// is steep, so that the shelf under it keeps its headroom.
    /// </summary>
    public const float Knee = 1.8f, RoofRun = 0.5f;

    /// <summary>The window on the night over the lectern, in metres: its middle on the right wall, and its radius.</summary>
    static readonly Vector3 WindowAt = new(-Reach, 1.95f, 0.15f);

    const float WindowRadius = 0.38f;

    /// <summary>Where the gable's two posts stand along the right wall, either side of the window and its lectern.</summary>
    static readonly float[] PostsAt = [-0.42f, 0.72f];

    /// <summary>Where bunches of herbs hang from the gable's beam, clear of the window and the lantern.</summary>
    static readonly float[] HerbsAt = [-1.2f, -0.98f];

    /// <summary>The beam along the right wall over the window, from which the lantern and herbs hang; metres over the floor to its underside.</summary>
    public const float BeamUnder = 2.5f;

    /// <summary>Where the beam's back end goes into the slope, in metres along the right wall.</summary>
    const float BeamFrom = -1.3f;

    /// <summary>The chimney breast by the left wall's front end, in metres: the middle of its foot.</summary>
    public static readonly Vector3 HearthAt = new(1.1f, 0, -Reach);

    static readonly float SlopeLength = MathF.Sqrt(RoofRun * RoofRun + (Height - Knee) * (Height - Knee));

    /// <summary>How far the slope leans back from upright, in degrees.</summary>
    static readonly float SlopePitch = MathF.Atan2(RoofRun, Height - Knee) * Maths.RadiansToDegrees;

    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room.Add(Roof).Add(Gable).Add(HearthCorner).Add(BackCorner).Add(RightWallDecor))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Fire glow", Placing.Metres(HearthAt.X - 0.1f, 0.7f, HearthAt.Z + 0.8f))
            .Add(new PointLight { Color = Tangerine.Mix(Butter, 0.4f), Intensity = 1.1f, Range = 9 });
        decor.AddChild("Candle glow", Placing.Metres(-Reach + 0.5f, 1.4f, -0.3f))
            .Add(new PointLight { Color = Butter.Mix(Peach, 0.5f), Intensity = 0.9f, Range = 10 });
        return decor;
    }

    /// <summary>A witch's pointed hat, the piece that stands for the attic on its house's card.</summary>
    public static void WitchIcon(Shape s) => s.Add(Hat);

    /// <summary>
    /// The roof over the left wall: boards on the slope's underside, rafters down it onto a wall plate, and the roof's cut edge along the
    /// walls' top, in the colour of the trim.
    /// </summary>
    static void Roof(Shape s) => s
        // The cut edge is the roof's section, drawn out along the left wall: x runs from the wall into the room the other way.
        .At(new(-0.045f, 0, -Reach), cut => cut.Extrude(default, Outline.Polygon(
                (0.13f, Height + 0.07f), (-RoofRun - 0.07f, Height + 0.07f), (-RoofRun - 0.07f, Height - 0.12f),
                (-RoofRun + 0.12f * RoofRun / (Height - Knee), Height - 0.12f), (0, Knee), (0.13f, Knee)),
            2 * Reach + 0.15f, Style.Trim, 0.01f), yaw: 90)
        .At(new(0, Knee, -Reach), slope => slope
            .At(new(0, SlopeLength / 2, 0.004f), boards => Coverings.Boards(Oak.Mix(Lilac, 0.3f).Darker(0.12f), 0.14f)(boards,
                new(2 * Reach, SlopeLength)))
            .Repeat(6, i => slope.Box(new(-Reach + 0.06f + i * (2 * Reach - 0.12f) / 5, 0, 0.045f), new(0.08f, SlopeLength - 0.1f, 0.09f),
                Timber.Satin, 0.012f)),
            pitch: SlopePitch)
        .Box(new(0, Knee - 0.12f, -Reach + 0.07f), new(2 * Reach, 0.12f, 0.14f), Timber.Darker(0.1f).Satin, 0.014f)
        .Repeat(4, i => s.At(new(0.75f + i * 0.27f, Height - 0.12f, -Reach + RoofRun + 0.02f),
            HerbBunch(i % 2 == 0 ? Sage.Darker(0.15f) : Olive, i == 1 ? Lilac : null, 0.22f + 0.05f * (i % 3)), scale: 1.25f));

    /// <summary>
    /// The right wall, the gable: the window on the night under a beam, a post either side of it braced up to the beam, and bunches of
    /// herbs drying along the beam.
    /// </summary>
    static void Gable(Shape s) => s
        .At(WindowAt, MoonWindow(WindowRadius), yaw: 90)
        .Box(new(-Reach + 0.06f, BeamUnder, (BeamFrom + Reach) / 2), new(0.12f, 0.14f, Reach - BeamFrom), Timber.Satin, 0.014f)
        .Repeat(PostsAt.Length, i => s.At(new(-Reach, 0, PostsAt[i]), post => post
            .Box(new(0, 0.1f, 0.04f), new(0.1f, BeamUnder - 0.1f, 0.08f), Timber.Satin, 0.012f)
            .At(default, brace => brace.At(new(0.05f, BeamUnder - 0.55f, 0.035f), strut => strut
                .Box(default, new(0.07f, 0.62f, 0.07f), Timber.Darker(0.05f).Satin, 0.01f), roll: -40), stretch: new(i == 0 ? 1 : -1, 1, 1)), yaw: 90))
        .Repeat(HerbsAt.Length, i => s.At(new(-Reach + 0.08f, BeamUnder, HerbsAt[i]),
            HerbBunch(i == 1 ? Sage : Olive.Lighter(0.1f), i == 1 ? Rose : null), yaw: 90, scale: 1.25f));

    /// <summary>
    /// The hearth by the left wall's front end with candles and jars on its mantel, the cat asleep beside it, mushrooms and pumpkins
    /// before it, and the old chest nearer the front with candles on it.
    /// </summary>
    static void HearthCorner(Shape s) => s
        .At(HearthAt, hearth => hearth
            .Add(Chimney(Height + 0.03f))
            .At(new(-0.2f, 0.85f, 0.13f), Candles, scale: 0.8f)
            .At(new(0.06f, 0.85f, 0.12f), Jar(Leaf, 0.035f, 0.13f, Motifs.Sprig))
            .At(new(0.2f, 0.85f, 0.12f), Jar(Cherry.Mix(Berry, 0.4f), 0.03f, 0.1f, Motifs.Heart)))
        .At(new(0.3f, 0, -1.18f), SleepingCat, yaw: 25)
        .At(new(HearthAt.X + 0.12f, 0, -0.58f), MushroomBasket, yaw: 20)
        .At(new(HearthAt.X + 0.4f, 0, -0.82f), Pumpkin(0.11f), yaw: 30)
        .At(new(HearthAt.X + 0.42f, 0, -0.56f), Pumpkin(0.075f), yaw: -50)
        .At(new(1.3f, 0, 0.85f), chest => chest
            .Add(Chest)
            .At(new(-0.12f, 0.39f, 0.02f), Candles, scale: 0.85f)
            .At(new(0.13f, 0.395f, 0), Props.LyingBook(Bindings[4], 0.22f, 0.05f), yaw: 80), yaw: 60);

    /// <summary>The back corner: the bookcase against the left wall, a stack of books on the floor beside it.</summary>
    static void BackCorner(Shape s) => s
        .At(new(-1.33f, 0, -Reach), Bookcase)
        .At(new(-0.7f, 0, -1.4f), books => books.Add(OldBooks(4, 3)).At(new(0, 0.18f, 0), Candles, scale: 0.75f), yaw: 10);

    /// <summary>
    /// The right wall beside the games: the table with the crystal ball by the back corner, the broom, a pile of books with the witch's hat
    /// on it and candles beside it by the front end.
    /// </summary>
    static void RightWallDecor(Shape s) => s
        .At(new(-Reach + 0.34f, 0, -0.78f), table => table
            .Add(SpellTable)
            .At(new(0.02f, 0.62f, -0.02f), CrystalBall, scale: 1.2f)
            .At(new(-0.12f, 0.62f, 0.13f), Candles, scale: 0.7f)
            .At(new(0.1f, 0.62f, -0.16f), OldBooks(2, 5), yaw: 30, scale: 0.7f), yaw: 90)
        .At(new(-Reach + 0.2f, 0, 0.85f), Broom, yaw: 90, pitch: -7, roll: 4)
        .At(new(-1.35f, 0, 1.25f), books => books
            .Add(OldBooks(3, 1))
            .At(new(0, 0.135f, 0), Hat, yaw: -30, pitch: -6, scale: 1.25f)
            .At(new(0.05f, 0, 0.26f), Candles, scale: 0.8f), yaw: 80);
}
