/*
 * Builds a game of two stages on one worktop: cereal is poured from cartons into boxes, and the
 * boxes are then carried into slots in a wall cabinet. Shapes are written in metres and enlarged
 * by Scale, and play positions are multiplied by Unit. A kind's index in All also picks its box,
 * lid, filling, carton, pieces and waiting place, so these arrays must keep one order. Build lays
 * out the boxes, rail, slots, door and carrying surface, then hands them to the executor, mover
 * and completion handler.
 */
using OrmitGames.MiniGames.Cereal;
using OrmitGames.MiniGames.PourAndSort;
using static OrmitGames.Content.BreakfastCereal;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>Two places on one worktop: a mat under the carton, and to its right a glazed wall cabinet.</summary>
sealed class CerealScene() : MiniGameScene("Pour the cereal", KitchenSpots.Cereal)
{
    /// <summary>World units to the metre in play, where full boxes stand one unit apart.</summary>
    const float Unit = 4, Scale = Unit / Shape.Metre, Spacing = 1 / Unit;

    /// <summary>
    /// PouringWidth is in play units, WallZ and CabinetX in metres, LidTime in seconds, ViewPitch
    /// and LidOpen in degrees. Negative x is to the right in the view, which puts the cabinet right
    /// of the mat.
    /// </summary>
    const float PouringWidth = 3.2f, ViewPitch = 17, WallZ = -0.42f, CabinetX = -1.05f, LidTime = 0.35f, LidOpen = -112;

    /// <summary>
    /// CabinetAt is the middle of the cabinet's lower back edge, so the depth runs forward from the
    /// wall. ToMiddle lifts a point from a box's foot to its middle, the origin that boxes and
    /// slots share.
    /// </summary>
    static readonly Vector3 CabinetAt = new(CabinetX, 0.49f, WallZ), CabinetSize = new(0.82f, 0.44f, 0.19f), ToMiddle = new(0, BoxSize.Y / 2, 0);

    /// <summary>The carton's middle, when its stream falls into the middle of the box.</summary>
    static readonly Vector3 OverBox = new(0.18f, 0.69f, 0);

    /// <summary>
    /// Indexed by kind: the first box already stands at the pouring place, the others behind it to
    /// either side. A further kind in All needs a place here too, or AddBox reads past the end.
    /// </summary>
    static readonly Vector3[] Waiting = [default, new(0.265f, 0, -0.27f), new(-0.265f, 0, -0.27f)];
    static readonly Prop[] Boxes = [.. All.Select(kind => Centred(kind.Box))], Fillings = [.. All.Select(kind => Centred(kind.Filling))];
    static readonly Prop[] Lids = [.. All.Select(kind => (Prop)kind.Lid)], Cartons = [.. All.Select(kind => (Prop)kind.Carton)];
    static readonly Prop[][] Pieces = [.. All.Select(kind => kind.Colors.Select(kind.Piece).ToArray())];

    static readonly Prop Untidy = Placing.Miniature(1, s => s
        .At(new(0.22f, 0, -0.12f), Cartons[0], yaw: 18)
        .At(new(-0.1f, 0, -0.16f), Cartons[1], yaw: -8)
        .At(new(-0.2f, CartonSize.Z / 2, 0.13f), Cartons[2], yaw: -100, pitch: -90, scale: 0.85f)
        .Repeat(18, i => s.Ball(new(0.1f + Shape.Scatter(i) * 0.25f, 0.016f, Shape.Scatter(i, 1) * 0.24f + 0.02f), 0.018f, All[i % 3].ColorOf(i))));

    static readonly Prop Tidy = Placing.Miniature(1, s => s
        .Row(new(0, KitchenDecor.PantryShelf, -0.15f), All.Length, new(-Spacing, 0, 0), i => All[i].FullBox)
        .At(new(0.08f, 0, 0.05f), Breakfast, scale: 1.2f)
        .At(new(-0.16f, 0, -0.08f), Groceries.Milk));

