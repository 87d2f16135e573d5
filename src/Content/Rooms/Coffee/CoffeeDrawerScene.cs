using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.TeaDrawerThings;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The drawer in the counter between the espresso machine and the pastry display, pulled out, with a wooden insert of four compartments
/// and the spoons, tea bags and sugar sticks tossed in across its walls. Each compartment shows its name and the shapes of what lies in
/// it, and fills in a fixed order.
/// </summary>
sealed class CoffeeDrawerScene() : MiniGameScene("Sort the counter drawer", CoffeeSpots.CoffeeDrawer)
{
    /// <summary>In metres, from the middle of the shut drawer's underside.</summary>
    const float Width = 0.41f, Height = 0.12f, Depth = 0.5f, Board = 0.012f, Floor = Board + 0.006f, Ajar = 0.08f, Out = 0.49f;

    /// <summary>The insert's walls, in metres: how high and how thick; the insert fills the drawer.</summary>
    const float Wall = 0.06f, Thin = 0.01f, InsideX = Width / 2 - Board, InsideZ = Depth / 2 - Board;

    /// <summary>Each compartment's size, in metres, and the name strip that runs along its side by the middle wall.</summary>
    const float Across = InsideX - Thin / 2, Along = InsideZ - Thin / 2, Strip = 0.03f;

    /// <summary>How far the things' places stand from a compartment's middle, away from its name strip.</summary>
    const float Clear = 0.015f;

    /// <summary>
    /// The floor and the counter's top from the drawer's underside, the counter's depth, and its width, which spans the gap between its
    /// neighbours.
    /// </summary>
    const float Foot = CoffeeSpots.DrawerFoot, Top = CoffeeSpots.CounterTop - Foot, CounterDepth = 0.6f, CounterWidth = 0.45f;

    /// <summary>How far from its places a thing may be let go and still go in: from every place, the far corners of its compartment.</summary>
    const float Reach = 0.18f;

    static readonly Color SpoonSteel = Steel.Lighter(0.2f), Wood = Walnut.Lighter(0.12f), BrownSugar = Cardboard.Mix(Caramel, 0.3f);

    static readonly Prop Spoon = Teaspoon(SpoonSteel), TeaBagLook = TeaBag(Leaf.Darker(0.1f));

    static readonly Prop WhiteStick = SugarStick(White, Aqua), BrownStick = SugarStick(BrownSugar, Cream);

    /// <summary>
    /// The back row from the player's left, then the front row. Spoons nest, tea bags overlap, sticks lie two side by side and one on top,
    /// each within 0.012 of the middle of its places each way, so that <see cref="Reach"/> covers its compartment and stops short of the
    /// next.
    /// </summary>
    static readonly Compartment[] Compartments =
    [
        new("Spoons", Spoon, 1, [new(0.012f, 0, 0), new(0, 0.003f, 0), new(-0.012f, 0.006f, 0)], Yaw: 180),
        new("Tea", TeaBagLook, -1, [new(0.012f, 0, 0.012f), new(0, 0.005f, 0), new(-0.012f, 0.01f, -0.012f)], Yaw: 180),
        new("White sugar", WhiteStick, 1, [new(0.0115f, 0, 0), new(-0.0115f, 0, 0), new(0, 0.011f, 0)], Front: true),
        new("Brown sugar", BrownStick, -1, [new(0.0115f, 0, 0), new(-0.0115f, 0, 0), new(0, 0.011f, 0)], Front: true),
    ];

    /// <summary>Made once, so that a second build of the room finds the linings' meshes made.</summary>
    static readonly CompartmentDrawer.Compartment[] Plans = [.. Compartments.Select(compartment => compartment.Plan)];

    /// <summary>Each thing, the compartment it belongs in, and where it lies at first: tossed across the insert's walls.</summary>
    static readonly CompartmentDrawer.Thing[] Things =
    [
        new("Steel spoon", Spoon, 0, new(0.02f, Wall, 0.07f), 75),
        new("Gold spoon", Teaspoon(Gold), 0, new(-0.11f, Wall, 0.15f), -25),
        new("Copper spoon", Teaspoon(Copper), 0, new(0.12f, Wall, 0.18f), 100),
        new("Green tea", TeaBagLook, 1, new(0.13f, Wall, -0.13f), 160),
        new("Berry tea", TeaBag(Berry), 1, new(0.05f, Wall, 0.14f), 25),
        new("Lemon tea", TeaBag(Mustard), 1, new(-0.07f, Wall, 0.175f), 190),
        new("White sugar 1", WhiteStick, 2, new(-0.14f, Wall, -0.16f), 80),
        new("White sugar 2", WhiteStick, 2, new(-0.03f, Wall, -0.1f), -35),
        new("White sugar 3", WhiteStick, 2, new(-0.15f, Wall, 0.13f), 15),
        new("Brown sugar 1", BrownStick, 3, new(0.09f, Wall, -0.18f), 60),
        new("Brown sugar 2", BrownStick, 3, new(0.0f, Wall, -0.19f), -80),
        new("Brown sugar 3", BrownStick, 3, new(0.15f, Wall, 0.16f), 10),
    ];

