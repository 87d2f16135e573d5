/*
 * Supplies the props and measurements for a game that moves eight pieces of gear from a box onto
 * lit wall shelves, while ShelfUnpackScene and its PlayHandOut run the play. The overrides hand
 * over the gear, the shelf unit, the mess, the surroundings, the camera's frame and the box. They
 * share a few static values: Packed feeds the game, the icon and the mess alike, and Foot places
 * both the box and the cube under it.
 */
using static OrmitGames.Content.GamerGear;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>Three shelves hung on the wall, lit along their edges, and a box of new gear on the floor below them.</summary>
sealed class GamerUnpackScene() : ShelfUnpackScene("Shelve the new gear", GamerSpots.GamerUnpack, Width, Bottom, Step)
{
    const float Width = 0.8f, Bottom = 0.9f, Step = 0.27f, Board = 0.026f;

    /// <summary>The box waits on a storage cube, in metres.</summary>
    static readonly Vector3 Cube = new(0.46f, 0.4f, 0.34f), Foot = new(0, Cube.Y, 0.36f);

    static readonly Coat Casing = Charcoal.Mix(Navy, 0.3f).Satin, Back = Patterns.Stripes(Plum.Mix(Navy, 0.55f), Plum.Mix(Navy, 0.65f), 0.05f);

    /// <summary>
    /// The icon and the mess pick pieces by index (0 headset, 2 mouse, 4 robot, 6 slime), so a new
    /// order here changes what they show.
    /// </summary>
    static readonly Thing[] Packed =
    [
        new("Headset", Headset(Cherry, Aqua)),
        new("Knight", Knight(Cherry)),
        new("Mouse", Mouse(White, Plum.Lighter(0.3f))),
        new("Speaker", Speaker(Plum, Aqua)),
        new("Robot", Robot(Sky)),
        new("Trophy", Trophy(Aqua)),
        new("Slime", Slime(Lime)),
        new("Light cube", LightCube(Lavender)),
    ];

    public override Prop Icon => s => s.At(new(-0.05f, 0, 0), Packed[0].Prop).At(new(0.09f, 0, 0.04f), Packed[6].Prop, scale: 0.8f);

    protected override IReadOnlyList<Thing> Things => Packed;

    /// <summary>The unpack model's own hand-out runs the play: the gear is saved where it stands, and the button ends it.</summary>
    protected override void Play(MiniGameTree game, Packing packing) => PlayHandOut(game, packing, "UnpackSaveData");

    protected override (Vector3 Target, float Width) Frame => (new(0, 1.16f, 0.1f), 1.05f);

    /// <summary>
    /// Shelves are numbered from 0, so the index Shelves is the board that closes the unit above
    /// the last of them.
    /// </summary>
    float Top => ShelfTop(Shelves);

    /// <summary>
    /// The loop runs once more than there are shelves, to light the top board too, with aqua under
    /// even boards and plum under odd ones. Each side panel starts 1 cm below the lowest board and
    /// ends at Top + 0.01, so it overlaps the stack by 1 cm at both ends.
    /// </summary>
    protected override Prop Unit => s => s
        .Add(HungBoards(Board, Back, Casing))
        .Repeat(Shelves + 1, shelf => s
            .Box(new(0, ShelfTop(shelf) - Board - 0.006f, Depth / 2 - 0.012f), new(Width - 2 * Side - 0.02f, 0.006f, 0.01f), (shelf % 2 == 0 ? Aqua : Plum.Lighter(0.2f)).Glow, 0))
        .Mirrored(side => side
            .Box(new((Width - Side) / 2, Bottom - Board - 0.01f, 0), new(Side, Top - Bottom + Board + 0.02f, Depth + 0.01f), Casing, 0.008f)
            .Box(new(Width / 2 - Side - 0.004f, Bottom, Depth / 2 - 0.02f), new(0.006f, Top - Bottom - Board, 0.01f), Cherry.Glow, 0))
        .At(new(0, 0, Foot.Z), StorageCube);

    /// <summary>A padded cube with a lit band, the box's stand.</summary>
    static readonly Prop StorageCube = s => s
        .Box(default, new(Cube.X, 0.04f, Cube.Z), Ink, 0.01f)
        .Cushion(new(0, 0.03f, 0), new(Cube.X, Cube.Y - 0.03f, Cube.Z), Plum.Mix(Charcoal, 0.3f).Satin, 0.06f)
        .Box(new(0, 0.1f, Cube.Z / 2 - 0.002f), new(Cube.X - 0.08f, 0.012f, 0.008f), Aqua.Glow, 0)
        .Print(new(0, 0.24f, Cube.Z / 2 + 0.004f), Outline.Star(0.04f), Lemon.Glow);

    /// <summary>
    /// Heights come from what each thing rests on: Foot for the two pieces sticking out of the box,
    /// zero for the floor and ShelfTop for the boards.
    /// </summary>
    protected override Prop Mess => s => s.Detail(0.6f, _ => s
        .At(Foot + new Vector3(0.1f, 0.16f, 0.02f), Packed[0].Prop, roll: -24, yaw: 20)
        .At(Foot + new Vector3(-0.09f, 0.16f, 0), Packed[4].Prop, roll: 18, yaw: -15)
        .At(new(-0.34f, 0, 0.46f), Packed[2].Prop, yaw: 70)
        .At(new(0.33f, 0, 0.52f), MovingBox.Wad(Lavender, 3, 0.05f))
        .At(new(-0.14f, ShelfTop(1), 0), new Carton(new(0.3f, 0.17f, 0.2f), "GAMES").Whole(Carton.Shut), yaw: 8)
        .At(new(0.2f, ShelfTop(2), 0.04f), MovingBox.Wad(White, 8, 0.05f))
        .At(new(0.22f, ShelfTop(0), 0.02f), Packed[6].Prop, roll: 70));

    protected override Prop Surroundings => s => s
        .At(new(0, 0, 0.5f), Props.Rug(Patterns.Stripes(Navy, Plum.Mix(Navy, 0.4f), 0.12f), Aqua, 0.95f, 0.55f), stretch: new(1, 0.2f, 1))
        .At(new(0.56f, 0, 0.18f), Props.Plant(Patterns.Bands(Slate, Aqua, 0.1f, 0.4f), 8), scale: 0.55f);

    /// <summary>
    /// Foot takes its height from Cube.Y, so the box stays on top of the cube if the cube's height
    /// changes.
    /// </summary>
    protected override MovingBox AddBox(MiniGameTree game) => new(game, new(BoxSize, "GEAR"), Foot, Lavender);
}
