/*
 * Defines the kitchen's upgradable rug, cooker and blind, each a DecorSlot with a place, a size
 * and three looks. The places come from KitchenDecor, so the looks fit the gaps left in its
 * furniture. Looks are drawn about the slot's own origin: the floor for rug and cooker, a point on
 * the wall above the window for the blind. The richer cookers are built by adding a hood and pans
 * to the same Stove.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Rooms.KitchenDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the kitchen that can be upgraded.</summary>
public static class KitchenLooks
{
    /// <summary>How far behind the cooker's middle the wall is.</summary>
    const float Wall = -RoomShell.Reach - UnitLine;

    public static readonly DecorSlot Rug = new("Rug", new(TableAt with { Z = 0.42f }, 0, new(1.9f, 0.02f, 1.7f))
    { ButtonOffset = new(0.7f, 0.05f, 0.55f) },
        Props.Rug(Patterns.Wicker(Sand), Cardboard, 1.3f, 1.2f),
        Props.Rug(Patterns.Gingham(White, Teal, 0.22f), Teal, 1.6f, 1.55f),
        LemonSliceRug);

    /// <summary>
    /// The plain stove has to stay first: close-ups of the spice and dresser spots draw Looks[0] to
    /// fill the space between the units.
    /// </summary>
    public static readonly DecorSlot Cooker = new("Cooker", new(new(UnitLine, 0, CookerZ), 90, new(0.66f, 2.7f, 0.6f))
    { ButtonOffset = new(0.1f, 0.95f, 0) },
        Stove(Cloud, Steel.Metal),
        EnamelCooker,
        CopperRange);

    public static readonly DecorSlot Blind = new("Blind", new(new(WindowX, 2.48f, -RoomShell.Reach), 0, new(1.2f, 0, 0.3f))
    { ButtonOffset = new(0, 0, 0.15f) },
        RollerBlind,
        Props.Curtains(Patterns.Gingham(White, Cherry, 0.13f), 1.1f, 1, tie: White, pole: White),
        Awning);

    /// <summary>
    /// Must stay below the three slots, since static fields are filled in order and the list would
    /// otherwise take them unset.
    /// </summary>
    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Cooker, Blind];

    /// <summary>
    /// Ten segments stand 36 degrees apart, but each is only about 30 wide, so the rug shows
    /// between them as the lemon's pith.
    /// </summary>
    static void LemonSliceRug(Shape s) => s
        .Around(10, segment => segment.PrintOnTop(new(0, 0.015f, 0),
            Outline.Polygon((0, 0.1f), (0.19f, 0.7f), (0.12f, 0.76f), (0, 0.78f), (-0.12f, 0.76f), (-0.19f, 0.7f)), Lemon))
        .Add(Props.RoundRug(0.93f, Mustard, White))
        .Slab(default, Outline.Flower(1.03f, 26, 0.07f), 0.008f, Denim, 0);

    /// <summary>
    /// The pad's top is exactly at Worktop, level with the units beside it. The hobs' centres rise
    /// to Worktop + 0.016, the height at which the other looks set their pans.
    /// </summary>
    static Prop Stove(Color enamel, Coat metal) => s => s
        .Box(new(0, 0.05f, 0), new(0.65f, Worktop - 0.07f, 0.58f), enamel.Satin, 0.025f)
        .Box(default, new(0.58f, 0.06f, 0.5f), Ink, 0)
        .Pad(new(0, Worktop - 0.03f, 0), new(0.66f, 0.03f, 0.6f), White.Gloss, 0.03f)
        .Corners(0.15f, 0.13f, hob => hob.Disc(new(0, Worktop, 0), 0.085f, 0.012f, Ink).Disc(new(0, Worktop, 0), 0.035f, 0.016f, metal))
        .Row(new(0, 0.76f, 0.29f), 4, new(0.14f, 0, 0), _ => knob => knob.At(default, Props.Knob(metal), scale: 1.4f))
        .Box(new(0, 0.13f, 0.29f), new(0.56f, 0.55f, 0.03f), enamel.Lighter(0.15f).Satin)
        .Print(new(0, 0.36f, 0.305f), Outline.Rectangle(0.4f, 0.28f, 0.05f), Ink.Gloss)
        .Rod(new(-0.22f, 0.61f, 0.335f), new(0.22f, 0.61f, 0.335f), 0.013f, metal);

    /// <summary>
    /// Half the depth of 0.38 is added to Wall, so the hood's back touches the wall. The chimney
    /// starts at 1.72 + 0.2 = 1.92, and its length of Height - 1.92 takes it just to the ceiling.
    /// </summary>
    static Prop Hood(Coat coat, Coat band) => s => s.At(new(0, 1.72f, Wall + 0.19f), hood => hood
        .Loft(default, new(0.66f, 0.38f), 0.04f, band, (0, 0), (0, 0.07f))
        .Loft(default, new(0.64f, 0.36f), 0.04f, coat, (0, 0.07f), (-0.07f, 0.2f), (-0.11f, 0.38f))
        .Box(new(0, 0.2f, -0.06f), new(0.38f, RoomShell.Height - 1.92f, 0.25f), coat, 0.02f));

    static void EnamelCooker(Shape s) => s
        .At(new(0.15f, Worktop + 0.016f, 0.1f), Stockpot(Mustard.Gloss))
        .Add(Hood(White.Satin, Mint))
        .Add(Stove(Mint, Silver.Metal));

    /// <summary>
    /// The glowing window and the loaf lie in the same plane as Stove's dark oven window, and their
    /// numbers 2 and 3 put them over it. Six scallops of radius 0.054 at steps of 0.108 touch edge
    /// to edge along the hood's front.
    /// </summary>
    static void CopperRange(Shape s) => s
        .At(new(0.15f, Worktop + 0.016f, -0.1f), Stockpot(Copper.Metal), scale: 1.3f)
        .At(new(-0.15f, Worktop + 0.016f, 0.13f), Teapot, yaw: 160, scale: 1.15f)
        .At(new(-0.13f, 0.61f, 0.335f), Props.HangingTowel(Lemons, 0.15f, 0.26f))
        .Print(new(0, 0.36f, 0.305f), Outline.Rectangle(0.35f, 0.23f, 0.04f), Tangerine.Glow with { Foot = Lemon }, 2)
        .Print(new(0.03f, 0.31f, 0.305f), Outline.Oval(0.2f, 0.1f), Walnut, 3)
        .Decal(new(0, 1.31f, Wall + 0.046f), new(0.58f, 0.74f), Lemons)
        .Box(new(0, Worktop, Wall + 0.023f), new(0.66f, 0.85f, 0.046f), Navy.Gloss)
        .Row(new(0, 1.73f, Wall + 0.38f), 6, new(0.108f, 0, 0), _ => scallop => scallop.Extrude(default, Outline.Circle(0.054f), 0.012f, Gold.Metal, 0))
        .Add(Hood(Copper.Metal, Gold.Metal))
        .Add(Stove(Cherry, Gold.Metal));

    static void RollerBlind(Shape s) => s
        .Rod(new(-0.48f, -0.02f, 0.08f), new(0.48f, -0.02f, 0.08f), 0.035f, Linen)
        .Box(new(0, -0.32f, 0.07f), new(0.94f, 0.3f, 0.01f), Linen, 0)
        .Rod(new(-0.47f, -0.32f, 0.07f), new(0.47f, -0.32f, 0.07f), 0.012f, Stone);

    /// <summary>
    /// Nine stripes of 0.135 make a width of 1.215. Each slope of 0.38, tilted by 32 degrees, drops
    /// about 0.20 and reaches out 0.32, which is where its hanging flap begins; a change of tilt or
    /// length means moving the flap too.
    /// </summary>
    static void Awning(Shape s) => s
        .Row(new(0, 0.16f, 0), 9, new(0.135f, 0, 0), i => stripe => stripe
            .At(default, slope => slope.Box(new(0, 0, 0.19f), new(0.135f, 0.014f, 0.38f), i % 2 == 0 ? Denim : White, 0), pitch: 32)
            .Extrude(new(0, -0.245f, 0.325f), Outline.Rectangle(0.135f, 0.11f)
                .With(Outline.Circle(0.0675f).Moved(0, -0.05f)), 0.012f, i % 2 == 0 ? Denim : White, 0))
        .At(new(0, -0.05f, 0.32f), Props.FairyLights(1.2f, 2))
        .Add(Props.Curtains(Lemons, 1.1f, 1.02f, tie: Denim, pole: Gold.Metal));
}
