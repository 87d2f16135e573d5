using OrmitGames.MiniGames.PaintSort;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The worktable's back half: six paint tubes lie about an open wooden paint box whose slots each show a dab of the colour that goes
/// there, with a little easel and its painting behind. A tube let go over the bare table falls onto it; over the box or off the table it
/// hops back. A trigger round the table's back half sends back any tube that enters it, so a drag keeps clear of it.
/// </summary>
sealed class PaintSortScene() : MiniGameScene("Put the paints in the box", HobbySpots.PaintSort)
{
    /// <summary>In metres, from the spot's foot on the table top. A tube lies along x.</summary>
    const float TubeLength = 0.14f, TubeWidth = 0.042f, TubeHeight = 0.03f;

    /// <summary>The paint box: where it stands, its size, and the height of its floor.</summary>
    const float BoxX = 0, BoxZ = 0.005f, BoxWidth = 0.36f, BoxDepth = 0.24f, BoxHeight = 0.05f, BoxFloor = 0.012f;

    /// <summary>The slots' spacing in the box: two columns of three.</summary>
    const float SlotX = 0.082f, SlotZ = 0.07f;

    /// <summary>How far up a tube is lifted to be carried, and how far from its slot it may be let go and still go in.</summary>
    const float Lift = 0.06f, Reach = 0.07f;

    /// <summary>
    /// The sorting area inside the border, from the wall to the table's front edge. Each tube, picked where it first lies and turned as it
    /// is carried, keeps clear of the border, which would send it back from the hand.
    /// </summary>
    static readonly Vector2 AreaMin = new(-0.36f, -0.27f), AreaMax = new(0.36f, 0.22f);

    /// <summary>The colours, in the order of their slots: the back row from the player's left, then the middle and front rows.</summary>
    static readonly (string Name, Color Paint)[] Paints =
        [("Red", Cherry), ("Orange", Tangerine), ("Yellow", Mustard), ("Green", Leaf), ("Blue", Denim), ("Purple", Plum)];

    /// <summary>Where each tube lies at first, in metres on the table, and how it is turned.</summary>
    static readonly (float X, float Z, float Yaw)[] Strewn =
        [(0.25f, -0.04f, 95), (-0.25f, 0, 80), (0.13f, 0.175f, 12), (-0.13f, 0.18f, -18), (0.255f, 0.12f, 62), (-0.255f, 0.16f, 110)];

    static readonly Prop[] Tubes = [.. Paints.Select(paint => PaintTube(paint.Paint))];
    static readonly Prop[] Dabs = [.. Paints.Select(paint => Dab(paint.Paint))];

    public override Prop Icon => s => s.At(new(0.03f, 0, 0), Tubes[0], yaw: 20).At(new(-0.02f, 0, 0.03f), Tubes[4], yaw: -15);

