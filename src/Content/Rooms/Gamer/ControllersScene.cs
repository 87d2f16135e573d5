using OrmitGames.MiniGames.Controllers;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A tangle of gamepads on the low cabinet by the left wall, and a lidded box of cells for each kind. The pads are carried at height 2
/// ahead of the finger, so the play stands at the origin unturned and the camera looks along -z.
/// </summary>
sealed class ControllersScene() : MiniGameScene("Box up the controllers", GamerSpots.Controllers)
{
    const int Cells = 3;
    /// <summary>
    /// A box stands turned half round, its hinge at the back: its lid turns by +116.5 degrees to open, and would swing down into the
    /// wall from a hinge on its own back.
    /// </summary>
    static readonly Vector3 Backwards = new(0, 180, 0);

    const float PadScale = 0.8f, CellWidth = 0.13f, BoxDepth = 0.17f, BoxHeight = 0.08f, BoxZ = -0.11f;

    static readonly Kind[] Kinds =
    [
        new(PadKind.Twin, "Dark pad", Pad(Charcoal.Mix(Navy, 0.3f), Aqua, twin: true), Navy.Mix(Charcoal, 0.3f), Aqua, 0.235f),
        new(PadKind.Offset, "Light pad", Pad(Cloud, Grass, twin: false), Cloud.Darker(0.08f), Grass, -0.235f),
    ];

    /// <summary>Where each pad lies in the tangle, in metres, with its yaw and its kind.</summary>
    static readonly (float X, float Z, float Yaw, int Kind)[] Tangle =
    [
        (0.3f, 0.1f, 20, 1), (0.12f, 0.17f, -35, 0), (-0.06f, 0.09f, 160, 1), (-0.25f, 0.16f, 60, 0), (0.2f, 0.27f, -120, 0), (-0.14f, 0.28f, 200, 1),
    ];

