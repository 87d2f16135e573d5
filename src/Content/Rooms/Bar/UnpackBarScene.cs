using static OrmitGames.Content.BarStock;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Open shelves of dark wood on the right wall, over a cupboard, each with a brass rail, and a box of new stock on the floor before them:
/// bottles, jars of things to garnish a drink with, a shaker and a bucket for ice.
/// </summary>
sealed class UnpackBarScene() : ShelfUnpackScene("Shelve the new stock", BarSpots.UnpackBar, Width, Bottom, Step)
{
    /// <summary>In metres: the unit's width, the height of its cupboard, from one shelf to the next, and a board's thickness.</summary>
    const float Width = 0.72f, Bottom = 0.32f, Step = 0.3f, Board = 0.028f;

    static readonly Coat Back = Patterns.Stripes(BarDecor.SideWall.Darker(0.25f), BarDecor.SideWall.Darker(0.32f), 0.06f);

    static readonly Thing[] Packed =
    [
        new("Red wine", Wine(Pine.Darker(0.2f), Cherry, 0.085f, 0.26f)),
        new("Olives", Jar(Olive.Lighter(0.1f), Pine, "OLIVES")),
        new("Shaker", Shaker),
        new("Whisky", Whisky(Tangerine.Mix(Cocoa, 0.3f), 0.105f, 0.2f)),
        new("Cherries", Jar(Cherry, Cherry.Darker(0.2f), "CHERRIES")),
        new("Ice bucket", IceBucket),
        new("Gin", Gin(Ice.Mix(Aqua, 0.5f), 0.08f, 0.25f)),
        new("Onions", Jar(Cream, Steel, "ONIONS", 0.12f)),
        new("White wine", Wine(Lime.Mix(Ice, 0.4f), Gold, 0.08f, 0.25f)),
        new("Rum", Whisky(Cocoa.Darker(0.2f), 0.095f, 0.22f, "RUM")),
        new("Bitters", Bitters),
        new("Lemons", Jar(Lemon, Mustard.Darker(0.2f), "LEMONS")),
    ];

    public override Prop Icon => s => s.At(new(-0.05f, 0, 0), Packed[0].Prop).At(new(0.06f, 0, 0.03f), Packed[2].Prop);

    protected override IReadOnlyList<Thing> Things => Packed;

    protected override bool AnchorsUnit => true;

    protected override (Vector3 Target, float Width) Frame => (new(0, 0.7f, 0.05f), 1.1f);

    /// <summary>In metres, for the props that are made once: the height of each shelf's top, and of the unit's.</summary>
    static float Shelf(int shelf) => Bottom + shelf * Step;

    static readonly float Top = Shelf(Shelves);

    protected override Prop Unit => Shelving;

    protected override Prop Mess => Strewn;

    protected override Prop Surroundings => Beside;

    static readonly Prop Shelving = s => s
        .Box(new(0, Bottom - Board, 0.006f - Depth / 2), new(Width - 0.02f, Top - Bottom + Board, 0.012f), Back, 0)
        .Repeat(Shelves, shelf => s
            .Box(new(0, Shelf(shelf) - Board, 0), new(Width - Side, Board, Depth), BarDecor.Wood.Satin, 0.006f)
            .Rod(new(-Width / 2 + Side, Shelf(shelf) + 0.035f, Depth / 2 - 0.006f), new(Width / 2 - Side, Shelf(shelf) + 0.035f, Depth / 2 - 0.006f),
                0.005f, Brass.Metal))
        .Mirrored(side => side
            .Box(new((Width - Side) / 2, 0, 0), new(Side, Top + 0.02f, Depth + 0.01f), Walnut.Darker(0.35f).Satin, 0.008f)
            .At(new(Width / 4 - Side / 4, 0.05f, Depth / 2 - 0.01f), CupboardDoor))
        .Box(new(0, 0, -0.01f), new(Width - Side, 0.05f, Depth - 0.02f), Walnut.Darker(0.45f), 0.004f)
        .Box(new(0, Top + 0.02f, 0.01f), new(Width + 0.05f, 0.045f, Depth + 0.04f), Walnut.Darker(0.35f).Satin, 0.012f);

    /// <summary>A panelled door with a brass knob by the middle of the cupboard.</summary>
    static void CupboardDoor(Shape s) => s
        .Box(default, new(Width / 2 - Side - 0.008f, Bottom - Board - 0.06f, 0.02f), Walnut.Darker(0.3f).Satin, 0.006f)
        .Facet(new(0, (Bottom - Board - 0.06f) / 2, 0.012f), new(Width / 2 - Side - 0.07f, Bottom - Board - 0.13f), Walnut.Darker(0.2f),
            Walnut.Darker(0.45f), 0.01f)
        .At(new(-Width / 4 + Side + 0.03f, Bottom * 0.55f, 0.01f), Props.Knob(Brass.Metal));

    static readonly Prop Strewn = s => s.Detail(0.6f, _ => s
        .At(BoxFoot + new Vector3(0.08f, 0.17f, 0), Packed[2].Prop, roll: -28, yaw: 15)
        .At(BoxFoot + new Vector3(-0.08f, 0.16f, 0.02f), Packed[1].Prop, roll: 20)
        .At(new(-0.36f, 0.05f, 0.42f), Packed[3].Prop, roll: 90, yaw: 40)
        .At(new(0.32f, 0, 0.5f), MovingBox.Wad(Butter, 6, 0.05f))
        .At(new(0.1f, Shelf(1), 0), new Carton(new(0.3f, 0.17f, 0.2f), "GLASS").Whole(Carton.Shut), yaw: -10)
        .At(new(-0.18f, Shelf(2), 0.04f), MovingBox.Wad(White, 2, 0.05f))
        .At(new(0.2f, Shelf(0), 0.03f), Packed[10].Prop, roll: 80));

    static readonly Prop Beside = s => s
        .At(new(0.55f, 0, 0.2f), Crate)
        .At(new(-0.55f, 0, 0.15f), Props.Plant(Patterns.Bands(Cocoa, Brass, 0.1f, 0.35f), 8), scale: 0.6f);

    /// <summary>A wooden crate of empties waiting to go back.</summary>
    static void Crate(Shape s) => s
        .Tray(default, new(0.3f, 0.16f, 0.22f), BarDecor.Wood.Satin, 0.012f, 0.008f)
        .Repeat(6, i => s.At(new((i % 3 - 1) * 0.09f, 0.01f, (i / 3 - 0.5f) * 0.1f), Wine(Leaf.Darker(0.3f), Gold, 0.07f, 0.24f)));

    protected override MovingBox AddBox(MiniGameTree game) => new(game, new(BoxSize, "BAR"), BoxFoot, Mustard);
}