    protected override void Build(MiniGameTree game)
    {
        var easel = game.Root.Place("Easel", Easel, Metres(0, 0, -0.17f));
        var box = game.Root.Place("Paint box", PaintBoxLook, Metres(BoxX, 0, BoxZ));
        box.Add(new BoxCollider { Center = Metres(0, BoxHeight / 2, 0), Size = Metres(BoxWidth, BoxHeight, BoxDepth) }).Object.Layer = Layers.Surface;
        box.Add<PaintBox>();
        var table = game.Root.AddChild("Table top", Metres(0.3f, -0.02f, -0.025f));
        table.Layer = Layers.Surface;
        table.Add(new BoxCollider { Size = Metres(1.6f, 0.04f, 0.55f) });
        table.Add<PaintSortTable>();
        AddBorder(game.Root);

        var tubes = game.Root.AddChild("Tubes");
        var slots = new List<SceneObject>();
        var items = Paints.Select((paint, i) =>
        {
            var slot = box.Place($"{paint.Name} slot", Dabs[i], Metres(SlotX * (i % 2 == 0 ? 1 : -1), BoxFloor, SlotZ * (i / 2 - 1)));
            slots.Add(slot);
            var (x, z, yaw) = Strewn[i];
            var strewn = (Position: Metres(x, 0, z), Rotation: Quaternion.Euler(0, yaw, 0));
            var tube = Grip(tubes.Place($"{paint.Name} paint", Tubes[i], strewn.Position, new(0, yaw, 0))).AsItem(new PaintItem
            {
                EditorLocalPosition = strewn.Position,
                EditorLocalRotation = strewn.Rotation,
                InitialLocalPosition = box.Transform.LocalPosition + slot.Transform.LocalPosition,
            });
            tube.Add(new Body { IsKinematic = true, AngularDrag = 2, Drag = 0.5f });
            return tube;
        }).ToList();

        const float EndsClear = TubeLength / 2 + 0.01f, SidesClear = TubeWidth / 2 + 0.01f;
        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Sort").Add(new AllPlacedStep()).Add(new PaintPlaceMover
        {
            PlaneInNormal = Vector3.Up,
            MoveOffset = Metres(0, Lift, 0),
            TableLayer = Layers.MaskOf(Layers.Surface),
            AcceptableDistance = Reach * Shape.Metre,
            MinX = (AreaMin.X + EndsClear) * Shape.Metre,
            MaxX = (AreaMax.X - EndsClear) * Shape.Metre,
            MinZ = (AreaMin.Y + SidesClear) * Shape.Metre,
            MaxZ = (AreaMax.Y - SidesClear) * Shape.Metre,
        }).AddSlideHint(items[0], slots[0]);
        game.Play(new AnchoredMiniGameExecutor { IsStepStructureActive = true, LevelSetup = tubes.Transform, UpgradeItem = easel.Transform });

        game.CloseUp();
        game.View(Metres(0, 0.1f, -0.03f), 0.66f * Shape.Metre, pitch: 50);

