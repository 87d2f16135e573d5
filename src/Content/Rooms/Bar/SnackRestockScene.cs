using OrmitGames.MiniGames.PourAndSort;
using OrmitGames.MiniGames.SnackRestock;
using static OrmitGames.Content.BarSnacks;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A low snack cabinet against the wall, with three open cubbies and a card under each. A pourer hangs from a brass rail over the front
/// of its top; the empty jars wait behind, and the full ones line up along the front, from where each goes into the cubby of its card.
/// </summary>
sealed class SnackRestockScene() : MiniGameScene("Pour the snacks", BarSpots.SnackRestock)
{
    /// <summary>The cabinet, in metres: its back is against the wall, and its cubbies are open to the front.</summary>
    const float Width = 0.73f, Depth = 0.34f, Height = 0.46f, Plinth = 0.08f, Board = 0.025f, Cubby = 0.21f, Back = -0.22f, TopBoard = 0.035f;

    const float Front = Back + Depth, Middle = Back + Depth / 2, FrontRow = 0.015f, BackRow = -0.16f, Carry = 0.3f, RailHeight = 0.84f, RailTop = 1.02f;
    const float LidTime = 0.4f, LidArc = 0.08f, Side = 0.24f;

    /// <summary>The view while pouring: its width in metres, and its pitch.</summary>
    const float PouringWidth = 0.82f, PouringPitch = 16;

    /// <summary>How far the rail stands to the side of the jar under it, so that the stream, which leaves the bag sideways, falls into it.</summary>
    const float StreamLead = 0.1f;

    /// <summary>Where the jars wait on the top, and where they stand once full: each out of the others' way as it moves.</summary>
    static readonly Vector2[] Waiting = [new(0, FrontRow), new(Side, BackRow), new(-Side, BackRow)], Full = [new(-Side, FrontRow), new(Side, FrontRow), new(0, FrontRow)];

    /// <summary>The kind of each cubby, from the player's left: not the order of pouring, so that the cards must be read.</summary>
    static readonly int[] CubbyKinds = [1, 2, 0];

    static readonly Prop[] EmptyJars = [.. All.Select(kind => (Prop)kind.Jar)], Lids = [.. All.Select(kind => (Prop)kind.Lid)];
    static readonly Prop[] Bags = [.. All.Select(kind => (Prop)kind.Bag)], FullJars = [.. All.Select(kind => (Prop)kind.FullJar)];
    static readonly Prop[] Ghosts = [.. All.Select(Ghost)];
    static readonly Prop[][] Pieces = [.. All.Select(kind => kind.Colors.Select(kind.Piece).ToArray())];

    static readonly Prop Cabinet = s => s
        .Box(new(0, 0, Middle), new(Width, Plinth, Depth), BarDecor.Wood.Darker(0.15f).Satin, 0.01f)
        .Box(new(0, Plinth, Back + 0.01f), new(Width, Height - Plinth, 0.02f), BarDecor.Wood.Darker(0.3f).Satin, 0.004f)
        .Repeat(4, i => s.Box(new((1.5f - i) * (Cubby + Board), Plinth, Middle), new(Board, Height - Plinth - TopBoard, Depth), BarDecor.Wood.Satin, 0.006f))
        .Box(new(0, Height - TopBoard, Middle + 0.01f), new(Width + 0.03f, TopBoard, Depth + 0.02f), Walnut.Darker(0.2f).Gloss, 0.012f)
        .Rod(new(-Width / 2, Plinth + 0.004f, Front + 0.004f), new(Width / 2, Plinth + 0.004f, Front + 0.004f), 0.006f, Brass.Metal)
        .Repeat(3, cubby => s.At(new(CubbyX(cubby), Plinth * 0.86f, Front + 0.001f), All[CubbyKinds[cubby]].Plate))
        .Print(new(0, Height - TopBoard / 2, Front + 0.021f), Outline.Text("Snacks", 0.026f), Mustard.Glow);

    /// <summary>Two brass posts at the cabinet's ends, and the rail between them.</summary>
    static readonly Prop Stand = s => s
        .Mirrored(side => side
            .Disc(new(Width / 2 - 0.03f, Height, FrontRow - 0.1f), 0.025f, 0.01f, Brass.Metal)
            .Rod(new(Width / 2 - 0.03f, Height, FrontRow - 0.1f), new(Width / 2 - 0.03f, RailTop, FrontRow - 0.1f), 0.009f, Brass.Metal))
        .Rod(new(0.03f - Width / 2, RailTop, FrontRow - 0.1f), new(Width / 2 - 0.03f, RailTop, FrontRow - 0.1f), 0.011f, Brass.Metal);

