using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A crafter's room in a snowy village: warm cream walls over pale wood boards, a long worktable along the left wall, splashes of
/// mustard, teal and coral, and two warm lamps. This is all that never changes; <see cref="HobbySpots"/> says what is left free for
/// mini-games, and <see cref="HobbyLooks"/> holds what can be upgraded. The worktable's top, the wall over its front end, the right
/// wall's lower half and the middle of the floor are the games' and the looks', so the decor keeps to the walls' upper parts, the
/// corners and the shelf under the worktable.
/// </summary>
public static class HobbyDecor
{
    public static readonly Color Wall = Cream.Mix(Butter, 0.3f), SideWall = Linen.Mix(Peach, 0.2f), Wood = Birch.Mix(Oak, 0.4f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Dots(Wall, Wall.Darker(0.06f), 0.12f),
        RightWall = Patterns.Stripes(SideWall, SideWall.Darker(0.05f), 0.2f),
        Dado = Coverings.Boards(Teal.Mix(Sage, 0.5f), 0.12f),
        DadoHeight = 0.6f,
        Floor = Coverings.Boards(Birch.Mix(Oak, 0.3f)),
        Trim = White,
        Lighting = RoomStyle.Daylight with { BackdropTop = Ice.Mix(White, 0.4f), BackdropBottom = Sky.Mix(Lavender, 0.4f) },
    };

    /// <summary>The worktable's top, in metres over the floor.</summary>
    public const float TableTop = 0.75f;

    /// <summary>The worktable's ends along the left wall, and how deep it is.</summary>
    const float TableBack = -1.25f, TableFront = 0.35f, TableDepth = 0.55f;

