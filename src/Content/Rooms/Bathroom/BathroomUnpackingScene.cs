/*
 * Dresses a shared shelf-unpacking game as a linen stand, with the toiletries to put away and the
 * moving box they come from. The base scene gets the title, the spot and the width through its
 * constructor and the rest through the overridden members. One list of things feeds the game, the
 * icon and the mess, and the last two pick from it by position.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.WashThings;

namespace OrmitGames.Content.Rooms;

/// <summary>A white beach-hut of a linen stand. Towels and paper rolls stack.</summary>
sealed class BathroomUnpackingScene() : ShelfUnpackScene("Shelve the toiletries", BathroomSpots.BathroomUnpacking, Width)
{
    const float Width = 0.85f;

    /// <summary>
    /// The order matters: Icon takes entries 0, 2 and 6 as towels, and Mess takes 0, 3 and 4 as a
    /// towel, the shampoo and a roll. Inserting a thing before those shifts what both of them show.
    /// </summary>
    static readonly Thing[] Packed =
    [
        new("Blue towel", Towel(Denim), TowelHeight),
        new("Toothbrushes", BrushCup(Teal)),
        new("Yellow towel", Towel(Mustard), TowelHeight),
        new("Shampoo", BathShelfThings.Shampoo(Coral, 0.23f)),
        new("Roll", PaperRoll(Rose), RollHeight),
        new("Perfume", Perfume(Rose)),
        new("Pink towel", Towel(Rose), TowelHeight),
        new("Salts", BathSalts(Lilac)),
        new("Spare roll", PaperRoll(Aqua), RollHeight),
        new("Lotion", BathShelfThings.Pump(Leaf, 0.21f)),
        new("Cotton", CottonJar(Tangerine)),
        new("Soap", SoapDish(Berry.Lighter(0.2f))),
        new("Cream", BathShelfThings.Tube(Denim, 0.2f)),
        new("Duck", s => s.At(default, BathroomDecor.BathDuck, yaw: 50)),
    ];

    public override Prop Icon => s => s.Repeat(3, i => s.At(new(0, i * TowelHeight, 0), Packed[i == 2 ? 6 : i * 2].Prop));

    protected override IReadOnlyList<Thing> Things => Packed;

    /// <summary>
    /// A board starts 0.028 below ShelfTop and is 0.028 thick, so its upper face lies exactly where
    /// things stand. The door is 0.38 wide about x = 0.197, so it covers 0.007 to 0.387, and its
    /// mirror image leaves a slit of 0.014 between the two.
    /// </summary>
    protected override Prop Unit => s => s
        .Box(new(0, 0.06f, 0.008f - Depth / 2), new(Width - 0.02f, Height - 0.07f, 0.016f), Patterns.Stripes(Ice, Sky, 0.098f, 0.07f), 0)
        .Repeat(Shelves, shelf => s.Box(new(0, ShelfTop(shelf) - 0.028f, 0), new(Width - Side, 0.028f, Depth), Oak, 0.008f))
        .Mirrored(side => side
            .Box(new((Width - Side) / 2, 0, 0), new(Side, Height, Depth + 0.01f), White, 0.012f)
            .At(new(0.197f, 0.075f, Depth / 2 - 0.014f), LouvredDoor))
        .Box(new(0, 0.06f, -0.012f), new(Width - Side, Cupboard - 0.085f, Depth - 0.02f), Cloud, 0)
        .Box(new(0, Height - 0.02f, 0.006f), new(Width + 0.04f, 0.04f, Depth + 0.03f), White, 0.014f)
        .Row(new(0, Height - 0.02f, Depth / 2), 10, new(0.078f, 0, 0),
            i => scallop => scallop.Print(default, Outline.Oval(0.08f, 0.05f), i % 2 == 0 ? Coral : Blush));

    /// <summary>
    /// The shampoo and the blue towel are placed from BoxFoot, which AddBox uses too, so they
    /// follow if the box is moved.
    /// </summary>
    protected override Prop Mess => s => s.Detail(0.6f, _ => s
        .At(BoxFoot + new Vector3(0.09f, 0.1f, 0), Packed[3].Prop, roll: -18)
        .At(BoxFoot + new Vector3(-0.06f, 0.17f, 0), Packed[0].Prop, roll: 35)
        .At(new(-0.33f, 0.058f, 0.36f), Packed[4].Prop, pitch: 90, yaw: 30)
        .At(new(0.3f, 0, 0.45f), MovingBox.Wad(Petal, 4, 0.055f))
        .At(new(0.1f, ShelfTop(1), 0), new Carton(new(0.3f, 0.18f, 0.2f), "BATH").Whole(Carton.Shut), yaw: 12)
        .At(new(-0.2f, ShelfTop(2), 0.04f), MovingBox.Wad(White, 5, 0.055f)));

    protected override Prop Surroundings => s => s
        .At(new(0, 0, 0.46f), Props.Rug(Patterns.Stripes(White, Sky, 0.14f), Aqua, 0.92f, 0.52f), stretch: new(1, 0.2f, 1))
        .At(new(0.52f, 0, 0.16f), Props.SnakePlant(Coral), scale: 0.62f)
        .At(new(-0.53f, 0, 0.2f), Props.Basket(Caramel.Lighter(0.2f), 0.11f, 0.22f));

    protected override MovingBox AddBox(MiniGameTree game) => new(game, new(BoxSize, "BATH"), BoxFoot, Petal);

    /// <summary>
    /// Drawn for the +x side and mirrored by Unit. The slats sit 0.015 off centre, which leaves a
    /// strip for the knob at -0.158, beside the slit where the doors meet.
    /// </summary>
    static void LouvredDoor(Shape s) => s
        .Box(default, new(0.38f, 0.275f, 0.02f), BathroomDecor.UnitPaint, 0.006f)
        .Repeat(5, i => s.Box(new(0.015f, 0.035f + i * 0.043f, 0.01f), new(0.27f, 0.03f, 0.01f), BathroomDecor.UnitPaint.Lighter(0.25f), 0))
        .At(new(-0.158f, 0.2f, 0.01f), Props.Knob(Gold.Metal), scale: 0.8f);
}