    /// <summary>A trolley on the rail, with a rod down to the clamp that holds the bag by its middle.</summary>
    static readonly Prop Hanger = s => s
        .Box(new(0, RailTop - RailHeight - 0.02f, -0.1f), new(0.05f, 0.04f, 0.035f), Brass.Metal, 0.008f)
        .Rod(new(0, RailTop - RailHeight - 0.02f, -0.1f), new(0, 0.03f, -0.1f), 0.006f, Brass.Metal)
        .Rod(new(0, 0.03f, -0.1f), new(0, 0.03f, -0.04f), 0.006f, Brass.Metal);

    static readonly Prop Clamp = s => s
        .Box(new(0, -0.015f, 0), new(BagSize.X + 0.012f, 0.03f, BagSize.Y + 0.012f), Brass.Metal, 0.008f)
        .Ball(new(0, 0, -BagSize.Y / 2 - 0.008f), 0.012f, Brass.Metal);

    static readonly Prop Untidy = s => s
        .At(new(0.12f, 0, Front + 0.16f), All[0].Spilled, yaw: 25)
        .At(new(-0.17f, 0, Front + 0.15f), All[1].Spilled, yaw: -40);

    static readonly Prop Tidy = s => s
        .At(new(0.2f, Height, Middle), Props.Bowl(Cherry.Gloss, 0.065f))
        .Repeat(7, i => s.At(new(0.2f + Shape.Scatter(i) * 0.03f, Height + 0.03f, Middle + Shape.Scatter(i, 1) * 0.03f),
            Pieces[0][i % 3], yaw: i * 50, pitch: 15))
        .At(new(-0.18f, Height, Middle), Props.Bowl(Pine.Gloss, 0.055f));

    public override Prop Icon => Bags[0];

