using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A bare pegboard over the shoe cabinet, with eight brass pegs. In play a strip of open boxes of photos, plants, notes and little signs
/// stands on a bench below it: a press on a box takes out the next thing, and it is hung on any free peg. The board finishes once every
/// peg holds one, or earlier by the finish button.
/// </summary>
sealed class GridBoardScene() : MiniGameScene("Decorate the pegboard", DormSpots.GridBoard)
{
    /// <summary>In metres. The board's front, and where things hang before it.</summary>
    const float BoardWidth = 0.8f, BoardHeight = 0.8f, BoardFoot = 0.05f, BoardFront = 0.035f, HangFront = BoardFront + 0.015f;

    /// <summary>Four pegs in each of two rows.</summary>
    const float PegSpacing = 0.18f, RowSpacing = 0.38f, PegRows = BoardFoot + BoardHeight * 0.6f;

    /// <summary>The bench below the board, and the boxes on it.</summary>
    const float BenchTop = -0.43f, BenchFront = 0.17f, BoxGap = 0.05f;

    const float PileLift = 0.04f;

    const int FinishButtonAt = 6;

    /// <summary>For the front, the sides and the back: open, but short of hanging over the next box or hiding the label.</summary>
    static readonly float[] FlapPitch = [75, 20, 8, 20];

    static readonly Vector3 BoxSize = new(0.24f, 0.13f, 0.18f);

    static readonly UnpackSetting Setting = UnpackFeel.Hung(0.04f, reach: 0.14f, destroyBelow: 0.25f) with
    {
        FinishDelay = 0.6f,
        AnimJumpDelayedSetting = new() { Interval = 0.05f, JumpPower = 0.15f, Duration = 0.16f, SortingOrder = [SortType.SortX] },
    };

    static readonly Coat Cork = Patterns.Dots(Birch, Cocoa.Mix(Walnut, 0.5f), 0.045f);

    /// <summary>Each box, its label, the things that it hands out in turn, and how high in metres they are piled, so that each shows over the rim.</summary>
    static readonly (string Name, string Label, (string Name, Prop Prop)[] Things, float Pile)[] Boxes =
    [
        ("Photos", "PHOTOS", [("Beach photo", Photo(Paintings.Sailing, Coral)), ("Hills photo", Photo(Paintings.Hills(Fern, Mustard), Denim))], 0.2f),
        ("Plants", "PLANTS", [("Succulent", HangingPot(Props.Succulent(Clay), 0.05f)), ("Cactus", HangingPot(s => s.At(default, Props.Cactus(Teal), scale: 0.62f), 0.035f))], 0.27f),
        ("Notes", "NOTES", [("To-do note", Note("TO DO", Lemon, Cherry)), ("Exam note", Note("EXAMS", Sky, Navy))], 0.2f),
        ("Signs", "SIGNS", [("Home sign", Sign("HOME", Rose)), ("Relax sign", Sign("RELAX", Mint))], 0.24f),
    ];

    public override Prop Icon => s => s.At(new(-0.06f, 0.2f, 0), Photo(Paintings.Sailing, Coral)).At(new(0.08f, 0.22f, -0.02f), Boxes[1].Things[0].Prop);

    protected override void Build(MiniGameTree game)
    {
        var board = game.Root.AddChild("Board");
        board.Place("Pegboard", Pegboard);
        var decorations = board.AddChild("Decorations").Transform;
        var slotifier = AddPegs(board, decorations);
        game.Untidy.Place("Leftovers", Leftovers);

        // The first place stands at the strip's origin and the others follow to the player's left, so the four stand centred.
        var strip = game.Scenery.AddChild("Strip", Metres(-1.5f * (BoxSize.X + BoxGap), BenchTop, BenchFront));
        var slider = strip.Add(new BasicObjectMover
        {
            MovePivot = strip.AddChild("Pivot").Transform,
            Prefabs = [.. Boxes.Select(box => Box(box.Name, box.Label))],
            Gap = BoxGap * Shape.Metre,
            EndGap = 0.15f * Shape.Metre,
            ItemGroups = [.. Boxes.Select(box => new MoverItemGroup(
                [.. box.Things.Select(thing => Look(thing.Prop))], 5, new Vector2(0.08f, 0.06f) * Shape.Metre, new Vector2(0.06f, 0.04f) * Shape.Metre,
                new Vector2(box.Pile - PileLift, box.Pile - PileLift + 0.04f) * Shape.Metre, new(10, 20, 10)))],
        });
        slider.InstantiatePrefabs();
        slider.InstantiateItems();
        var places = slider.MovePivot.Children;
        // Lifted, so that the pile has somewhere to sink to as the box empties.
        foreach (var place in places) place.Find(BasicObjectMover.PileName)!.LocalPosition = Metres(0, PileLift, 0);

        var finish = game.Hud.CompleteButton!;
        game.Play(
            new GridBoardMiniGameExecutor
            {
                GridBoardItemGroups = [.. Boxes.Select(box => new GridBoardItemGroup([.. box.Things.Select(thing => Decoration(thing.Name, thing.Prop))]))],
                GroupTransforms = [.. places.Select(place => place.Find("Mouth")!)],
                SpawnOffset = Metres(0, 0.2f, 0.02f),
                // The same as the slotifier's item parent, so that a finished board is made again where it was saved from.
                LoadingParentTarget = decorations,
            },
            new GridBoardMover
            {
                Slotifier = slotifier,
                Setting = Setting,
                DragStartThreshold = 30,
                // Above the top of the screen: the board never turns, and stays at the world's own rotation in play.
                TreeDragThreshold = 2,
                SlotDragThreshold = 0.3f,
                GroupMask = Layers.MaskOf(Layers.Group),
                SlotMover = slider,
                // The strip keeps under the finger: a screen unit is 1.15 m / 1080 of the world, and the scaled delta is half the
                // finger's move, in ticks of 1/60 s. The player's right is -x.
                SlotMovementSensitivity = -0.77f,
                TransformToRotate = board.Transform,
            },
            new GridBoardLevelCompletedHandler { FinishButton = finish, FinishActivationCount = FinishButtonAt });
        game.CloseUp();
        game.Surround(Bench);
        game.View(Metres(0, 0.29f, 0), width: 1.15f * Shape.Metre, pitch: 6);
        // From the first box to the top peg nearest it: the slots go column by column from the player's right, each from below.
        game.Root.AddSlideHint(places[0].Find("Box")!, slotifier.Slots[1]);
    }