        game.Untidy.Place("Smears", Smears);
        game.Tidy.Place("Brushes", CraftThings.BrushJar, Metres(0.24f, 0, -0.18f));
    }

    /// <summary>
    /// A box round the tube that is as high as the tube is wide, and lies on the tube's underside. A tube lying on its side, seen from
    /// above at a slant, shows little more than its flattened height, which a finger would miss; a tube lying flat shows its width anyway.
    /// </summary>
    static SceneObject Grip(SceneObject tube)
    {
        var shown = tube.MeshBounds;
        float high = shown.Size.Z;
        tube.Add(new BoxCollider { Center = shown.Center + new Vector3(0, (high - shown.Size.Y) / 2, 0), Size = shown.Size with { Y = high } });
        return tube;
    }

    /// <summary>Four trigger walls just outside the sorting area.</summary>
    static void AddBorder(SceneObject root)
    {
        const float Thick = 0.1f, Tall = 0.4f;
        var border = root.AddChild("Border").Add(new PaintSortAreaBorder { ReturnDelay = 0.1 });
        Vector2 middle = (AreaMin + AreaMax) / 2, size = AreaMax - AreaMin;
        (Vector2 At, Vector2 Size)[] walls =
        [
            (new(middle.X, AreaMin.Y - Thick / 2), new(size.X + 2 * Thick, Thick)), (new(middle.X, AreaMax.Y + Thick / 2), new(size.X + 2 * Thick, Thick)),
            (new(AreaMin.X - Thick / 2, middle.Y), new(Thick, size.Y)), (new(AreaMax.X + Thick / 2, middle.Y), new(Thick, size.Y)),
        ];
        foreach (var (at, wall) in walls)
            border.Object.Add(new BoxCollider { Center = Metres(at.X, Tall / 2 - 0.05f, at.Y), Size = Metres(wall.X, Tall, wall.Y), IsTrigger = true });
    }

    /// <summary>A tube of paint lying along x: a crimped tail at +x, a printed band, and a screw cap at -x.</summary>
    static Prop PaintTube(Color paint) => s => s.At(new(0, TubeHeight / 2, 0), tube => tube
        .Rod(new(0.045f, 0, 0), new(-0.045f, 0, 0), TubeWidth / 2, White.Satin)
        .Rod(new(0.03f, 0, 0), new(-0.03f, 0, 0), TubeWidth / 2 + 0.001f, paint.Satin)
        .Rod(new(0.05f, 0, 0), new(0.045f, 0, 0), TubeWidth / 2 - 0.004f, White.Satin)
        .Box(new(0.058f, -0.006f, 0), new(0.016f, 0.012f, TubeWidth), Silver.Metal, 0.002f)
        .Rod(new(-0.045f, 0, 0), new(-0.052f, 0, 0), TubeWidth / 2 - 0.004f, White.Satin, TubeWidth / 2 - 0.012f)
        .Rod(new(-0.052f, 0, 0), new(-0.07f, 0, 0), 0.009f, paint.Darker(0.2f).Gloss), stretch: new(1, TubeHeight / TubeWidth, 1));

    /// <summary>A slot's floor: a smear of its colour in the shape of a tube.</summary>
    static Prop Dab(Color paint) => s => s
        .Pad(default, new(TubeLength - 0.02f, 0.002f, TubeWidth), paint.Mix(White, 0.35f).Satin, 0.018f, 0.001f)
        .PrintOnTop(new(0, 0.0025f, 0), Outline.Svg(Motifs.Drop, 0.02f), paint.Darker(0.2f));

    /// <summary>An open wooden box with its name on the front.</summary>
    static void PaintBoxLook(Shape s) => s
        .Tray(default, new(BoxWidth, BoxHeight, BoxDepth), HobbyDecor.Wood.Darker(0.1f).Satin, BoxFloor, corner: 0.01f)
        .Print(new(0, BoxHeight / 2, BoxDepth / 2 + 0.0005f), Outline.Text("PAINTS", 0.026f), Cocoa);

    /// <summary>A little table easel with a snowy village on its canvas.</summary>
    static void Easel(Shape s) => s
        .Mirrored(leg => leg.Rod(new(0.1f, 0, 0.04f), new(0.02f, 0.5f, -0.02f), 0.008f, HobbyDecor.Wood.Darker(0.2f).Satin))
        .Rod(new(0, 0, -0.11f), new(0, 0.45f, -0.02f), 0.008f, HobbyDecor.Wood.Darker(0.2f).Satin)
        .Box(new(0, 0.1f, 0.03f), new(0.26f, 0.016f, 0.04f), HobbyDecor.Wood.Darker(0.2f).Satin, 0.004f)
        .At(new(0, 0.116f, 0.03f), canvas => canvas
            .Box(default, new(0.3f, 0.24f, 0.016f), White, 0.003f)
            .Decal(new(0, 0.12f, 0.0085f), new(0.28f, 0.22f), Art.Paint("Snowy village", 0.28f / 0.22f, p => p
                .Gradient(Sky, Ice)
                .Rectangle(50, p.Height - 12, 100, 24, White)
                .Circle(78, 16, 8, Lemon)
                .Rectangle(50, p.Height - 10, 100, 20, White)
                .Tree(14, p.Height - 16, 2.2f, Pine)
                .House(38, p.Height - 16, 2.6f, Cherry)
                .House(64, p.Height - 18, 2.1f, Teal)
                .Tree(88, p.Height - 17, 2.6f, Pine))), pitch: -8);

    /// <summary>In the room, before: smears of paint on the table where the tubes were squeezed.</summary>
    static void Smears(Shape s) => s
        .Repeat(4, i => s.PrintOnTop(new(-0.24f + i * 0.16f, 0.001f, 0.1f + (i % 2) * 0.08f), Outline.Svg(Motifs.Puff, 0.05f), Paints[i * 3 % 6].Paint));
}