    /// <summary>
    /// The table top is centred midway between mat and cabinet, so that one slab serves both
    /// stages.
    /// </summary>
    static readonly Prop Worktop = s => s
        .At(new(CabinetX / 2, 0, 0), Backdrops.TableTop(KitchenDecor.Style, Patterns.Grain(Oak), -WallZ, 0.62f, KitchenDecor.Worktop))
        .Pad(new(0, -0.001f, 0.04f), new(0.72f, 0.002f, 0.42f), Patterns.Gingham(White, Sky, 0.08f), 0.03f, 0.001f)
        .At(new(0.26f, 0, 0.44f), Props.Bowl(Coral.Gloss, 0.1f))
        .At(new(0.04f, 0, 0.45f), Spoon, yaw: 62)
        .At(new(-0.23f, 0, 0.43f), SchoolThings.Banana, yaw: 100, scale: 1.1f)
        .At(new(CabinetX + 0.24f, 0, 0.47f), Breakfast)
        .At(new(CabinetX - 0.28f, 0, 0.47f), Props.Mug(Denim, Cocoa), yaw: 20, scale: 0.9f)
        .At(new(CabinetX + 0.33f, 0, -0.3f), Groceries.Milk, yaw: -14)
        .At(new(CabinetX - 0.3f, 0, -0.3f), KitchenDecor.Teapot, yaw: 10)
        .At(new(CabinetX, 0, -0.31f), Props.Succulent(Clay))
        .At(CabinetAt, Cabinet);

    /// <summary>
    /// The origin is on the top edge and the door hangs below it, so turning it about x swings it
    /// like a flap hinged at the top.
    /// </summary>
    static readonly Prop Door = s => s
        .Extrude(new(0, -CabinetSize.Y / 2, 0.01f), Outline.Rectangle(CabinetSize.X, CabinetSize.Y, 0.012f)
            .Without(Outline.Rectangle(CabinetSize.X - 0.06f, CabinetSize.Y - 0.06f, 0.03f)), 0.016f, KitchenDecor.UnitPaint.Lighter(0.15f))
        .Box(new(0, 0.02f - CabinetSize.Y, 0.01f), new(CabinetSize.X - 0.04f, CabinetSize.Y - 0.04f, 0.003f), Ice.Sheer(0.1f), 0)
        .At(new(0, 0.016f - CabinetSize.Y, 0.016f), Props.Knob(Gold.Metal));

    static readonly Prop Placeholder = Centred(s => s
        .Extrude(new(0, BoxSize.Y / 2 + 0.012f, 0), Outline.Rectangle(BoxSize.X, BoxSize.Y, 0.03f)
            .Without(Outline.Rectangle(BoxSize.X - 0.016f, BoxSize.Y - 0.016f, 0.022f)), 0.002f, White.Glow, 0)
        .Pad(default, BoxSize with { Y = 0.003f }, Cream, 0.024f, 0.001f));

    public override Prop Icon => Cartons[0];

