/*
 * Builds a game in which jumbled cutlery is dragged to its places in a compartmented tray. Tray is
 * the source of the layout: Pieces flattens it into one list with a fixed place for each piece,
 * and the imprints, the items' target poses and the room's small drawers are made from that list.
 * Heap gives the starting poses by the same index. Build sets up a sliding drawer for the room and
 * the longer tray for play, then passes them to the executor and mover.
 */
using OrmitGames.MiniGames.Cutlery;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Utensils;

namespace OrmitGames.Content.Rooms;

/// <summary>The cutlery drawer, whose tray is lined in the colours of the handles. It is played in a longer copy than its unit has room for.</summary>
sealed class CutleryScene() : MiniGameScene("Sort the cutlery", KitchenSpots.Cutlery)
{
    /// <summary>In metres.</summary>
    const float Width = 0.73f, Depth = 1, RoomDepth = 0.53f, Floor = 0.09f, Divider = 0.03f, Ajar = 0.36f, Open = 0.5f, Large = 1.22f;

    /// <summary>
    /// InHeap splits a cell number by this, so changing it moves the whole heap.
    /// </summary>
    const int HeapColumns = 3;

    static readonly float Front = KitchenDecor.UnitSize.Z / 2 - 0.008f;
    /// <summary>
    /// These must stay above Tray, and Tray above Pieces: static fields are set in the order
    /// written, and a later one would still be null when read.
    /// </summary>
    static readonly Prop Fork = Supper.Fork(Cherry), Knife = Supper.Knife(Denim), Tablespoon = Spoon(Leaf), Teaspoon = Spoon(Rose);

    /// <summary>Each compartment holds its pieces side by side.</summary>
    static readonly Compartment[] Tray =
    [
        new(Cherry, new(0.226f, -0.3f), new(0.226f, 0.36f), Large, [Fork, Fork, Fork]),
        new(Denim, new(0, -0.3f), new(0.226f, 0.36f), Large, [Knife, Knife, Knife]),
        new(Leaf, new(-0.226f, -0.3f), new(0.226f, 0.36f), Large, [Tablespoon, Tablespoon, Tablespoon]),
        new(Tangerine, new(0.226f, 0.06f), new(0.226f, 0.36f), Large, [Whisk(Tangerine), Turner(Tangerine)]),
        new(Plum, new(0, 0.06f), new(0.226f, 0.36f), Large, [PastryBrush(Plum), WoodenSpoon]),
        new(Rose, new(-0.226f, 0.06f), new(0.226f, 0.36f), 0.92f, [Teaspoon, Teaspoon, Teaspoon]),
        new(Teal, new(0, 0.36f), new(0.678f, 0.24f), 2, [RollingPin(Teal)], Yaw: 90),
    ];

    /// <summary>
    /// The order is that of the tray: 0 to 8 are forks, knives and tablespoons, and 16 is the
    /// rolling pin. Heap needs an entry for each of the 17, since Build looks it up by this index.
    /// </summary>
    static readonly Piece[] Pieces = [.. Tray.SelectMany(part => part.Props.Select((prop, i) => new Piece(part, prop, part.PlaceOf(i))))];

    /// <summary>Where each piece starts on a grid over the tray, counted in rows from the back, and how it is turned.</summary>
    static readonly (int Cell, float Yaw)[] Heap =
    [
        (16, 62), (8, -48), (10, 128), (15, -55), (14, 52), (9, 44), (17, -118), (6, -130), (12, 38),
        (2, 50), (5, -62), (3, 125), (0, -52), (13, -70), (4, 40), (7, -60), (1, 104),
    ];

    static readonly Prop WithTray = s => s.Add(Drawer(Depth)).Add(Dividers).Add(Imprints);

    /// <summary>
    /// Every second piece from 0 to 14 is taken, which mixes the kinds with only eight shapes.
    /// </summary>
    static readonly Prop Jumbled = s => s.Add(Drawer(RoomDepth)).Detail(0.5f, heap => heap.Repeat(8, i => heap
        .At(new(i % 4 * 0.15f - 0.23f, Floor + 0.03f + i % 3 * 0.015f, i / 4 * 0.15f), Pieces[i * 2].Prop, yaw: Heap[i].Yaw, pitch: 12, scale: 1.15f)));

    /// <summary>
    /// Counting down from 8 puts the tablespoons at negative x and the forks at positive x, the
    /// same sides as in the tray.
    /// </summary>
    static readonly Prop Sorted = s => s.Add(Drawer(RoomDepth)).Detail(0.5f, rows => rows
        .Row(new(0, Floor, 0.05f), 9, new(0.072f, 0, 0), i => Pieces[8 - i].Prop));

    public override Prop Icon => s => s
        .At(new(0.085f, 0, 0), Fork, pitch: 90).At(default, Knife, pitch: 90).At(new(-0.085f, 0, 0), Tablespoon, pitch: 90);