    protected override void Build(MiniGameTree game)
    {
        var root = game.Root;
        var cabinet = root.Place("Snack cabinet", Cabinet);
        var places = cabinet.AddChild("Jar places");
        Transform[] placeholderSlots = new Transform[All.Length];
        for (int cubby = 0; cubby < CubbyKinds.Length; cubby++)
            placeholderSlots[CubbyKinds[cubby]] = places.AddChild($"{All[CubbyKinds[cubby]].Name} place", Metres(CubbyX(cubby), Plinth, Middle)).Transform;

        var setup = root.AddChild("Set piece");
        setup.Place("Stand", Stand);
        var slots = setup.AddChild("Slots");
        for (int cubby = 0; cubby < CubbyKinds.Length; cubby++) AddSlot(slots, cubby);
        var jars = setup.AddChild("Jars");
        for (int kind = 0; kind < All.Length; kind++) AddJar(jars, kind);

        // The pourer slides along its parent's z, but by its own forward in the world: so the rail lies across the view, and it faces front.
        var rail = setup.AddChild("Rail", Metres(StreamLead, RailHeight, FrontRow), new(0, 90, 0));
        var away = rail.AddChild("Away", Metres(0, 0.35f, 0.6f));
        var scenery = game.Scenery;
        var bag = AddPourer(rail.AddChild("Pourer", Vector3.Zero, new(0, -90, 0)), scenery.AddChild("Loose pieces"));

        game.CloseUp();
        scenery.AddFloorCollider().Object.Tag = GameplayTags.Ground;
        var top = scenery.AddChild("Cabinet top", Metres(0, Height, Middle));
        top.Tag = GameplayTags.Ground;
        top.Add(new BoxCollider { Center = Vector3.Down * 0.1f, Size = Metres(Width + 0.03f, 0, Depth) + Vector3.Up * 0.2f });
        var row = scenery.AddChild("Full row");
        for (int n = 0; n < All.Length; n++) row.AddChild($"Place {n + 1}", Metres(Full[n].X, Height, Full[n].Y));
        var surface = AddCarryingSurface(scenery);

        var hintStart = rail.AddChild("Hint", Metres(0, -0.22f, -0.16f));
        game.Play(
            new SnackRestockMiniGameExecutor
            {
                PourerBox = bag.GetInParent<Pourer>()!,
                PourerBoxPivot = rail.AddChild("Pivot").Transform,
                PourerMoveDistanceMin = 0.16f * Shape.Metre,
                PourerMoveDistanceMax = 0.12f * Shape.Metre,
                PourerBoxLerp = 0.16f,

                // The bag keeps pace with the finger, whose scaled movement is half the real one.
                PourerMoveSensitivity = 2 * PouringWidth * Shape.Metre * Clock.TicksPerSecond,
                PourerChangeDelta = 1.6f,
                PourerChangePivot = away.Transform,
                PourerMeshSlot = bag.Transform,
                Types = [.. Enumerable.Range(0, All.Length).Select(NewKind)],
                EmptyBoxesSlot = jars.Transform,
                EmptyBoxesSlotStartPosition = jars.Transform.LocalPosition,
                EmptyBoxPivot = scenery.AddChild("Under the pourer", Metres(0, Height, FrontRow)).Transform,
                FilledBoxPivot = row.Transform,
                BoxWaitSeqTime = 0.6f,
                EmptyBoxSeqTime = 0.5f,
                FilledBoxSeqTime = 0.7f,
                CabinetSlots = slots.Transform,
                CameraPouring = game.AddStageView("Snack Pouring Camera", PouringView, PouringWidth * Shape.Metre, PouringPitch),
                CameraSorting = game.AddStageView("Snack Sorting Camera", Metres(0, 0.47f, 0), 0.9f * Shape.Metre, 10).Add<MiniGameCamera>().Object,
                MovementCollider = surface,
                SecondTutorial = slots.AddSlideHint(row.Transform.Children[0], slots.Transform.Children[Array.IndexOf(CubbyKinds, 0)]),
                PlaceholderPrefabs = [.. Enumerable.Range(0, All.Length).Select(NewPlaceholder)],
                PlaceholderSlots = placeholderSlots,
                LevelSetup = setup,
            },
            new SnackRestockMover { SlotLayer = Layers.MaskOf(Layers.Slot), MoveLayer = Layers.MaskOf(Layers.Surface) },
            new SnackRestockCompletedHandler());
        root.AddSlideHint(hintStart, rail.AddChild("Hint's end", Metres(0, -0.22f, 0)));

        game.View(PouringView, width: PouringWidth * Shape.Metre, pitch: PouringPitch);
        game.Untidy.Place("Spilled bags", Untidy);
        game.Tidy.Place("Bowls", Tidy);
    }

    static Vector3 PouringView => Metres(0, 0.66f, 0);

    /// <summary>The cubbies' middles across, the first on the player's left.</summary>
    static float CubbyX(int cubby) => (1 - cubby) * (Cubby + Board);

    /// <summary>Gives the slot for the bag, which faces backwards since each bag is turned round in it.</summary>
    static SceneObject AddPourer(SceneObject pourer, SceneObject loose)
    {
        pourer.Place("Hanger", Hanger);
        var tilt = TippingPourer.Add(pourer, loose, Metres(-0.05f, BagSize.Z / 2, 0), 24, 0.1f);
        tilt.Place("Clamp", Clamp);
        return tilt.AddChild("Bag", Metres(0, -BagSize.Z / 2, 0), new(0, 180, 0));
    }

    static PourKind NewKind(int kind)
    {
        var bag = new SceneObject($"{All[kind].Name} bag");
        bag.Add(new MeshView { Mesh = Bags[kind].ToMesh() });
        return new(bag, [.. Pieces[kind].Select(NewPiece)]);
    }

    static PouredPiece NewPiece(Prop look)
    {
        var piece = new SceneObject("Piece") { Layer = Layers.Piece };
        piece.Add(new MeshView { Mesh = look.ToMesh() });
        piece.Add(new BoxCollider { Size = new Vector3(1.5f, 1.2f, 1.5f) * PieceRadius * Shape.Metre, Bounciness = 0.3f });
        piece.Add(new Body { AngularVelocity = new(4, 2, 3), AngularDrag = 0.5f });
        return piece.Add<PouredPiece>();
    }

    static SceneObject NewPlaceholder(int kind)
    {
        var jar = new SceneObject($"Full {All[kind].Name} jar");
        jar.Add(new MeshView { Mesh = FullJars[kind].ToMesh() });
        jar.Add<SnackRestockItem>();
        return jar;
    }

