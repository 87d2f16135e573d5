/*
 * Builds the bathroom's standing furniture out of small shape functions, and holds the
 * measurements and paint that they share. AddTo is the way in: it adds the cupboard to the room on
 * its own, then places Whole, which gathers the corners, the loose pieces and the shell made from
 * Style. The corners draw in room coordinates, so they need no further placing. Static fields are
 * set from top to bottom, so the sizes, places and paint must stay above Cupboard, which reads
 * them as it is made.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A beachcomber's bathroom, with the sea painted round its walls. <see cref="BathroomSpots"/> says what is left free for mini-games.
/// Each corner is built where it stands in the room.
/// </summary>
public static class BathroomDecor
{
    /// <summary>
    /// Height of the washstand's top surface: units of 0.8 m with a 0.04 m slab on them. What
    /// stands on the basin unit is placed from this height.
    /// </summary>
    public const float Worktop = 0.84f;

    public static readonly Vector3 UnitSize = new(0.66f, Worktop - 0.04f, 0.5f);
    /// <summary>
    /// The basin and the drawers stand 0.66 m apart, which is UnitSize.X, so the two units touch.
    /// Change the width and one of these must move too.
    /// </summary>
    public static readonly Vector3 BasinAt = new(-1.27f, 0, -1.36f), DrawersAt = new(-0.61f, 0, -1.36f), ToiletAt = new(-1.61f, 0, 0.68f);
    public static readonly Color UnitPaint = Coral.Lighter(0.3f);

    /// <summary>Under the washstand's drawer.</summary>
    public static readonly StorageCupboard Cupboard = new(DrawersAt with { Y = Feet }, 0, UnitSpace(UnitSize), UnitPaint);

    /// <summary>
    /// The dado ends at 1.12 m, but Seashore paints its waves above that edge, the tallest crest
    /// reaching 0.22 + 0.035 m higher, or about 1.375 m from the floor.
    /// </summary>
    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Sprinkled(Sky.Mix(Ice, 0.5f), White, Motifs.Dot, 0.36f, 0.14f),
        Dado = Seashore,
        DadoHeight = 1.12f,
        Floor = Coverings.Tiles(Cream.Mix(Sand, 0.45f), Sand.Mix(Peach, 0.4f), 0.41f, White),
        Lighting = RoomStyle.Daylight with
        {
            Sun = Color.Hex(0xA6A59A),
            Sky = Color.Hex(0xDCE2EA),
            Ground = Color.Hex(0xE0DEDC),
            BackdropTop = Cream.Mix(Butter, 0.3f),
            BackdropBottom = Aqua.Mix(Mint, 0.3f),
        },
    };

    /// <summary>
    /// Uses the basin corner without a door, because AddTo gives the room the real cupboard. The
    /// shell is added outside Detail, so that setting covers the furniture alone.
    /// </summary>
    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room
            .At(new(-0.62f, 0, 1.38f), Scales, yaw: 15)
            .At(new(1.4f, 0, 1.4f), Plant(Patterns.Bands(White, Coral, 0.1f, 0.4f)), scale: 0.75f)
            .At(new(1.36f, 0, -0.42f), TowelStool)
            .At(new(-0.8f, 0, -0.72f), Slippers, yaw: 20)
            .Add(DoorlessBasinCorner).Add(BathCorner).Add(ToiletCorner))
        .Add(Of(Style));

    /// <summary>
    /// Returns the decor object only. The cupboard is added to the room beside it, not under it, so
    /// moving or hiding the result leaves the cupboard as it was.
    /// </summary>
    public static SceneObject AddTo(SceneObject room)
    {
        Cupboard.AddTo(room);
        return room.Place("Decor", Whole);
    }

    /// <summary>
    /// Stands on its origin with the beak towards +Z, so a caller's yaw turns the way it looks.
    /// </summary>
    public static void BathDuck(Shape s) => s
        .Blob(new(0, 0.04f, 0), new(0.05f, 0.042f, 0.065f), Lemon.Gloss)
        .Rod(new(0, 0.045f, -0.035f), new(0, 0.08f, -0.072f), 0.024f, Lemon.Gloss, 0.008f)
        .Ball(new(0, 0.1f, 0.028f), 0.036f, Lemon.Gloss)
        .Blob(new(0, 0.093f, 0.066f), new(0.02f, 0.008f, 0.018f), Tangerine)
        .Mirrored(side => side.Ball(new(0.019f, 0.111f, 0.055f), 0.006f, Charcoal)
            .Blob(new(0.044f, 0.046f, -0.005f), new(0.012f, 0.022f, 0.036f), Mustard));

    /// <summary>An upright scallop shell on its hinge.</summary>
    public static Prop Scallop(Color shell, float size) => s => s.Repeat(7, i => s.At(default, rib => rib
        .Blob(new(0, size * 0.5f, 0), new Vector3(0.14f, 0.5f - 0.02f * int.Abs(i - 3), 0.07f) * size, shell.Lighter(i % 2 * 0.3f).Satin),
            roll: (i - 3) * 19));

    /// <summary>
    /// Made lying flat, with the arms spread level round the upright axis; to hang one on a wall,
    /// pitch it by 90 as ToiletCorner does.
    /// </summary>
    public static Prop Starfish(Color color, float radius) => s => s
        .Around(5, arm => arm.Rod(new(0, radius * 0.2f, 0), new(0, radius * 0.12f, radius), radius * 0.3f, color, radius * 0.12f));

    /// <summary>
    /// For a view that has no Cupboard of its own: the shut door fills the front that
    /// DoorlessBasinCorner leaves open. In the room itself this would put a second door over the
    /// working one.
    /// </summary>
    public static void BasinCorner(Shape s) => s.Add(DoorlessBasinCorner).Add(Cupboard.ShutDoor);

    /// <summary>
    /// The slab is centred between the two units and is 2 * 0.66 + 0.04 = 1.36 m wide, so it
    /// overhangs each end by 0.02 m. Its thickness is what is left between UnitSize.Y and Worktop,
    /// which keeps its top level with the things placed there.
    /// </summary>
    static void DoorlessBasinCorner(Shape s) => s
        .At(BasinAt with { Y = Worktop }, top => top
            .At(new(0.08f, 0, -0.22f), Faucet(Gold.Metal, 0.3f))
            .At(new(0.08f, 0, 0.05f), Bowl(Aqua.Lighter(0.25f).Gloss, 0.2f), stretch: new(1.15f, 0.7f, 1))
            .At(new(-0.24f, 0, -0.16f), ToothMug))
        .At(BasinAt, BaseUnit(UnitPaint, UnitSize))
        .At(DrawersAt, BaseUnit(UnitPaint, UnitSize, lacksDrawer: true, lacksDoors: true))
        .Box((BasinAt + DrawersAt) / 2 + new Vector3(0, UnitSize.Y, 0), new(2 * UnitSize.X + 0.04f, Worktop - UnitSize.Y, UnitSize.Z + 0.07f),
            White.Satin)
        .At(new(-1.15f, 2.4f, -Reach), wall => wall.Row(default, 3, new(0.24f, 0, 0), _ => GlobeLight))
        .At(new(-0.5f, 2.35f, 0.015f - Reach), Scallop(Rose, 0.18f));

    public static void BathCorner(Shape s) => s.At(new(1.08f, 2.42f, -Reach), Shoal(5));

    /// <summary>
    /// The pieces on this wall are made facing +Z, then turned by 90 to look into the room from x =
    /// -Reach. Inside the towel rail's group, x therefore runs along the wall and z comes out from
    /// it.
    /// </summary>
    public static void ToiletCorner(Shape s) => s
        .At(ToiletAt, Toilet, yaw: 90)
        .At(new(-Reach, 2.25f, -0.35f), LifeRing, yaw: 90)
        .At(new(-Reach, 2.45f, 0.95f), Shoal(6), yaw: 90)
        .At(new(-Reach, 1.62f, -1.05f), rail => rail
            .Row(new(0, 0, 0.06f), 2, new(0.27f, 0, 0), i => HangingTowel(Patterns.Bands(i == 0 ? Mustard : Coral, White, 0.14f, 0.25f), 0.23f,
                0.46f - i * 0.06f))
            .Tube([new(-0.3f, 0, 0), new(-0.29f, 0, 0.06f), new(0, 0, 0.06f), new(0.29f, 0, 0.06f), new(0.3f, 0, 0)], 0.01f, Gold.Metal), yaw: 90)
        .At(new(-Reach, 1.9f, -1.08f), Picture(Paintings.Sailing, 0.52f, 0.4f, Oak), yaw: 90)
        .At(new(-Reach, 1.7f, 1.44f), wall => wall.At(default, Starfish(Tangerine, 0.09f), pitch: 90), yaw: 90);

    /// <summary>Sea-green tiles, with waves painted on the wall above them.</summary>
    static void Seashore(Shape s, Vector2 size)
    {
        const int PointsPerWave = 10;
        // The cast drops the part wave before multiplying, so a panel holds whole waves only: 2 m
        // / 0.41 gives 4, thus 40 points, and each wave stretches to 0.5 m. The crest then has the
        // same height at both ends, and neighbouring panels meet without a step. A panel must be
        // at least 0.41 m wide, or there are no points to divide by.
        int points = (int)(size.X / 0.41f) * PointsPerWave;
        Coverings.Tiles(Aqua.Mix(Teal, 0.35f).Lighter(0.15f), Aqua.Mix(Mint, 0.4f).Lighter(0.15f), 0.19f, White)(s, size);
        // Each later layer is lower, so a band of the one behind shows above it. The first two
        // share a phase, which keeps the white band an even 0.055 m; the third is shifted, so the
        // band above it swells and narrows.
        Wave(1, White, height: 0.22f, phase: 0);
        Wave(2, Aqua.Lighter(0.2f), height: 0.165f, phase: 0);
        Wave(3, Denim.Lighter(0.15f), height: 0.11f, phase: 2);

        void Wave(int layer, Color paint, float height, float phase)
        {
            // One more knot than there are steps, so that the last falls exactly on size.X and
            // closes the right-hand edge.
            var crest = Enumerable.Range(0, points + 1)
                .Select(i => new Knot(size.X * i / points, height + MathF.Sin(i * MathF.Tau / PointsPerWave + phase) * 0.035f));
            // The outline runs from 0 to size.X, so it is moved left by half the width to fit a
            // panel centred on its origin, and up by half the height to start at the panel's top
            // edge.
            s.Print(new(-size.X / 2, size.Y / 2, -0.007f), Outline.Polygon([(size.X, 0), (0, 0), .. crest]), paint, layer);
        }
    }

    /// <summary>
    /// Odd fish swim 0.15 m above even ones, less a small scatter, so the row doesn't look ruled.
    /// </summary>
    static Prop Shoal(int count) => s => s.Row(default, count, new(0.19f, 0, 0), i => fish => fish
        .Print(new(0, i % 2 * 0.15f - Shape.Scatter(i) * 0.05f, 0.002f), Outline.Svg(Motifs.Fish, 0.21f), Accent(i)));

    /// <summary>
    /// The bands follow the ring's own circle, about 0.19 m from the middle, and are 0.006 m
    /// thicker than it, so they wrap round it instead of sinking in.
    /// </summary>
    static void LifeRing(Shape s) => s.At(new(0, 0, 0.055f), ring => ring
        .Ring(default, 0.19f, 0.055f, White.Satin)
        .Ring(new(0, 0, -0.01f), 0.265f, 0.009f, Cardboard)
        .Repeat(4, i => ring.At(default, band => band
            .Tube([new(-0.035f, 0.187f, 0), new(0, 0.19f, 0), new(0.035f, 0.187f, 0)], 0.061f, Cherry.Satin), roll: 45 + i * 90)));

    static void GlobeLight(Shape s) => s
        .At(default, rose => rose.Disc(default, 0.045f, 0.04f, Gold.Metal), pitch: 90)
        .Ball(new(0, 0, 0.09f), 0.065f, White.Glow with { Foot = Butter });

    static void ToothMug(Shape s) => s
        .Cone(default, 0.04f, 0.11f, Mustard.Gloss, 0.048f)
        .Repeat(2, i => s.At(new(0, 0.03f, 0), brush => brush
            .Rod(default, new(0, 0.2f, 0), 0.008f, i == 0 ? Teal : Rose)
            .Box(new(0, 0.16f, 0.013f), new(0.014f, 0.04f, 0.018f), White, 0), roll: i * 30 - 15));

    /// <summary>
    /// Stacked by height: the table top is at 0.3, the towels at 0.3 and 0.37, and the duck at
    /// 0.44. A change to one means moving those above it.
    /// </summary>
    static void TowelStool(Shape s) => s
        .At(new(0, 0.44f, 0), BathDuck, yaw: 30, scale: 1.3f)
        .Repeat(2, i => s.At(new(0, 0.3f + i * 0.07f, 0), Folded(i == 0 ? Denim : White), yaw: 60 + i * 12))
        .Add(RoundTable(Oak, Oak, 0.21f, 0.3f));

    public static void Slippers(Shape s) => s.Mirrored(side => side.At(new(0.07f, 0, 0), slipper => slipper
        .Slab(default, Outline.Oval(0.11f, 0.26f), 0.018f, White)
        .Blob(new(0, 0.03f, 0.05f), new(0.055f, 0.04f, 0.08f), Rose)
        .Ball(new(0, 0.075f, 0.06f), 0.024f, White), yaw: 8));

    static void Scales(Shape s) => s
        .Pad(default, new(0.32f, 0.05f, 0.34f), Butter.Gloss, 0.07f, 0.015f)
        .Disc(new(0, 0.05f, -0.09f), 0.06f, 0.008f, White)
        .Box(new(0, 0.058f, -0.105f), new(0.008f, 0.003f, 0.06f), Cherry, 0)
        .Mirrored(side => side.PrintOnTop(new(0.08f, 0.05f, 0.06f), Outline.Oval(0.085f, 0.17f), Mustard));

    /// <summary>
    /// Made with its back at z = 0 and the pan towards +Z. The cistern ends at 0.76, its lid covers
    /// 0.75 to 0.79, and the plant and candle stand on that. The pan is turned round, then
    /// stretched by 1.2 to an oval, seat and lid with it.
    /// </summary>
    static void Toilet(Shape s) => s
        .At(new(0.1f, 0.79f, 0.1f), Succulent(Mustard), scale: 1.2f)
        .At(new(-0.1f, 0.79f, 0.1f), Candle(Rose))
        .Box(new(0, 0.38f, 0.1f), new(0.42f, 0.38f, 0.19f), White.Gloss, 0.04f)
        .Pad(new(0, 0.75f, 0.105f), new(0.45f, 0.04f, 0.21f), White.Gloss, 0.04f, 0.014f)
        .Rod(new(0.15f, 0.68f, 0.205f), new(0.08f, 0.67f, 0.21f), 0.012f, Gold.Metal)
        .Box(new(0, 0, 0.18f), new(0.22f, 0.4f, 0.3f), White.Gloss, 0.05f)
        .At(new(0, 0, 0.42f), pan => pan
            .Turn(default, White.Gloss, (0, 0), (0.14f, 0), (0.11f, 0.12f), (0.17f, 0.28f), (0.19f, 0.39f), (0, 0.39f))
            .Disc(new(0, 0.39f, 0), 0.2f, 0.025f, Oak)
            .Disc(new(0, 0.417f, 0), 0.195f, 0.03f, UnitPaint), stretch: new(1, 1, 1.2f));
}