    static SlotifierBase AddPegs(SceneObject board, Transform decorations)
    {
        var pegs = board.AddChild("Pegs", Metres(0, PegRows, HangFront));
        var slotifier = board.Add(new SlotifierBase
        {
            ItemParentTransform = decorations,
            Settings2D = [new(pegs.Transform, new Vector2(PegSpacing, RowSpacing) * Shape.Metre, (4, 2))],
        });
        slotifier.GenerateAndPopulateSlots2D();
        // The slots take the board's turn in the room as their own; the pegs are drawn unturned on the board.
        foreach (var slot in slotifier.Slots) pegs.Place("Peg", Peg, slot.Transform.LocalPosition);
        board.AddChild("Drag surface", Metres(0, 0, HangFront + 0.005f))
            .Add(new BoxCollider { Size = Metres(4, 4, 0.01f), IsTrigger = true }).Object.Layer = Layers.Surface;
        return slotifier;
    }

    /// <summary>
    /// One place on the strip: an open box, whose collider is the place's child, the pile in it, and the mouth that things come out of. The
    /// strip spaces its places by the box's body, so the flaps, which stand up half open, are a mesh of their own.
    /// </summary>
    static SceneObject Box(string name, string label)
    {
        var place = new SceneObject(name);
        var carton = new Carton(BoxSize, label);
        var box = place.Place("Box", carton.Body);
        box.Place("Flaps", s => s.Repeat(4, side => s.At(carton.Hinge(side), carton.Flap(side), yaw: side * 90, pitch: FlapPitch[side])));
        box.Add(new BoxCollider { Center = Metres(0, BoxSize.Y * 0.7f, 0), Size = BoxSize * Shape.Metre * new Vector3(1.05f, 1.4f, 1.05f), IsTrigger = true });
        HandOut(place, box, BoxSize.Y);
        return place;
    }

    /// <summary>
    /// Lets a place on a strip hand things out: a press on its box takes one out of the mouth at this height, and at each the place
    /// bounces, its pile sinks a little, and stars fly. The box brings its own collider.
    /// </summary>
    internal static void HandOut(SceneObject place, SceneObject box, float mouthHeight)
    {
        box.Layer = Layers.Group;
        var mouth = place.AddChild("Mouth", Metres(0, mouthHeight, 0));
        place.Add(new UnpackSpawnerBox
        {
            AnimSize = 0.08f,
            AnimDuration = 0.24f,
            AnimVibrato = 8,
            AnimElasticity = 0.6f,
            InsideObjects = place.AddChild(BasicObjectMover.PileName).Transform,
            InsideMultiplier = 0.85f,
            BottomPivot = mouth.Transform,
            ParticlesToPlay = [mouth.AddBurst("Stars", ParticleLooks.Stars, 8, default, EmitterShape.Cone(35, 0.3f), 0.6f)],
        });
    }

    /// <summary>A thing to hang, made from its look. Its origin is where it hangs from, and it hangs down before the board.</summary>
    internal static GridBoardItem Decoration(string name, Prop prop)
    {
        var root = new SceneObject(name);
        var mesh = root.Place("Mesh", prop);
        var landing = root.AddBurst("Landing", ParticleLooks.Sparkles, 10, mesh.MeshBounds.Center, EmitterShape.Sphere(0.4f), 0.8f);
        landing.PlaysOnEnable = true;
        var item = root.Add(new GridBoardItem { SetTargetSizeAtAwake = false, ObjectsToHideWhileMovement = [landing.Object] });
        item.GenerateAndSetColliderSize();
        item.SetBaseMockSettings();
        return item;
    }