    /// <summary>Only its floor takes pieces in; its glass is eight walls, off which those that miss the mouth bounce.</summary>
    static void AddJar(SceneObject jars, int kind)
    {
        const float Wall = 0.04f, FloorTop = 0.2f, FloorDepth = 0.4f;
        var snack = All[kind];
        float radius = snack.JarRadius * Shape.Metre, height = snack.JarHeight * Shape.Metre;
        var jar = jars.Place($"{snack.Name} jar", EmptyJars[kind], Metres(Waiting[kind].X, Height, Waiting[kind].Y));
        jar.Tag = GameplayTags.Target;
        jar.Add(new BoxCollider { Center = new(0, height / 2, 0), Size = new(2 * radius, height, 2 * radius), IgnoredLayers = Layers.MaskOf(Layers.Piece) });

        // Deep, so that a falling piece cannot pass through it within a tick and come to rest on the cabinet below.
        var floor = jar.AddChild("Floor");
        floor.Tag = GameplayTags.Target;
        floor.Add(new BoxCollider { Center = new(0, FloorTop - FloorDepth / 2, 0), Size = new(1.5f * radius, FloorDepth, 1.5f * radius) });
        var walls = jar.AddChild("Walls");
        for (int side = 0; side < 8; side++)
            walls.AddChild("Wall", default, new(0, side * 45, 0)).Add(new BoxCollider
            {
                Center = new(0, height / 2, radius - Wall / 2),
                Size = new(0.83f * radius, height, Wall),
            });

        // Opened, the lid is lifted off and laid on the cabinet behind its jar.
        var (on, aside) = (Metres(0, snack.JarHeight, -snack.JarRadius), Metres(0, 0.002f, -3 * snack.JarRadius - 0.02f));
        var lid = jar.Place("Lid", Lids[kind], on).Transform;
        AuthoredMotion Lift(Vector3 from, Vector3 to) => new(LidTime, share =>
            lid.LocalPosition = Vector3.Lerp(from, to, Maths.SmoothStep(0, 1, share)) + Vector3.Up * (MathF.Sin(share * MathF.PI) * LidArc * Shape.Metre));
        jar.Add(new MotionPlayer { Motions = { [FillBox.Opened] = Lift(on, aside), [FillBox.Closed] = Lift(aside, on) } });

        jar.AsItem(new GatherableBox { GroupID = kind, GenerationMask = Layers.MaskOf(Layers.Mask), Amounts = (4, 6, 4), EmptyAmountY = 1, Offset = 0.02f });
    }

    /// <summary>A glowing outline of the jar that belongs in the cubby, which takes only that jar.</summary>
    static void AddSlot(SceneObject slots, int cubby)
    {
        int kind = CubbyKinds[cubby];
        var slot = slots.Place($"{All[kind].Name} slot", Ghosts[kind], Metres(CubbyX(cubby), Plinth, Middle));
        (slot.Tag, slot.Layer) = (GameplayTags.Slot, Layers.Slot);
        slot.Add(new IDHolder { GroupID = kind });
        slot.Add(new BoxCollider
        {
            Center = Metres(0, (Height - TopBoard - Plinth) / 2, 0),
            Size = Metres(Cubby, Height - TopBoard - Plinth, Depth),
            IgnoredLayers = Layers.MaskOf(Layers.Piece),
        });
    }

    /// <summary>Upright before the cubbies, so that a carried jar stands where the finger is, in front of them.</summary>
    static SceneObject AddCarryingSurface(SceneObject scenery)
    {
        var surface = scenery.AddChild("Carrying surface", Metres(0, 0, Carry));
        surface.Layer = Layers.Surface;
        surface.Add(new BoxCollider { Center = Metres(0, 0.6f, 0), Size = Metres(3, 1.2f, 0.004f), IgnoredLayers = Layers.MaskOf(Layers.Piece) });
        return surface;
    }

    static Prop Ghost(BarSnacks kind) => s => s
        .Extrude(new(0, kind.JarHeight / 2 + 0.006f, kind.JarRadius + 0.02f), Outline.Rectangle(2 * kind.JarRadius + 0.012f, kind.JarHeight + 0.012f, 0.02f)
            .Without(Outline.Rectangle(2 * kind.JarRadius, kind.JarHeight, 0.014f)), 0.002f, White.Glow, 0)
        .Disc(new(0, 0.001f, 0), kind.JarRadius + 0.004f, 0.002f, Cream.Sheer(0.5f));
}