    protected override void Build(MiniGameTree game)
    {
        var scenery = game.Scenery;
        game.Surround(Worktop, scale: Scale);
        scenery.AddFloorCollider().Object.Tag = GameplayTags.Ground;
        var row = scenery.AddChild("Boxes");
        for (int i = 0; i < All.Length; i++) AddBox(row, i);

        // The pourer slides along its parent's z, but by its own forward in the world: so the rail lies across the view, and it faces front.
        var rail = scenery.AddChild("Rail", OverBox * Unit, new(0, 90, 0));
        // The rail's yaw of 90 turns its z to the world's x, so this point is 2.2 units to the
        // left and half a unit up. From the rail's 0.72 that makes x 2.92, beyond the 1.6 that
        // half of PouringWidth covers: the carton starts out of view.
        var away = rail.AddChild("Away", new(0, 0.5f, 2.2f));
        var carton = AddPourer(rail.AddChild("Pourer", away.Transform.LocalPosition, new(0, -90, 0)), scenery.AddChild("Loose pieces"));

        // In play units x is (-1.05 + 0.25) * 4 = -3.2, in line with the first slot, which is one
        // unit left of the cabinet's middle at -4.2.
        var rowStart = scenery.AddChild("Full row", (new Vector3(CabinetX + Spacing, 0, 0.04f) + ToMiddle) * Unit, new(0, 180, 0));
        // The 0.025 is the thickness of the cabinet's lower board, so that a box in a slot stands
        // on it.
        var slots = scenery.AddChild("Slots", (CabinetAt + new Vector3(0, 0.025f, CabinetSize.Z / 2) + ToMiddle) * Unit);
        for (int i = 0; i < All.Length; i++) AddSlot(slots, i);
        // The size without its X leads to the upper front edge, where the door's origin belongs.
        // At -120 degrees the flap points forward and up, its free edge 0.38 m before the hinge
        // and 0.22 m above it, which leaves the front open.
        var door = scenery.Place("Door", Door, (CabinetAt + CabinetSize with { X = 0 }) * Unit, new(-120, 0, 0), Scale);
        AddCarryingSurface(scenery);

        // The slots must exist by now, since the sorting hint takes their first child. The pivot
        // without an offset is the rail's own origin, the pouring position. The mover's two masks
        // must match the layers set in AddSlot and AddCarryingSurface.
        game.Play(
            new CerealMiniGameExecutor
            {
                PourerBox = carton.GetInParent<Pourer>()!,
                PourerBoxPivot = rail.AddChild("Pivot").Transform,
                PourerMoveDistanceMin = 0.9f,
                PourerMoveDistanceMax = 0.45f,
                PourerBoxLerp = 0.16f,

                // The carton keeps pace with the finger, whose scaled movement is half the real one.
                PourerMoveSensitivity = 2 * PouringWidth * Clock.TicksPerSecond,
                PourerChangeDelta = 1.6f,
                PourerChangePivot = away.Transform,
                PourerMeshSlot = carton.Transform,
                Types = [.. Enumerable.Range(0, All.Length).Select(NewKind)],
                EmptyBoxesSlot = row.Transform,
                EmptyBoxPivot = scenery.AddChild("Under the pourer", ToMiddle * Unit).Transform,
                FilledBoxPivot = rowStart.Transform,
                BoxWaitSeqTime = 0.65f,
                EmptyBoxSeqTime = 0.6f,
                FilledBoxSeqTime = 0.7f,
                CabinetSlots = slots.Transform,
                CameraPouring = game.AddStageView("Cereal Pouring Camera", new(0, 2.17f, 0), PouringWidth, ViewPitch),
                CameraSorting = game.AddStageView("Cereal Sorting Camera", new(CabinetX * Unit, 2.5f, 0), 3.6f, ViewPitch).Add<MiniGameCamera>().Object,
                TutorialExtra = slots.AddSlideHint(rowStart, slots.Transform.Children[0]),
            },
            new PourAndSortMover { SlotLayer = Layers.MaskOf(Layers.Slot), MoveLayer = Layers.MaskOf(Layers.Surface) },
            new CerealLevelCompletedHandler { CabinetDoor = door.Transform, CabinetSeqTime = 1.4f });
        game.Bar = new MiniGameProgressBar { Total = _ => 2 * PourAndSortMiniGameExecutor.BoxCount };
        game.Root.AddSlideHint(rail.AddChild("Hint", new(0, -0.3f, -0.6f)), rail.AddChild("Hint's end", new(0, -0.3f, 0)));

        // From here on the measure is the room's, through Shape.Metre; Unit holds only for the
        // play scenery.
        game.View(Placing.Metres(0, 0.35f, 0), width: 1.1f * Shape.Metre, pitch: 20);
        game.Untidy.Place("Open cartons", Untidy);
        game.Tidy.Place("Full boxes", Tidy);
    }

