/*
 * Builds the bedroom's furniture as chains of shape calls, grouped into corners that are placed in
 * room coordinates. AddTo puts the whole room in, while BedroomSpots hands corners singly or in
 * pairs to the mini-games' spots, so a corner has to make sense without the rest. Tops, sizes and
 * footprints are shared numbers from which furniture, spots and upgrades take their places. Pieces
 * on the back wall stand at z = -Reach; those on the wall at x = -Reach are turned by a yaw of 90,
 * which points their own x along the room's -z.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The room of a young stargazer with a camera and a cat. This is all that never changes; <see cref="BedroomSpots"/> says what is left
/// free for mini-games, and <see cref="BedroomLooks"/> holds what can be upgraded. Each corner is built where it stands in the room.
/// </summary>
public static class BedroomDecor
{
    /// <summary>
    /// Heights in metres of the surfaces that things stand on. BedroomSpots and BedroomLooks read
    /// them too, so changing one moves the furniture together with the games or the lamp on it.
    /// </summary>
    public const float MattressTop = 0.48f, DeskTop = 0.74f, VanityTop = 0.72f, BenchTop = 0.38f, StandTop = 0.5f, ShelfTop = 1.72f, BedsideTop = 0.54f;

    /// <summary>
    /// The mattress hangs down from MattressTop: with a height of 0.2 its underside is at 0.28.
    /// </summary>
    public static readonly Vector3 ChestSize = new(0.95f, 0.88f, 0.48f), MattressSize = new(1.12f, 0.2f, 1.72f);

    /// <summary>The middle of each piece's footprint, in metres.</summary>
    public static readonly Vector3 BedAt = new(0.12f, 0, -0.68f), BenchAt = new(0.12f, 0, 0.47f), VanityAt = new(1.22f, 0, -1.39f),
        BedsideAt = new(-0.72f, 0, -1.4f), StandAt = new(-1.3f, 0, -1.3f), ChestAt = new(-1.37f, 0, -0.42f), DeskAt = new(-1.33f, 0, 0.92f);

    /// <summary>
    /// The close-up scenes read this style for their own walls and floors, so that they match the
    /// room.
    /// </summary>
    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Sprinkled(Lavender, White, Motifs.Sparkle, 0.42f, 0.22f),
        RightWall = Patterns.Stripes(Petal, Petal.Mix(Blush, 0.5f), 0.22f),
        Dado = Coverings.Boards(White),
        DadoHeight = 0.95f,
        Floor = Coverings.Planks(Birch, Maple.Mix(Oak, 0.5f), 0.19f, 1.1f),
        Lighting = RoomStyle.Daylight with { BackdropTop = Cream.Mix(Petal, 0.5f), BackdropBottom = Lavender.Mix(Sky, 0.3f) },
    };

    /// <summary>Under the desk's right end.</summary>
    public static readonly StorageCupboard Cupboard = new(DeskAt + new Vector3(0.01f, 0.05f, 0.4f), 90, new(0.48f, 0.63f, 0.5f), Mustard.Lighter(0.2f));

    /// <summary>
    /// One motif for each snapshot on the PinBoard, which indexes this array from 0 to 3; it needs
    /// at least four entries.
    /// </summary>
    static readonly string[] Snapshots = [Motifs.Cat, Motifs.Puff, Motifs.Heart, Motifs.Moon];

    /// <summary>
    /// Takes the desk without its cupboard door, because AddTo adds the cupboard to the room as an
    /// object of its own. DeskCorner, with the shut door drawn in, would show the door twice.
    /// </summary>
    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room
            .At(new(-0.98f, 0, 0.8f), Chair(White, Mustard), yaw: -100)
            .At(new(1.22f, 0, -1), Stool(Rose, Gold.Metal))
            .Add(BenchCorner).Add(BedCorner).Add(VanityCorner).Add(DoorlessDeskCorner).Add(ChestCorner).Add(PlantCorner))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room)
    {
        Cupboard.AddTo(room);
        return room.Place("Decor", Whole);
    }

    /// <summary>
    /// The room's bed stays bare for the pillow game, so the icon adds its own blanket and pillow.
    /// The blanket runs from 0.34 to 0.54 in height, 6 cm above the mattress, and hangs 3 cm over
    /// each side.
    /// </summary>
    public static void BedIcon(Shape s) => s
        .Add(Bed)
        .Box(new(0, MattressTop - 0.14f, 0.25f), new(MattressSize.X + 0.06f, 0.2f, 1.2f), Coral, 0.06f)
        .Cushion(new(0, MattressTop, -0.6f), new(0.7f, 0.16f, 0.4f), White);

    /// <summary>
    /// The alarm clock stands forward of the bedside table's middle, which leaves the place behind
    /// it to the Lamp upgrade. The two plants stand at 1.32, the height of the window's foot, and
    /// follow BedAt.X with it.
    /// </summary>
    public static void BedCorner(Shape s) => s
        .At(BedAt, Bed)
        .At(BedsideAt, bedside => bedside
            .At(new(0.1f, BedsideTop, 0.12f), AlarmClock(Coral), yaw: 30)
            .Add(Chest(White, Mint, new(0.38f, BedsideTop, 0.38f), drawers: 2)))
        .At(new(BedAt.X - 0.08f, 1.32f, 0.1f - Reach), Cactus(Mustard))
        .At(new(BedAt.X + 0.16f, 1.32f, 0.1f - Reach), Succulent(Rose))
        .At(new(BedAt.X, 1.32f, -Reach), Window(1.05f, 1.08f));

    /// <summary>
    /// The parts sink a little into each other so that no gap shows: the seat starts at 0.29, the
    /// board under it reaches 0.30, and the legs go up to 0.28, past the board's underside at 0.26.
    /// </summary>
    public static void BenchCorner(Shape s) => s.At(BenchAt, bench => bench
        .Box(new(0, BenchTop - 0.09f, 0), new(1.02f, 0.09f, 0.34f), Cream, 0.03f)
        .Box(new(0, BenchTop - 0.12f, 0), new(1, 0.04f, 0.32f), Caramel)
        .Add(Legs(0.42f, 0.1f, BenchTop - 0.1f, Caramel)));

    /// <summary>
    /// Everything here is measured from VanityAt, so the mirror and the picture subtract its z
    /// again to land on the back wall: -Reach - VanityAt.Z inside this frame is -Reach in the room.
    /// </summary>
    public static void VanityCorner(Shape s) => s.At(VanityAt, vanity => vanity
        .At(new(0.3f, VanityTop, -0.13f), Bouquet(Teal, Rose, White), scale: 0.7f)
        .At(new(-0.29f, VanityTop, -0.14f), Scent)
        .Row(new(0, VanityTop - 0.14f, 0.17f), 2, new(0.32f, 0, 0), _ => DrawerFront(0.3f, 0.09f, Blush))
        .Box(new(0, VanityTop - 0.15f, 0), new(0.68f, 0.12f, 0.35f), White)
        .Add(Table(Petal.Satin, White, 0.76f, VanityTop, 0.44f))
        .At(new(-0.02f, 1.38f, -Reach - VanityAt.Z), Mirror(Gold.Metal, 0.52f, 0.7f))
        .At(new(0.05f, 1.92f, -Reach - VanityAt.Z), Picture(Paintings.Night, 0.34f, 0.44f, White)));

    /// <summary>
    /// The top drawer is left out because the drawer game's spot fills that opening. The plant
    /// keeps to one end of the shelf to leave room for the books: it hangs at z = 0.08 in the room,
    /// while the book spot ends at -0.07.
    /// </summary>
    public static void ChestCorner(Shape s) => s
        .At(ChestAt, chest => chest
            .At(new(0.27f, ChestSize.Y, -0.06f), Globe)
            .At(new(-0.04f, ChestSize.Y, -0.08f), Photo(Paintings.Cat(Mint, Tangerine), Gold), yaw: -10, scale: 1.25f)
            .At(new(-0.3f, ChestSize.Y, -0.05f), Teddy, yaw: -20)
            .Add(Chest(Cream, Teal.Lighter(0.2f), ChestSize, lacksTopDrawer: true)), yaw: 90)
        .At(new(-Reach, ShelfTop, ChestAt.Z), shelf => shelf
            .At(new(-0.5f, 0, 0.12f), TrailingPlant(Mustard, 0.3f))
            .Add(WallShelf(Caramel, 1.2f, 0.24f)), yaw: 90)
        .At(new(-Reach, 2.6f, 0), Bunting(3.1f, 3), yaw: 90);

    /// <summary>
    /// The desk for the spots on and above it, where no separate cupboard object brings the door.
    /// </summary>
    public static void DeskCorner(Shape s) => s.Add(DoorlessDeskCorner).Add(Cupboard.ShutDoor);

    /// <summary>
    /// Only one end of the desk has legs, at 0.58 along its own x. The other end rests on the
    /// cupboard's pedestal, whose side boards stop at the underside of the desk top, DeskTop -
    /// 0.04. Both follow DeskAt, since Cupboard's foot is derived from it.
    /// </summary>
    static void DoorlessDeskCorner(Shape s) => s
        .At(Cupboard.Foot, pedestal => pedestal
            .Add(Recess(Cupboard.Size, Petal))
            .Box(new(0, -Cupboard.Foot.Y, -0.02f), Cupboard.Size with { Y = 0.035f, Z = 0.44f }, White.Darker(0.2f), 0)
            .Mirrored(side => side.Box(new((Cupboard.Size.X + Board) / 2, -Cupboard.Foot.Y, 0), new(Board, DeskTop - 0.04f, Cupboard.Size.Z), White)),
            yaw: 90)
        .At(DeskAt, desk => desk
            .At(new(-0.1f, DeskTop, -0.19f), DeskLamp(Denim), yaw: 40)
            .At(new(-0.27f, DeskTop, -0.21f), PencilPot)
            .Pad(new(0, DeskTop - 0.04f, 0), new(1.36f, 0.04f, 0.56f), Oak, 0.04f, 0.012f)
            .At(new(0.58f, 0, 0), end => end
                .Mirrored(leg => leg.Rod(new(0.22f, 0.015f, 0), new(0.18f, DeskTop - 0.05f, 0), 0.016f, White, 0.026f)), yaw: 90), yaw: 90)
        .At(new(-Reach, 1.22f, 0.58f), PinBoard, yaw: 90);

    public static void PlantCorner(Shape s) => s
        .At(StandAt, stand => stand.Add(RoundTable(Butter, Caramel, 0.24f, StandTop)))
        .At(new(-1.2f, 1.92f, -Reach), Picture(Paintings.Arches(Coral, Mustard, Teal), 0.36f, 0.47f, Caramel));

    /// <summary>
    /// Stands with its middle at the origin and its head towards -z, the way round that the pillow
    /// game's spot counts on.
    /// </summary>
    static void Bed(Shape s)
    {
        // With the present mattress the frame is 1.2 wide and its ends stand 0.89 from the middle,
        // 3 cm clear of the mattress.
        float width = MattressSize.X + 0.08f, end = MattressSize.Z / 2 + 0.03f;
        s.Box(new(0, MattressTop - MattressSize.Y, 0), MattressSize, Patterns.Stripes(White, Ice.Mix(Sky, 0.5f), 0.11f, 0.3f), 0.06f);
        s.Box(new(0, 0.16f, 0), new(width - 0.02f, 0.16f, 2 * end), Caramel, 0.02f);
        s.At(new(0, 0, -end), BedEnd(width, 0.92f)).At(new(0, 0, end), BedEnd(width, 0.44f));
        // The headboard is 0.05 thick, so 0.025 in front of its middle is its face. The moon can
        // sit at 0.98, above the nominal height of 0.92, because BedEnd arches higher in the
        // middle.
        s.Print(new(0, 0.98f, 0.025f - end), Outline.Svg(Motifs.Moon, 0.15f), Butter);
        s.Mirrored(side => side.Print(new(0.2f, 0.95f, 0.025f - end), Outline.Star(0.045f), Butter));
    }

    /// <summary>
    /// The height is that of the shoulders, not of the peak. For the headboard's 0.92 the outline
    /// leaves the posts at 0.88 and has its middle point at 1.12; the knobs on the posts are
    /// centred at 0.98.
    /// </summary>
    static Prop BedEnd(float width, float height) => s => s
        .Extrude(default,
            Outline.Curve((-width / 2, 0.18f, true), (width / 2, 0.18f, true), (width / 2, height - 0.04f, true), (width / 4, height * 1.12f),
                (0, height * 1.22f), (-width / 4, height * 1.12f), (-width / 2, height - 0.04f, true)), 0.05f, Denim.Lighter(0.12f), 0.014f)
        .Mirrored(side => side.Cylinder(new(width / 2, 0, 0), 0.034f, height + 0.03f, Caramel).Ball(new(width / 2, height + 0.06f, 0), 0.046f, Caramel));

    /// <summary>
    /// Integer division and remainder lay the four snapshots out two by two, at x = -0.135 or 0.135
    /// and y = 0.175 or 0.445. Within each, the card, its coloured field, the motif and the pin lie
    /// a millimetre or two apart, so that none shares a plane with the next; the cardboard lies
    /// behind them all.
    /// </summary>
    static void PinBoard(Shape s) => s
        .Add(Frame(0.62f, 0.62f, 0.03f, 0.025f, White))
        .Repeat(4, i => s.At(new(i % 2 * 0.27f - 0.135f, i / 2 * 0.27f + 0.175f, 0.012f), snap => snap
            .Ball(new(0, 0.1f, 0.004f), 0.013f, Accent(i))
            .Decal(new(0, 0.015f, 0.002f), new(0.14f), Accent(i + 2).Lighter(0.25f))
            .Print(new(0, 0.015f, 0.003f), Outline.Svg(Snapshots[i], 0.085f), White)
            .Decal(default, new(0.175f, 0.21f), White), roll: Shape.Scatter(i, 4) * 22 - 11))
        .Decal(new(0, 0.31f, 0.008f), new(0.58f), Cardboard);

    /// <summary>
    /// A ringed planet on a stand. The ring starts at 0.11 from the centre, 2 cm outside the ball,
    /// so it floats free even when tilted.
    /// </summary>
    static void Globe(Shape s) => s
        .Turn(default, Gold.Metal, (0, 0), (0.06f, 0), (0.02f, 0.025f), (0.01f, 0.09f))
        .Ball(new(0, 0.17f, 0), 0.09f, Lilac.Gloss with { Foot = Plum })
        .At(new(0, 0.17f, 0), rings => rings.Lathe(default, Mustard, (0.11f, 0), (0.15f, 0), (0.15f, 0.006f), (0.11f, 0.006f)), roll: 18);

    /// <summary>
    /// Ears, eyes, arms and legs are given for one side only, and Mirrored draws the other.
    /// </summary>
    static void Teddy(Shape s) => s
        .Blob(new(0, 0.075f, 0), new(0.07f, 0.08f, 0.06f), Caramel)
        .Ball(new(0, 0.19f, 0.005f), 0.062f, Caramel)
        .Blob(new(0, 0.175f, 0.055f), new(0.028f, 0.022f, 0.02f), Birch)
        .Ball(new(0, 0.184f, 0.073f), 0.008f, Cocoa)
        .Hoop(new(0, 0.138f, 0), 0.046f, 0.012f, Coral)
        .Mirrored(side => side
            .Blob(new(0.047f, 0.24f, 0), new(0.025f, 0.025f, 0.014f), Caramel)
            .Ball(new(0.025f, 0.204f, 0.057f), 0.007f, Charcoal)
            .Rod(new(0.055f, 0.11f, 0.01f), new(0.085f, 0.07f, 0.04f), 0.022f, Caramel)
            .Rod(new(0.035f, 0.028f, 0.02f), new(0.06f, 0.028f, 0.09f), 0.028f, Caramel));

    /// <summary>
    /// The profile goes up the outside and back down the inside to 0.02, which makes the pot hollow
    /// with a floor. The pencils start on that floor; at a lean of 15 degrees they are about 2 cm
    /// off centre at the rim, inside its 3.6 cm.
    /// </summary>
    static void PencilPot(Shape s) => s
        .Lathe(default, Coral, (0, 0), (0.04f, 0), (0.042f, 0.1f), (0.036f, 0.1f), (0.035f, 0.02f), (0, 0.02f))
        .Repeat(4, i => s.At(new(0, 0.02f, 0), pencil => pencil
            .Cylinder(default, 0.006f, 0.14f, Accent(i + 1)).Cone(new(0, 0.14f, 0), 0.006f, 0.02f, Birch), yaw: i * 95, pitch: 15));

    static void Scent(Shape s) => s
        .Box(default, new(0.07f, 0.08f, 0.045f), Rose.Gloss, 0.015f)
        .Cylinder(new(0, 0.08f, 0), 0.01f, 0.015f, Gold.Metal)
        .Ball(new(0, 0.108f, 0), 0.018f, Gold.Metal);
}