    protected override void Build(MiniGameTree game)
    {
        // A drawer's origin is the middle of its depth, so half of RoomDepth is taken off to bring
        // its face to Front. The open and ajar positions are measured from here.
        var shut = game.Root.AddChild("Shut", Metres(0, 0.006f, Front - RoomDepth / 2));
        var open = game.Root.AddChild("Open", shut.Transform.LocalPosition + Metres(0, 0, Open));
        var drawer = game.Root.AddChild("Drawer", shut.Transform.LocalPosition + Metres(0, 0, Ajar));
        // It is the parent, the holder of the whole untidy state, that goes under the drawer, so
        // the contents slide with it. Without the world pose kept, its local pose is read from the
        // drawer's origin. The tidy state is treated alike.
        game.Untidy.Place("Jumble", Jumbled).Transform.Parent!.SetParent(drawer.Transform, keepWorldPose: false);
        game.Tidy.Place("Sorted", Sorted).Transform.Parent!.SetParent(drawer.Transform, keepWorldPose: false);

        // Half the depth and 0.01 m beyond Front, the long tray lies wholly before the unit and
        // does not cut into it.
        var tray = game.Scenery.Place("Tray", WithTray, Metres(0, 0.006f, Front + Depth / 2 + 0.01f));
        // An item starts at its heap pose, while its InitialLocal values hold the place where it
        // belongs. Both are in the tray's frame, and place, yaw and scale are those used by
        // Imprints, so a piece fits its print.
        var items = Pieces.Select((piece, i) => tray.AddItem($"Piece {i}", piece.Prop,
            new CutleryItem { InitialLocalPosition = piece.Place * Shape.Metre, InitialLocalRotation = Quaternion.Euler(0, piece.Part.Yaw, 0) },
            InHeap(Heap[i].Cell), new(0, Heap[i].Yaw, 0), piece.Part.Scale)).ToList();

        game.Play(
            new CutleryMiniGameExecutor
            {
                Drawer = drawer.Transform,
                OpenTransform = open.Transform,
                DrawerClosePosition = shut.Transform,
                UpperCabinet = game.Root.Place("Cup hooks", CupHooks, Metres(0, Props.UnitDrawer + KitchenDecor.PantryShelf, -0.12f)),
            },
            new CutleryMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0.8f, 0),
                AcceptableDistance = 0.85f,
                MinX = -1.8f,
                MaxX = 1.8f,
                MinZ = -2.3f,
                MaxZ = 2.5f,
            },
            new ReleaseLevelCompletedHandler());
        game.CloseUp();
        game.Scenery.Place("Worktop", Baking, Metres(0, Props.UnitDrawer + 0.045f, 0.17f));
        game.View(Metres(0, Floor, 0.66f), width: 0.79f * Shape.Metre, pitch: 76);
        game.Root.AddSlideHint(items[0], tray.AddChild("Fork's place", items[0].InitialLocalPosition));
    }

    /// <summary>Neighbours lie at different heights, so that they cross without cutting through each other.</summary>
    static Vector3 InHeap(int cell)
    {
        // Cell 16 gives row 5, column 1: x is 0, the height 0.09 + 3 * 0.016 = 0.138, and z 0.375
        // before the scatter. Heights repeat every two rows and two columns, so cells that touch,
        // even at a corner, differ by at least 0.016.
        var (row, column) = int.DivRem(cell, HeapColumns);
        return Metres((1 - column) * 0.195f, Floor + (row % 2 * 2 + column % 2) * 0.016f, row * 0.145f - 0.35f + (Shape.Scatter(cell) - 0.5f) * 0.03f);
    }

    static Prop Drawer(float depth) => s => s
        .Tray(default, new(Width, 0.15f, depth), Maple, wall: 0.022f)
        .Box(new(0, 0.03f, 0), new(Width - 0.04f, Floor - 0.034f, depth - 0.04f), Birch, 0)
        .At(new(0, 0.002f, depth / 2), Props.DrawerFront(Width, Props.UnitDrawer - 0.02f, KitchenDecor.UnitPaint.Lighter(0.12f)));

    static void Dividers(Shape s)
    {
        // Each tray is sunk by 0.009 and made taller by as much, so its rim stays at Floor +
        // Divider, 0.12. Its foot at 0.081 reaches below the top of the drawer's base at 0.086,
        // which leaves no gap.
        foreach (var part in Tray)
            s.Tray(part.Foot + Vector3.Down * 0.009f, new(part.Size.X, Divider + 0.009f, part.Size.Y), White, 0.009f, 0.025f, inside: part.Lining);
    }

    static void Imprints(Shape s)
    {
        // The print is lightened less than the lining, 0.34 against 0.66, so that it stands out on
        // it.
        foreach (var (part, prop, place) in Pieces)
            s.Imprint(place, shape => shape.At(default, prop, yaw: part.Yaw, scale: part.Scale), part.Color.Lighter(0.34f), margin: 0.002f);
    }

    static void CupHooks(Shape s) => s.Detail(0.5f, cups => cups
        .Row(new(0.045f, -0.055f, 0), 3, new(0.15f, 0, 0), i => hook => hook.At(default, Props.Mug(Accent(i), Cream), roll: 270)));

    static void Baking(Shape s) => s
        .At(new(0.24f, 0, -0.03f), Supper.Pie, scale: 0.9f)
        .At(new(-0.24f, 0, -0.02f), KitchenDecor.Teapot, yaw: 20);

    sealed record Compartment(Color Color, Vector2 Centre, Vector2 Size, float Scale, Prop[] Props, float Yaw = 0)
    {
        public Color Lining => Color.Lighter(0.66f);
        public Vector3 Foot => new(Centre.X, Floor, Centre.Y);

        /// <summary>
        /// Divides the width, less a 0.02 margin, into equal shares and gives the middle of one.
        /// Three pieces in 0.226 lie at -0.069, 0 and 0.069 from the centre; a single piece lies on
        /// it.
        /// </summary>
        public Vector3 PlaceOf(int index) => Foot + Vector3.Right * ((index + 0.5f) / Props.Length - 0.5f) * (Size.X - 0.02f);
    }

    sealed record Piece(Compartment Part, Prop Prop, Vector3 Place);
}