    /// <summary>A look-alike for a box's pile: no collider, no rules. It stands back, so that nothing hides the box's label.</summary>
    internal static SceneObject Look(Prop prop)
    {
        var root = new SceneObject("Look");
        root.Place("Mesh", prop, Metres(0, 0, -0.04f));
        return root;
    }

    static Prop String(float width, float drop) => s => s.Tube([new(-width / 2, -drop, 0.004f), new(0, 0, 0.004f), new(width / 2, -drop, 0.004f)], 0.0025f, Linen);

    static Prop Photo(Coat painting, Color frame) => s => s
        .At(new(0, -0.2f, -0.012f), Props.Picture(painting, 0.13f, 0.15f, frame))
        .Add(String(0.1f, 0.052f));

    static Prop HangingPot(Prop plant, float rim) => s => s
        .At(new(0, -0.2f, 0.045f), plant)
        .Rod(Vector3.Zero, new(-rim, -0.16f, 0.045f), 0.002f, Linen)
        .Rod(Vector3.Zero, new(rim, -0.16f, 0.045f), 0.002f, Linen)
        .Rod(Vector3.Zero, new(0, -0.16f, 0.045f + rim), 0.002f, Linen);

    static Prop Note(string text, Color paper, Color ink) => s => s
        .Box(new(0, -0.175f, 0), new(0.12f, 0.14f, 0.004f), paper, 0.001f)
        .Decal(new(0, -0.11f, 0.0025f), new(0.105f, 0.075f), Art.Label(text, paper, ink, aspect: 1.4f))
        .Box(new(0, -0.05f, 0), new(0.05f, 0.03f, 0.014f), Charcoal.Gloss, 0.004f)
        .Tube([new(-0.016f, -0.03f, 0.004f), new(-0.008f, 0, 0.004f), new(0.008f, 0, 0.004f), new(0.016f, -0.03f, 0.004f)], 0.0025f, Silver.Metal);

    static Prop Sign(string text, Color paint) => s => s
        .Box(new(0, -0.17f, 0), new(0.17f, 0.08f, 0.016f), Walnut.Satin, 0.005f)
        .Decal(new(0, -0.13f, 0.0085f), new(0.15f, 0.062f), Art.Label(text, paint, Cocoa, aspect: 2.4f))
        .Add(String(0.13f, 0.09f));

    /// <summary>A brass peg on a washer, which marks it out on the holes of the board.</summary>
    static void Peg(Shape s) => s
        .At(new(0, 0, HangFront - BoardFront - 0.002f), washer => washer.Cylinder(default, 0.02f, 0.003f, Brass.Darker(0.1f).Satin), pitch: 90)
        .Rod(new(0, 0, BoardFront - HangFront - 0.005f), new(0, 0.006f, 0.018f), 0.0075f, Brass.Metal)
        .Ball(new(0, 0.007f, 0.019f), 0.012f, Brass.Metal);

    static void Pegboard(Shape s) => s
        .Box(new(0, BoardFoot, BoardFront - 0.009f), new(BoardWidth, BoardHeight, 0.018f), Birch, 0.006f)
        .Decal(new(0, BoardFoot + BoardHeight / 2, BoardFront + 0.0005f), new(BoardWidth - 0.05f, BoardHeight - 0.05f), Cork)
        .Box(new(0, BoardFoot - 0.012f, 0.025f), new(BoardWidth + 0.02f, 0.024f, 0.05f), Walnut.Satin, 0.006f)
        .Mirrored(side => side.Box(new(BoardWidth / 2 + 0.005f, BoardFoot, BoardFront - 0.012f), new(0.014f, BoardHeight, 0.024f), Walnut.Satin, 0.005f))
        .Box(new(0, BoardFoot + BoardHeight, BoardFront - 0.013f), new(BoardWidth + 0.02f, 0.016f, 0.026f), Walnut.Satin, 0.005f);

    /// <summary>Until it is decorated, the board holds only a carton of what is to go on it, and a note that has slipped round on its peg.</summary>
    static void Leftovers(Shape s) => s
        .At(new(0.25f, BoardFoot, 0.045f), new Carton(new(0.2f, 0.1f, 0.08f), "DECOR").Whole(), yaw: 8)
        .At(new(-1.5f * PegSpacing, PegRows - RowSpacing / 2, HangFront), Note("TO DO", Lemon, Cherry), roll: 32);

    /// <summary>A low bench before the wall, for the strip of boxes.</summary>
    static void Bench(Shape s) => s
        .Pad(new(0, BenchTop - 0.04f, BenchFront), new(1.9f, 0.04f, 0.34f), Oak.Satin, 0.03f)
        .Mirrored(side => side.Box(new(0.85f, -1.05f, BenchFront), new(0.06f, 1.05f + BenchTop - 0.04f, 0.3f), Walnut.Satin, 0.01f));
}