    public override Prop Icon => Kinds[0].Prop;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Surroundings);
        game.Root.Place("Cabinet", Cabinet);
        var set = game.Root.AddChild("Set");
        var stored = set.AddChild("Wall shelf", Metres(0, 0.42f, -0.17f));
        stored.Place("Board", Shelf);
        var boxes = Kinds.Select(kind => AddBox(set, stored, kind)).ToList();

        var area = game.Root.AddChild("Mat");
        area.Place("Mat", Mat);
        area.AddFloorCollider();
        var pads = area.AddChild("Pads");
        var cellMask = Layers.MaskOf(Layers.Slot);
        var items = Tangle.Select((pad, i) =>
        {
            var kind = Kinds[pad.Kind];
            var placed = pads.Place($"{kind.Name} {i + 1}", kind.Prop, Metres(pad.X, 0, pad.Z), new(0, pad.Yaw, 0), PadScale).WithCollider(0.5f);
            var body = placed.Add(new Body { IsKinematic = true, AngularDrag = 2 });
            return placed.AsItem(new ControllerItem
            {
                Kind = kind.Id,
                GridLayer = cellMask,
                GridOffset = Metres(0, 0.012f, 0),
                Body = body,
                CorrectColor = Grass.WithAlpha(0.55f),
                WrongColor = Cherry.WithAlpha(0.55f),
                DragOffSet = new(0, 0, -0.6f),
            });
        }).ToList();

        var tutorial = game.Root.AddChild("Hint").AddSlideHint(items[1], boxes[0].Cells[0]);
        game.Play(
            new ControllersMiniGameExecutor
            {
                LevelSetup = set.Transform,
                UpgradeItem = game.Root.AddChild("Anchor").Transform,
                Box = area,
                BoxItems = boxes,
                Tutorial = tutorial,
            },
            new PickMover<ControllerItem>());
        game.Bar = new MiniGameProgressBar { Total = _ => 1 };
        game.View(Metres(0, 0.12f, 0.02f), 0.95f * Shape.Metre, pitch: 52);
    }

    static PadBoxItem AddBox(SceneObject set, SceneObject stored, Kind kind)
    {
        var box = set.Place($"{kind.Name} box", kind.Box, Metres(kind.X, 0, BoxZ), Backwards);
        var cells = Enumerable.Range(0, Cells).Select(i =>
        {
            var cell = box.AddChild($"Cell {i + 1}", Metres((i - 1) * CellWidth, 0.012f, 0), Backwards);
            cell.Layer = Layers.Slot;
            cell.Add(new BoxCollider { Center = Metres(0, 0.03f, 0), Size = Metres(CellWidth * 0.9f, 0.06f, BoxDepth * 0.9f), IsTrigger = true });
            return cell.Add(new PadCell { Kind = kind.Id });
        }).ToList();
        var hinge = box.AddChild("Lid", Metres(0, BoxHeight, BoxDepth / 2), new(PadBoxItem.ShutAngle, 0, 0));
        hinge.Place("Lid", kind.Lid);
        var target = stored.AddChild($"{kind.Name} place", Metres(kind.X, 0.012f, 0), Backwards);
        return box.AsItem(new PadBoxItem { Target = target.Transform, Kind = kind.Id, Cells = cells, Cover = hinge.Transform });
    }

    sealed record Kind(PadKind Id, string Name, Prop Prop, Color Shell, Color Light, float X)
    {
        /// <summary>An open box with low walls between its cells, and the pad it takes on its front, which is its -z.</summary>
        public Prop Box { get; } = s => s
            .Tray(default, new(CellWidth * Cells + 0.02f, BoxHeight, BoxDepth), Shell.Satin, 0.01f, 0.012f, inside: Shell.Darker(0.25f).Above(Shell.Darker(0.5f)))
            .Row(new(0, 0, 0), Cells - 1, new(CellWidth, 0, 0), _ => wall => wall.Box(default, new(0.008f, BoxHeight * 0.6f, BoxDepth - 0.02f), Shell.Darker(0.15f), 0.003f))
            .Box(new(0, 0.008f, -BoxDepth / 2 - 0.001f), new(CellWidth * Cells - 0.04f, 0.008f, 0.004f), Light.Glow, 0.002f)
            .At(new(0, BoxHeight * 0.2f, -BoxDepth / 2 - 0.002f), front => front.Add(Prop), yaw: 180, pitch: -90, scale: 0.35f);

        /// <summary>Flat on the box when its hinge is at the shut angle; it reaches from the hinge towards -z.</summary>
        public Prop Lid { get; } = s => s.At(default, lid => lid
            .Box(new(0, 0, -BoxDepth / 2 - 0.006f), new(CellWidth * Cells + 0.03f, 0.012f, BoxDepth + 0.012f), Shell.Lighter(0.08f).Satin, 0.005f)
            .Box(new(0, 0.012f, -BoxDepth / 2), new(0.12f, 0.003f, 0.05f), Light.Glow, 0.002f), pitch: -PadBoxItem.ShutAngle);
    }

    /// <summary>A gamepad lying on its back: a body with two grips, two sticks, a cross and four buttons, and a light along its top.</summary>
    static Prop Pad(Color shell, Color light, bool twin) => s =>
    {
        s.Cushion(new(0, 0, 0), new(0.15f, 0.032f, 0.075f), shell.Satin, 0.25f)
            .Mirrored(grip => grip.Blob(new(0.055f, 0.018f, 0.03f), new(0.03f, 0.018f, 0.04f), shell.Satin))
            .Box(new(0, 0.024f, -0.03f), new(0.05f, 0.006f, 0.008f), light.Glow, 0.002f);
        Vector3 leftStick = twin ? new(0.025f, 0.03f, 0.012f) : new(0.048f, 0.03f, -0.012f);
        Vector3 rightStick = twin ? new(-0.025f, 0.03f, 0.012f) : new(-0.022f, 0.03f, 0.018f);
        Vector3 cross = twin ? new(0.052f, 0.03f, -0.008f) : new(0.024f, 0.03f, 0.018f);
        Vector3 buttons = twin ? new(-0.052f, 0.03f, -0.008f) : new(-0.048f, 0.03f, -0.012f);
        foreach (var stick in (Vector3[])[leftStick, rightStick])
            s.Cylinder(stick, 0.006f, 0.008f, Ink.Satin).Disc(stick + new Vector3(0, 0.008f, 0), 0.012f, 0.005f, Charcoal.Satin);
        s.PrintOnTop(cross, Outline.Rectangle(0.022f, 0.007f, 0.002f), Ink).PrintOnTop(cross, Outline.Rectangle(0.007f, 0.022f, 0.002f), Ink)
            .Disc(buttons + new Vector3(0, 0, -0.009f), 0.004f, 0.003f, Lemon.Gloss)
            .Disc(buttons + new Vector3(0, 0, 0.009f), 0.004f, 0.003f, Cherry.Gloss)
            .Disc(buttons + new Vector3(0.009f, 0, 0), 0.004f, 0.003f, Sky.Gloss)
            .Disc(buttons + new Vector3(-0.009f, 0, 0), 0.004f, 0.003f, light.Gloss);
    };

    static void Surroundings(Shape s) => s.At(new(0, -GamerDecor.ShelfTop, 0), Backdrops.WallAndFloor(GamerDecor.Style, behind: 0.25f));

    /// <summary>The cabinet's top, where the pads lie on a mat.</summary>
    static void Mat(Shape s) => s.Pad(new(0, 0, 0.18f), new(0.82f, 0.004f, 0.3f), Patterns.Stripes(Plum.Mix(Navy, 0.4f), Plum.Mix(Navy, 0.3f), 0.04f), 0.03f, 0.002f);

    /// <summary>The low cabinet under the play, its top at the origin, against the wall.</summary>
    static void Cabinet(Shape s) => s
        .Box(new(0, -0.04f, 0.05f), new(0.9f, 0.04f, 0.6f), Walnut.Darker(0.2f).Satin, 0.012f)
        .Box(new(0, -GamerDecor.ShelfTop, 0.05f), new(0.86f, GamerDecor.ShelfTop - 0.04f, 0.56f), Charcoal.Mix(Plum, 0.2f).Satin, 0.01f)
        .Box(new(0, -0.052f, 0.345f), new(0.8f, 0.008f, 0.008f), Aqua.Glow, 0.002f);

    /// <summary>The board on the wall that the boxes are put away on.</summary>
    static void Shelf(Shape s) => s
        .Box(new(0, -0.02f, 0), new(0.9f, 0.02f, 0.2f), Walnut.Darker(0.2f).Satin, 0.006f)
        .Mirrored(bracket => bracket.Box(new(0.38f, -0.1f, -0.09f), new(0.015f, 0.08f, 0.02f), Charcoal.Metal, 0.004f));
}
