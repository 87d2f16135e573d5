using OrmitGames.MiniGames.CondimentRestock;
using static OrmitGames.Content.Condiments;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The condiment rack at the back of the counter, four trays behind a front board that folds down, and before it a row of cork bar trays
/// with the condiments gathered from the tables, mixed. A tapped tray lifts out towards the player; each condiment of its kind that is
/// tapped hops in. Once all are in, the board turns up and shuts the rack.
/// </summary>
sealed class CondimentRestockScene() : MiniGameScene("Restock the condiments", BarSpots.CondimentRestock)
{
    /// <summary>
    /// In metres: the rack's width and depth, the front of its base, the floors of its two tiers and how far back each stands, its sides,
    /// its back and its front board.
    /// </summary>
    const float Width = 0.4f, RackDeep = 0.32f, RackFront = 0.06f, Base = 0.02f, Step = 0.11f, FrontZ = -0.015f, BackZ = -0.17f,
        Side = 0.014f, Back = 0.3f, Front = 0.09f;

    /// <summary>In metres: a bar tray on the strip, the top of its cork, how far apart they stand, and how far before the rack.</summary>
    const float TrayLength = 0.32f, TrayWidth = 0.11f, CorkFloor = 0.012f, Spacing = 0.36f, StripZ = 0.21f;

    const float FieldOfView = 30, ViewWidth = 0.56f, Pitch = 48;

    static readonly Stock Rack = new(new(0.16f, 0.04f, 0.15f), headroom: 0.16f, labelTilt: 20,
        new("Ketchup", Cherry, new Goods(2, 2, KetchupBottle)),
        new("Mustard", Palette.Mustard, new Goods(2, 2, MustardBottle)),
        new("Salt & pepper", Slate, new Goods(2, 2, SaltShaker, PepperShaker)),
        new("Pickles", Leaf, new Goods(2, 2, PicklesJar)))
    { OneType = true, TapsAbove = false };

    /// <summary>What each bar tray holds, by the number of its kind in the rack: every kind is spread over the trays, as many as its tray takes.</summary>
    static readonly (int Kind, Prop Look)[][] Gathered =
    [
        [(0, KetchupBottle), (2, SaltShaker), (1, MustardBottle), (3, PicklesJar)],
        [(1, MustardBottle), (0, KetchupBottle), (3, PicklesJar), (2, PepperShaker)],
        [(3, PicklesJar), (2, PepperShaker), (0, KetchupBottle), (1, MustardBottle)],
        [(2, SaltShaker), (1, MustardBottle), (3, PicklesJar), (0, KetchupBottle)],
    ];

    static readonly Color Wood = Walnut.Mix(Cocoa, 0.35f);

    static readonly Prop[] Imprints = [.. Enumerable.Range(0, Rack.Count).Select(Rack.Imprints)];

    /// <summary>A steel bar tray lined with cork, long enough for four condiments in a row.</summary>
    static readonly Prop Cork = s => s
        .Pad(default, new(TrayLength, CorkFloor - 0.004f, TrayWidth), Steel.Metal, 0.04f, 0.003f)
        .Pad(new(0, CorkFloor - 0.004f, 0), new(TrayLength - 0.014f, 0.004f, TrayWidth - 0.014f),
            Patterns.Sprinkled(Caramel, Caramel.Darker(0.2f), Motifs.Dot, 0.03f), 0.034f, 0.001f);

    /// <summary>A black rubber mat, which the rack stands on.</summary>
    static readonly Prop Mat = s => s.Pad(new(0, 0, RackFront - RackDeep / 2 + 0.02f), new(Width + 0.06f, 0.006f, RackDeep + 0.04f), Charcoal.Satin, 0.02f, 0.002f);

    static readonly Prop Before = s => s.Detail(0.5f, counter => counter
        .Add(Frame).At(Hinge, Board, pitch: 90)
        .Repeat(Rack.Count, i => counter.At(Place(i), Rack.EmptyTray(i)))
        .At(new(0.2f, 0.03f, 0.12f), KetchupBottle, yaw: 70, roll: 90)
        .At(new(0.05f, 0, 0.17f), PicklesJar, yaw: 20)
        .At(new(-0.1f, 0, 0.09f), SaltShaker)
        .At(new(-0.16f, 0, 0.15f), PepperShaker, yaw: 40)
        .At(new(-0.27f, 0.03f, 0.16f), MustardBottle, yaw: -30, roll: -90));