    static readonly CompartmentDrawer Drawer = new(
        s => s.Tray(default, new(Width, Height, Depth), Birch, Board, corner: 0.008f)
            .At(new(0, -0.01f, Depth / 2), Props.DrawerFront(CounterWidth - 0.02f, 0.17f, Cream)),
        Insert, Ajar, Out, Floor, Carry: Wall + 0.05f, Lift: 0.05f, Reach,
        Min: new(-InsideX + 0.03f, -InsideZ + 0.03f), Max: new(InsideX - 0.03f, InsideZ - 0.03f));

    /// <summary>A wooden tray that fills the drawer: its floor, a wall across the middle and one along it.</summary>
    static void Insert(Shape s) => s
        .Pad(new(0, Board, 0), new(2 * InsideX, Floor - Board, 2 * InsideZ), Wood.Satin, 0.004f, 0.001f)
        .Box(new(0, Floor, 0), new(2 * InsideX, Wall - Floor, Thin), Wood.Darker(0.1f).Satin, 0.003f)
        .Box(new(0, Floor, 0), new(Thin, Wall - Floor, 2 * InsideZ), Wood.Darker(0.1f).Satin, 0.003f);

    /// <summary>The stretch of counter that holds the drawer, matching the espresso machine's, with a cupboard door below.</summary>
    static void Counter(Shape s) => s
        .Box(new(0, Top - 0.04f, 0), new(CounterWidth, 0.04f, CounterDepth), Patterns.Grain(Walnut), 0.008f)
        .Box(new(0, -Foot, -0.02f), new(CounterWidth - 0.03f, Foot + Top - 0.04f, CounterDepth - 0.05f), Cream.Darker(0.2f), 0)
        .Box(new(0, -0.02f, CounterDepth / 2 - 0.043f), new(Width + 0.02f, Height + 0.04f, 0.002f), Cocoa.Darker(0.3f), 0)
        .At(new(0, 0.1f - Foot, Depth / 2), Props.DrawerFront(CounterWidth - 0.02f, 0.46f, Cream));

    /// <summary>In the room, before: a tea bag's tag hangs out over the drawer's front on its string.</summary>
    static readonly Prop Hanging = s => s
        .Tube([new(-0.12f, Height - 0.005f, Depth / 2 - 0.04f), new(-0.12f, Height + 0.004f, Depth / 2 + Ajar + 0.02f),
            new(-0.118f, Height - 0.05f, Depth / 2 + Ajar + 0.024f)], 0.0012f, Linen)
        .Box(new(-0.118f, Height - 0.075f, Depth / 2 + Ajar + 0.026f), new(0.022f, 0.026f, 0.002f), Mustard.Satin, 0.0008f);

    /// <summary>A spoon, a sugar stick and a tea bag stand up before the drawer's front, their faces to the viewer.</summary>
    public override Prop Icon => s => s.At(default, Props.DrawerFront(0.3f, 0.12f, Cream))
        .At(new(0.08f, 0.12f, 0.035f), WhiteStick, pitch: 90, roll: -25, scale: 1.5f)
        .At(new(-0.07f, 0.1f, 0.04f), TeaBag(Leaf), pitch: -90, yaw: 180, roll: 15, scale: 1.6f)
        .At(new(0.01f, 0.12f, 0.05f), Teaspoon(Gold), pitch: 90, roll: 5, scale: 1.7f);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Counter", Counter);
        Drawer.Build(game, Plans, Things, hint: "Steel spoon");
        game.CloseUp();
        game.Untidy.Place("Hanging tag", Hanging);
        game.View(Metres(0, Floor, Out - 0.04f), width: 0.46f * Shape.Metre, pitch: 76);
    }

    /// <summary>
    /// One compartment of the insert: a name strip by the middle wall, and on its floor the shapes of what lies there, drawn where each
    /// goes.
    /// </summary>
    /// <param name="Side">1 for the player's left, -1 for the right.</param>
    /// <param name="Front">
    /// Whether it is in the front row. The strips run along the middle wall, the back row's a little off it, where the wall hides none of
    /// their words.
    /// </param>
    /// <param name="Yaw">How its things lie once put away.</param>
    sealed record Compartment(string Name, Prop Thing, int Side, Vector3[] Places, bool Front = false, float Yaw = 0)
    {
        Vector2 Centre => new(Side * (Thin / 2 + Across / 2), (Front ? 1 : -1) * (Thin / 2 + Along / 2));

        /// <summary>From the middle towards the strip.</summary>
        float Toward => Front ? -1 : 1;

        Vector3 Shift => new(0, 0, -Toward * Clear);

        public CompartmentDrawer.Compartment Plan => new(Name, Lining, Centre, Shift, Places, Yaw);

        Prop Lining => s =>
        {
            float strip = Toward * (Along / 2 - Strip / 2 - (Front ? 0.006f : 0.02f));
            s.Pad(new(0, Floor, strip), new(Across - 0.03f, 0.001f, Strip), Cream, 0.005f, 0.0005f)
                .PrintOnTop(new(0, Floor + 0.0012f, strip), Outline.Text(Name, 0.018f), Cocoa)
                .Repeat(Places.Length, i => s.Imprint(new Vector3(0, Floor + 0.0008f, 0) + Shift + Places[i] with { Y = 0 },
                    shape => shape.At(default, Thing, yaw: Yaw), Wood.Darker(0.25f), 0.002f));
        };
    }
}
