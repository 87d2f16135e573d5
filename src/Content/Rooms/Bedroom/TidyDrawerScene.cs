/*
 * Sets up a mini-game about putting strewn things back in a felt-lined drawer. The rows of Things
 * drive it: Build makes an item from each, and Imprints marks the same row's place in the felt, so
 * changing a place moves both. Items are children of the drawer and slide with it, lying at the
 * height Floor.
 */
using OrmitGames.MiniGames.TidyDrawer;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Stationery;

namespace OrmitGames.Content.Rooms;

/// <summary>The chest's top drawer, lined with felt that shows where each thing belongs.</summary>
public sealed class TidyDrawerScene() : MiniGameScene("Tidy the drawer", BedroomSpots.TidyDrawer)
{
    /// <summary>In metres. The drawer is deeper than its chest: the wall hides the rest.</summary>
    const float Width = 0.87f, Depth = 1.02f, Floor = 0.1f, Ajar = 0.3f, Open = 1;

    static readonly Color Felt = Mint.Lighter(0.25f);

    /// <summary>Each thing's place on the felt, then where it lies at first and how it is turned there.</summary>
    static readonly (string Name, Prop Prop, Vector2 Place, Vector2 Start, float Yaw)[] Things =
    [
        ("Diary", Diary(Coral), new(0.26f, -0.31f), new(-0.22f, 0.3f), 24),
        ("Phone", Phone(Lilac), new(0.04f, -0.33f), new(0.27f, 0.1f), -58),
        ("Calculator", Calculator(Mustard), new(-0.15f, -0.33f), new(0.24f, 0.35f), 32),
        ("Comb", Comb(Rose), new(-0.32f, -0.32f), new(0.02f, 0.3f), -18),
        ("Glasses", Spectacles(Berry), new(0.24f, -0.06f), new(-0.22f, -0.38f), -22),
        ("Cassette", Cassette(Denim), new(-0.02f, -0.06f), new(0.24f, -0.36f), 28),
        ("Watch", Watch(Tangerine), new(-0.3f, 0.01f), new(0.02f, -0.28f), -26),
        ("Key", DoorKey, new(-0.19f, -0.03f), new(0.29f, -0.12f), 62),
        ("Scissors", Scissors(Cherry), new(0.29f, 0.24f), new(-0.25f, -0.17f), 118),
        ("Tape", TapeRoll(Aqua), new(0.07f, 0.2f), new(-0.29f, 0.05f), 0),
        ("Purse", Purse(Plum), new(-0.18f, 0.25f), new(-0.03f, 0.02f), -30),
        ("Pencil", Pencil(Leaf), new(-0.04f, 0.41f), new(0.13f, -0.08f), 98),
    ];

    /// <summary>
    /// Leaves out Imprints: this drawer is only 0.5 m deep, and the pencil's place at 0.41 would
    /// lie beyond its front at 0.25.
    /// </summary>
    public override Prop Icon => s => s.Add(Drawer(0.5f)).At(new(0.18f, Floor, 0), Diary(Coral), yaw: 15).At(new(-0.18f, Floor, 0), Scissors(Cherry), yaw: 30);

    protected override void Build(MiniGameTree game)
    {
        var shut = game.Root.AddChild("Shut", Metres(0, 0.006f, BedroomDecor.ChestSize.Z / 2 - 0.008f - Depth / 2));
        var drawer = game.Root.Place("Drawer", s => s.Add(Drawer(Depth)).Add(Imprints), shut.Transform.LocalPosition + Metres(0, 0, Ajar));
        // InitialLocalPosition takes the thing's place on the felt, not where it lies at first;
        // that start is passed separately.
        foreach (var (name, prop, place, start, yaw) in Things)
            drawer.AddItem(name, prop, new DrawerItem { InitialLocalPosition = OnFelt(place) }, OnFelt(start), new(0, yaw, 0));

        // The drawer already stands 0.3 m out, so the opening offset is only the remaining 0.7 m
        // of the full 1 m.
        game.Play(
            new TidyDrawerMiniGameExecutor { Drawer = drawer.Transform, DrawerClosePosition = shut.Transform, DrawerOpenOffset = (Open - Ajar) * Shape.Metre },
            new TidyDrawerMover { PlaneInNormal = Vector3.Up, AcceptableDistance = 0.42f, MinX = -2.1f, MaxX = 2.1f, MinZ = -2.6f, MaxZ = 2.6f },
            new ReleaseLevelCompletedHandler());
        game.CloseUp();
        game.View(Metres(0, Floor, 0.6f), width: 0.94f * Shape.Metre, pitch: 72);
        // The diary is found by name but its place by index, so it must stay the first row of
        // Things under that name.
        game.Root.AddSlideHint(drawer.Transform.Find("Diary")!, drawer.AddChild("Diary's place", OnFelt(Things[0].Place)));
    }

    static Vector3 OnFelt(Vector2 point) => Metres(point.X, Floor, point.Y);

    /// <summary>
    /// The felt starts 0.03 m up and is Floor - 0.03 m thick, so its top lies at Floor, where
    /// OnFelt puts things.
    /// </summary>
    static Prop Drawer(float depth) => s => s
        .Tray(default, new(Width, 0.19f, depth), Birch, wall: 0.024f)
        .Box(new(0, 0.03f, 0), new(Width - 0.04f, Floor - 0.03f, depth - 0.04f), Felt, 0)
        .At(new(0, 0, depth / 2), Props.DrawerFront(Width + 0.008f, 0.228f, Teal.Lighter(0.2f)));

    static void Imprints(Shape s)
    {
        foreach (var thing in Things) s.Imprint(new(thing.Place.X, Floor, thing.Place.Y), thing.Prop, Felt.Mix(Teal, 0.7f));
    }
}