    static readonly Prop After = s => s.Detail(0.5f, counter => counter
        .Add(Frame).At(Hinge, Board)
        .Repeat(Rack.Count, i => counter.At(Place(i), Rack.FullTray(i))));

    public override Prop Icon => s => s.At(new(0.035f, 0, 0), KetchupBottle, roll: 8).At(new(-0.035f, 0, 0.01f), MustardBottle, roll: -8);

    protected override void Build(MiniGameTree game)
    {
        var rack = game.Scenery.AddChild("Rack");
        rack.Place("Frame", Frame);
        var slots = Rack.AddSlots<CondimentItemSlot>(rack, Place);
        foreach (var (slot, imprints) in slots.Zip(Imprints)) slot.VisualTransform.Place("Imprints", imprints);
        var board = rack.AddChild("Front board", Hinge * Shape.Metre, new(90, 0, 0));
        board.Place("Board", Board);
        var shut = rack.AddChild("Shut", Hinge * Shape.Metre);

        var strip = AddStrip(game.Scenery);
        var groups = strip.GetAllInChildren<StorageItemGroup>();
        var presented = rack.AddChild("Presented", Metres(0, 0.44f, -0.1f), new(40, 0, 0));
        var second = game.Root.AddChild("Second hint").AddTapHint(groups[0].AddChild("Hint", Metres(0, 0.1f, 0)));

        game.Play(
            new CondimentRestockMiniGameExecutor
            {
                IsCamPerspective = true,
                FieldOfView = FieldOfView,
                DrawerTr = board.Transform,
                DrawerClosedPivot = shut.Transform,
                LevelSetup = game.Root.Place("Bar mat", Mat).Transform,
                UpgradeItem = game.Root.AddChild("Anchor").Transform,
            },
            new CondimentRestockMover { ItemGrouper = strip, DragSensitivity = Stock.Sensitivity(strip, ViewWidth) },
            new CondimentRestockCompletedHandler
            {
                ItemSlots = slots,
                ItemGroups = groups,
                Items = strip.GetAllInChildren<CondimentRestockItem>(),
                ItemAnimTarget = presented.Transform,
                TutorialExtra = second,
            });
        game.Root.AddTapHint(slots[0].AddChild("Hint", Metres(0, 0.08f, 0.06f)));

        game.CloseUp();
        game.View(Metres(0, 0.25f, -0.02f), ViewWidth * Shape.Metre, Pitch, fieldOfView: FieldOfView);
        game.Untidy.Place("Open rack", Before);
        game.Tidy.Place("Shut rack", After);
    }

    /// <summary>
    /// The bar trays in a row from the view's left edge along the counter, past its right. The mover scrolls its strip a fixed length
    /// along the strip's own z, so the strip is turned to run along the counter, and scaled until that length takes it to its last tray.
    /// </summary>
    static ItemGrouper AddStrip(SceneObject parent)
    {
        float first = ViewWidth / 2 - TrayLength / 2 - 0.01f, overhang = Spacing * (Gathered.Length - 1) - 2 * first;
        var mount = parent.AddChild("Strip mount", Metres(first, 0, StripZ));
        mount.Transform.LocalRotation = Quaternion.Between(Vector3.Forward, Vector3.Right);
        mount.Transform.LocalScale = new(overhang * Shape.Metre / FixedStripMover.Travel);
        var strip = mount.AddChild("Strip").Add(new ItemGrouper { Interval = Vector3.Back * FixedStripMover.Travel * Spacing / overhang });
        foreach (var (i, gathered) in Gathered.Index()) AddTray(parent, i, gathered).Transform.SetParent(strip.Transform);
        strip.SetPositions();
        return strip;
    }