    /// <summary>Gives the slot for the carton, which faces backwards since each carton is turned round in it.</summary>
    static SceneObject AddPourer(SceneObject pourer, SceneObject loose)
    {
        var tilt = TippingPourer.Add(pourer, loose, new Vector3(-0.075f, CartonSize.Y / 2, 0) * Unit, 26, 0.12f);
        // The carton's shape starts at its foot, so it is lowered by half its height to bring its
        // middle to the tilting part's origin.
        return tilt.AddChild("Carton", new(0, -CartonSize.Y / 2 * Unit, 0), new(0, 180, 0));
    }

    static PourKind NewKind(int kind)
    {
        // Scale is built into the meshes of carton and pieces, so the objects keep a scale of one
        // and a piece's collider can be sized in play units.
        var carton = new SceneObject($"{All[kind].Name} carton");
        carton.Add(new MeshView { Mesh = Cartons[kind].ToMesh(Scale) });
        return new(carton, [.. Pieces[kind].Select(NewPiece)]);
    }

    static PouredPiece NewPiece(Prop look)
    {
        // Boxes, slots and the carrying surface ignore this layer, so that falling cereal passes
        // through their large colliders.
        var piece = new SceneObject("Piece") { Layer = Layers.Piece };
        piece.Add(new MeshView { Mesh = look.ToMesh(Scale) });
        piece.Add(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 1) * PieceRadius * Unit, Bounciness = 0.3f });
        piece.Add(new Body { AngularVelocity = new(4, 2, 3), AngularDrag = 0.5f });
        return piece.Add<PouredPiece>();
    }

    /// <summary>Only its floor takes pieces in, so that those which hit a wall bounce off it.</summary>
    static void AddBox(SceneObject row, int kind)
    {
        const float Wall = 0.05f;
        var size = BoxSize * Unit;
        var box = row.Place($"{All[kind].Name} box", Boxes[kind], (Waiting[kind] + ToMiddle) * Unit, scale: Scale);
        box.Tag = GameplayTags.Target;
        // This collider stands for the box as a whole. Its width of 1 is the spacing of the full
        // row, so neighbours leave no gap. It ignores pieces, which would otherwise be stopped by
        // it before they reached the floor.
        box.Add(new BoxCollider { Size = size with { X = 1 }, IgnoredLayers = Layers.MaskOf(Layers.Piece) });

        var floor = box.AddChild("Floor", new(0, -size.Y / 2, 0));
        floor.Tag = GameplayTags.Target;
        // Centred on the box's foot, it reaches 0.12 units up inside. One and a half wall widths
        // come off each side, which leaves 0.025 between floor and wall.
        floor.Add(new BoxCollider { Size = new(size.X - 3 * Wall, 0.24f, size.Z - 3 * Wall) });
        var walls = box.AddChild("Walls");
        // Each pass adds one wall across x and one across z, so two passes enclose four sides and
        // leave the top open.
        foreach (int side in (int[])[-1, 1])
        {
            walls.Add(new BoxCollider { Center = new(side * (size.X - Wall) / 2, 0, 0), Size = size with { X = Wall } });
            walls.Add(new BoxCollider { Center = new(0, 0, side * (size.Z - Wall) / 2), Size = size with { Z = Wall } });
        }

        // Hinge is measured from the box's foot, so ToMiddle is taken off to express it in the
        // box's own frame. The lid starts shut at angle 0, where the Opened motion begins.
        var lid = box.Place("Lid", Lids[kind], (Hinge - ToMiddle) * Unit, scale: Scale).Transform;
        AuthoredMotion Swing(float from, float to) => new(LidTime, share => lid.LocalEulerAngles = new(Maths.SmoothStep(from, to, share), 0, 0));
        box.Add(new MotionPlayer { Motions = { [FillBox.Opened] = Swing(0, LidOpen), [FillBox.Closed] = Swing(LidOpen, 0) } });

        var filling = box.Place("Filling", Fillings[kind], scale: Scale);
        filling.SetActive(false);
        // Half of each reduction falls on either side: 0.085 units in x and 0.1 in z, more than
        // the wall's 0.05, so the bounds stay inside the walls.
        var inside = new Bounds(default, size - new Vector3(0.17f, 0.14f, 0.2f));
        box.AsItem(new CerealBox { Bounds = inside, Amounts = (5, 8, 3), Offset = 0.035f, Visual = filling });
    }

    static void AddSlot(SceneObject slots, int index)
    {
        // Indices 0, 1 and 2 give x of 1, 0 and -1, from left to right in the view. The colliders
        // are one unit wide too, so they meet edge to edge.
        var slot = slots.Place("Slot", Placeholder, new(1 - index, 0, 0), scale: Scale);
        (slot.Tag, slot.Layer) = (GameplayTags.Slot, Layers.Slot);
        slot.Add(new BoxCollider { Size = new(1, 1.9f, 0.6f), IgnoredLayers = Layers.MaskOf(Layers.Piece) });
    }

    /// <summary>Upright before the row of full boxes, and ending where a carried one would sink into the worktop.</summary>
    static void AddCarryingSurface(SceneObject scenery)
    {
        const float Height = 6;
        var surface = scenery.AddChild("Carrying surface", (new Vector3(CabinetX, 0, 0.21f) + ToMiddle) * Unit);
        surface.Layer = Layers.Surface;
        // Raised by half its height, the collider has its lower edge at the object's origin, level
        // with the middle of a standing box. It lies at z 0.84, in front of the full row at 0.16.
        surface.Add(new BoxCollider { Center = new(0, Height / 2, 0), Size = new(5, Height, 0.02f), IgnoredLayers = Layers.MaskOf(Layers.Piece) });
    }

    /// <summary>A box is carried by its middle.</summary>
    static Prop Centred(Prop prop) => s => s.At(-ToMiddle, prop);

    /// <summary>
    /// The side boards are set in by a millimetre and are slightly shorter and shallower than the
    /// cabinet, so their faces do not share a plane with those of the top and bottom boards.
    /// </summary>
    static void Cabinet(Shape s) => s
        .Box(new(0, 0.01f, 0.008f), new(CabinetSize.X - 0.02f, CabinetSize.Y - 0.02f, 0.016f), Patterns.Dots(Peach, Peach.Lighter(0.45f), 0.05f), 0)
        .Repeat(2, i => s.Box(new(0, i * (CabinetSize.Y - 0.025f), CabinetSize.Z / 2), CabinetSize with { Y = 0.025f }, KitchenDecor.UnitPaint, 0.006f))
        .Mirrored(side => side.Box(new(CabinetSize.X / 2 - 0.013f, 0.004f, CabinetSize.Z / 2),
            new(0.024f, CabinetSize.Y - 0.008f, CabinetSize.Z - 0.002f), KitchenDecor.UnitPaint, 0.006f));

    /// <summary>
    /// The pieces spiral out from the middle, each turned by the golden angle and set at 0.023 *
    /// sqrt(i), which spreads them evenly. The last, i = 8, is at 0.065 m, within the white disc's
    /// 0.086.
    /// </summary>
    static void Breakfast(Shape s) => s
        .Add(Props.Bowl(Coral.Gloss, 0.1f))
        .Disc(new(0, 0.044f, 0), 0.086f, 0.006f, White)
        .Repeat(9, i => s.At(default, turned => turned
            .At(new(0, 0.053f, 0.023f * MathF.Sqrt(i)), Pieces[0][i % Pieces[0].Length], pitch: 80, scale: 0.75f), yaw: i * 137.5f));

    static void Spoon(Shape s) => s
        .Blob(new(0, 0.008f, 0.06f), new(0.024f, 0.007f, 0.034f), Silver.Metal)
        .Rod(new(0, 0.008f, 0.04f), new(0, 0.009f, -0.09f), 0.005f, Teal.Gloss, 0.009f);
}