    /// <summary>Where the lamps that warm the room stand, in metres: the enamel lamp over the worktable, and the tripod lamp in the back corner.</summary>
    static readonly Vector3 WallLampAt = new(-0.22f, 1.72f, -Reach), CornerLampAt = new(-1.45f, 0, -1.45f);

    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room.Add(Worktable).Add(UnderTable).Add(TableWall).Add(SideWallDecor).Add(Corners))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Wall lamp glow", Placing.Metres(WallLampAt.X, WallLampAt.Y - 0.1f, WallLampAt.Z + 0.45f))
            .Add(new PointLight { Color = Butter.Mix(Tangerine, 0.3f), Intensity = 0.9f, Range = 10 });
        decor.AddChild("Corner lamp glow", Placing.Metres(CornerLampAt.X + 0.1f, 1.45f, CornerLampAt.Z + 0.1f))
            .Add(new PointLight { Color = Butter.Mix(Peach, 0.5f), Intensity = 0.8f, Range = 12 });
        return decor;
    }

    /// <summary>A painter's palette with three blobs of paint and a brush across it, the piece that stands for the room on its house's card.</summary>
    public static void HobbyIcon(Shape s) => s
        .At(new(0, 0.006f, 0), board => board.Extrude(default, Outline.Oval(0.2f, 0.15f).Without(Outline.Circle(0.017f).Moved(-0.06f, -0.035f)), 0.012f,
            Wood.Satin, 0.003f), pitch: 90)
        .Blob(new(-0.03f, 0.014f, -0.035f), new(0.02f, 0.01f, 0.02f), Coral.Gloss)
        .Blob(new(0.02f, 0.014f, -0.04f), new(0.02f, 0.01f, 0.02f), Mustard.Gloss)
        .Blob(new(0.045f, 0.014f, 0.02f), new(0.02f, 0.01f, 0.02f), Teal.Gloss)
        .At(new(0.0f, 0.02f, 0.04f), CraftThings.Paintbrush(Cherry, Teal), yaw: 25, scale: 1.2f);

    /// <summary>
    /// The long worktable along the left wall: a thick top of pale wood with a cutting mat on its front half, a rail of three drawers
    /// under it, stout legs and a low shelf between them.
    /// </summary>
    public static void Worktable(Shape s)
    {
        const float Top = 0.05f, Rail = 0.11f, Leg = 0.07f, Shelf = 0.12f;
        float length = TableFront - TableBack, drawer = (length - 0.2f) / 3;
        s.At(new((TableBack + TableFront) / 2, 0, -Reach + TableDepth / 2), table => table
            .Box(new(0, TableTop - Top, 0), new(length + 0.04f, Top, TableDepth + 0.03f), Wood.Lighter(0.06f).Satin, 0.012f)
            .Box(new(0.42f, TableTop - 0.002f, 0.02f), new(0.74f, 0.003f, TableDepth - 0.06f), CuttingMat, 0.002f)
            .Box(new(0, TableTop - Top - Rail, -0.01f), new(length - 0.04f, Rail, TableDepth - 0.06f), Wood.Satin, 0.008f)
            .Row(new(0, TableTop - Top - Rail + 0.012f, TableDepth / 2 - 0.04f), 3, new(drawer + 0.04f, 0, 0),
                i => DrawerFront(drawer, Rail - 0.024f, i == 0 ? Coral.Lighter(0.1f) : i == 1 ? Teal.Mix(Sage, 0.3f) : Mustard.Lighter(0.1f)))
            .Corners(length / 2 - Leg / 2 - 0.02f, TableDepth / 2 - Leg / 2 - 0.02f, leg => leg
                .Box(default, new(Leg, TableTop - Top - 0.01f, Leg), Wood.Darker(0.1f).Satin, 0.014f))
            .Box(new(0, Shelf, 0), new(length - 0.1f, 0.025f, TableDepth - 0.1f), Wood.Darker(0.04f).Satin, 0.008f)
            .Mirrored(end => end.Box(new(length / 2 - 0.055f, Shelf + 0.025f, 0), new(0.03f, 0.03f, TableDepth - 0.1f), Wood.Darker(0.1f).Satin, 0.006f)));
    }

    /// <summary>A green cutting mat ruled in squares.</summary>
    static Coat CuttingMat => Art.Tile(nameof(CuttingMat), 0.1f, p => p
        .Fill(Teal.Mix(Pine, 0.35f))
        .Rectangle(50, 1, 100, 2, Cream.WithAlpha(0.7f)).Rectangle(1, 50, 2, 100, Cream.WithAlpha(0.7f))
        .Rectangle(50, 50, 100, 0.8f, Cream.WithAlpha(0.35f)).Rectangle(50, 50, 0.8f, 100, Cream.WithAlpha(0.35f)));

    /// <summary>The low shelf under the worktable: the basket of wool, a crate of folded fabric and a box of card.</summary>
    static void UnderTable(Shape s) => s.At(new(0, 0.145f, -Reach + TableDepth / 2), shelf => shelf
        .At(new(-0.98f, 0, 0.02f), HobbyThings.WoolBasket, yaw: 30)
        .At(new(-0.56f, 0, -0.02f), crate => crate
            .Tray(default, new(0.34f, 0.2f, 0.3f), Birch.Darker(0.1f).Satin, 0.014f, 0.01f)
            .Row(new(0, 0.03f, 0), 3, new(0, 0.05f, 0), i => Props.Folded((i == 0 ? Coral : i == 1 ? Sky.Satin : Butter.Satin),
                0.28f, 0.05f, 0.24f)), yaw: 4)
        .At(new(-0.14f, 0, 0), box => box
            .Box(default, new(0.3f, 0.16f, 0.28f), Cardboard.Satin, 0.01f)
            .Box(new(0, 0.16f, 0), new(0.31f, 0.03f, 0.29f), Coral.Satin, 0.01f)
            .Print(new(0, 0.08f, 0.141f), Outline.Rectangle(0.12f, 0.06f, 0.01f), Cream), yaw: -3));

    /// <summary>
    /// The left wall: paintings pegged to dry along its top, the pegboard of tools over the worktable's back half with the enamel lamp
    /// beside it, and embroidery in its hoops by the front end, over the little writing desk.
    /// </summary>
    static void TableWall(Shape s) => s
        .At(new(-0.55f, 2.6f, -Reach), HobbyThings.DryingLine(2.0f))
        .At(new(-0.9f, 1.46f, -Reach), HobbyThings.Pegboard)
        .At(WallLampAt, HobbyThings.WallLamp(Mustard))
        .At(new(1.12f, 1.66f, -Reach), HobbyThings.EmbroideryHoop(0.16f, White, Coral, Sage))
        .At(new(1.46f, 1.9f, -Reach), HobbyThings.EmbroideryHoop(0.11f, Sky.Mix(White, 0.5f), Coral.Darker(0.1f), Pine.Lighter(0.2f)))
        .At(new(1.45f, 1.42f, -Reach), HobbyThings.EmbroideryHoop(0.09f, Sage.Mix(White, 0.6f), Mustard, Pine));

    /// <summary>
    /// The right wall: bunting along its top, a clock and a shelf of jars over the guitar, and a framed sampler over the book shelf.
    /// </summary>
    static void SideWallDecor(Shape s) => s
        .At(new(-Reach, 2.62f, 0), Bunting(3.0f, 3), yaw: 90)
        .At(new(-Reach, 2.22f, -1.2f), WallClock(Teal, 0.14f), yaw: 90)
        .At(new(-Reach, 1.7f, -1.12f), HobbyThings.JarShelf, yaw: 90)
        .At(new(-Reach, 1.92f, -0.45f), Picture(Sampler, 0.34f, 0.4f, Wood.Darker(0.2f)), yaw: 90);

    /// <summary>The sampler: a house in cross stitch under a row of hearts, and the word home.</summary>
    static Coat Sampler => Art.Paint(nameof(Sampler), 0.34f / 0.4f, p => p
        .Fill(Linen.Lighter(0.3f))
        .Repeat(5, i => p.Motif(Motifs.Heart, 14 + i * 18, 14, 10, i % 2 == 0 ? Coral : Teal))
        .House(50, 86, 4, Mustard.Darker(0.1f))
        .Repeat(12, i => p.Rectangle(8 + i * 7.6f, 98, 4, 4, Sage))
        .Text("home", 50, 108, 13, Coral.Darker(0.15f)), 128);

    /// <summary>The corners: the tripod lamp at the back, the dress form at the right wall's front end, the rolls of paper by the worktable's front end.</summary>
    static void Corners(Shape s) => s
        .At(CornerLampAt, HobbyThings.TripodLamp(Coral.Mix(Peach, 0.4f)), yaw: 90)
        .At(new(-1.44f, 0, 1.48f), HobbyThings.DressForm, yaw: 45, scale: 0.92f)
        .At(new(0.62f, 0, -1.48f), HobbyThings.PaperRolls);
}