    static CrateItemGroup AddTray(SceneObject parent, int index, (int Kind, Prop Look)[] gathered)
    {
        var tray = parent.AddChild($"Bar tray {index + 1}");
        (tray.Layer, tray.Tag) = (Layers.Item, StorageItemGroup.TapTag);
        var visual = tray.Place("Cork", Cork);
        var room = new Bounds(Metres(0, CorkFloor, 0), Metres(TrayLength - 0.05f, 0, 0.01f));
        var measured = Cork.ToMesh().Bounds;
        var group = tray.Add(new CrateItemGroup
        {
            ItemID = index,
            VisualTransform = visual.Transform,
            BoundsOffset = new(measured.Center - room.Center, measured.Size - room.Size),
            Amounts = (4, 1, 1),
            ItemPrefabs = [.. gathered.Select(goods => Template(goods.Kind, goods.Look))],
            Angles = new(0, 30, 0),
            Offset = Metres(0.004f, 0, 0.01f),
        });
        group.GenerateAndRandomizeItems();
        return group;
    }

    /// <summary>Named for the label of the tray that it belongs in, which its own label or cap repeats.</summary>
    static SceneObject Template(int kind, Prop look)
    {
        var template = new SceneObject(Rack.Label(kind));
        template.Add(new MeshView { Mesh = look.ToMesh() });
        template.AddChild("Tap");
        template.Add(new CondimentRestockItem { ItemID = kind }).GenerateCollider();
        return template;
    }

    /// <summary>A tray's place in the rack, in metres: two in front, the first at the viewer's left, and two behind them a tier higher.</summary>
    static Vector3 Place(int index) => new(index % 2 == 0 ? 0.086f : -0.086f, index < 2 ? Base : Step, index < 2 ? FrontZ : BackZ);

    static readonly Vector3 Hinge = new(0, 0, RackFront);

    /// <summary>
    /// A walnut base with a step for the back tier, sides that follow it, and a high back, which bears a brass rail and the rack's name.
    /// </summary>
    static void Frame(Shape s)
    {
        float back = RackFront - RackDeep, middle = RackFront - RackDeep / 2;
        s.Box(new(0, 0, middle), new(Width, Base, RackDeep), Wood.Satin, 0.004f)
            .Box(new(0, Base, (BackZ + back) / 2 + 0.04f), new(Width - 2 * Side, Step - Base, BackZ - back + 0.08f), Wood.Darker(0.05f).Satin, 0.004f)
            .Mirrored(side => side.At(new(Width / 2 - Side, 0, back), panel => panel.Extrude(default, SideOutline, Side, Wood.Satin), yaw: 90))
            .Box(new(0, 0, back + Side / 2), new(Width, Back, Side), Wood.Darker(0.1f).Satin, 0.004f)
            .Rod(new(-Width / 2 + 0.03f, Back - 0.03f, back + 0.03f), new(Width / 2 - 0.03f, Back - 0.03f, back + 0.03f), 0.007f, Brass.Metal)
            .Mirrored(side => side.Rod(new(Width / 2 - 0.03f, Back - 0.03f, back + Side), new(Width / 2 - 0.03f, Back - 0.03f, back + 0.03f), 0.005f,
                Brass.Metal))
            .Decal(new(0, Back - 0.075f, back + Side + 0.001f), new(0.28f, 0.056f), Art.Paint(nameof(Frame), 5, p => p
                .Fill(Wood.Darker(0.1f)).Text("Condiments", 50, 11, 14, Brass)));
    }

    /// <summary>A side, from its foot at the back (x is -z, as it is turned into place): high at the back tier, low at the front.</summary>
    static readonly Outline SideOutline = Outline.Curve((0, 0), (-RackDeep, 0), (-RackDeep, 0.07f), (BackZ - RackFront + 0.06f, 0.07f),
        (BackZ - RackFront + 0.04f, Step + 0.07f), (0, Step + 0.07f));

    /// <summary>The front board, standing up from its hinge along the rack's front, with a brass knob and a painted sauce bottle on either side.</summary>
    static void Board(Shape s) => s
        .Box(new(0, 0, -0.012f), new(Width, Front, 0.012f), Wood.Lighter(0.08f).Satin, 0.004f)
        .Ball(new(0, Front * 0.6f, 0.004f), 0.012f, Brass.Metal)
        .Mirrored(side => side.Print(new(0.12f, Front * 0.5f, 0.0005f), Outline.Heart(0.035f), Cherry.Darker(0.1f)));
}
