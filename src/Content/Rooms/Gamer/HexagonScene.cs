/*
 * Builds a game in which eleven coloured tiles go from a box onto a wall board of hexagonal
 * sockets. Build lays out the board, has a slotifier generate the slots, draws a socket face at
 * each, and then hands the slots, the box and the tile templates to the unpack executor and mover.
 * Kinds is the shared list: its order gives the index for Tiles, Glows and Template. Sizes are in
 * metres, and Metres or Shape.Metre turns them into scene units where objects are placed.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A hex board on the wall, its sockets dark, over a ledge with a box of tiles. A press on the box grows a tile under the finger, which
/// is dragged straight onto a socket, where it lights up. The board is done once every socket holds a tile.
/// </summary>
sealed class HexagonScene() : MiniGameScene("Light up the hex board", GamerSpots.Hexagon)
{
    /// <summary>In metres: a tile from corner to corner, a cell of the grid, the board's middle and front, and the ledge below it.</summary>
    const float Tile = 0.108f, Cell = 0.12f, BoardMiddle = 0.45f, BoardFront = 0.03f, TileDepth = 0.018f, LedgeDepth = 0.2f;

    /// <summary>
    /// Five by three is fifteen cells, and without the four corners eleven are left, one for each
    /// entry in Kinds. Change the grid and Kinds together, since the board is done only when every
    /// socket is filled.
    /// </summary>
    const int Columns = 5, Rows = 3;

    /// <summary>
    /// A flat-topped hexagon is √3/2 as high as it is wide, so a 0.12 cell is about 0.104 high.
    /// </summary>
    static readonly float CellHeight = Cell * MathF.Sqrt(3) / 2;

    static readonly Vector3 BoardSize = new(0.6f, 0.47f, BoardFront), BoxSize = new(0.24f, 0.1f, 0.15f), BoxFoot = new(0, 0, 0.1f);

    /// <summary>
    /// Must stay above Tiles and Glows, whose initializers read it, because static fields are set
    /// in the order they are written.
    /// </summary>
    static readonly (string Name, Color Colour)[] Kinds =
    [
        ("Aqua", Aqua), ("Cherry", Cherry), ("Lemon", Lemon), ("Plum", Plum.Lighter(0.25f)), ("Lime", Lime), ("Coral", Coral), ("Sky", Sky),
        ("Rose", Rose), ("Mint", Mint), ("Tangerine", Tangerine), ("Lavender", Lavender),
    ];

    /// <summary>
    /// Starts from the lifted feel and overrides what this board needs. PickupOnSpawn puts a new
    /// tile straight under the finger, and the 0.09 m slot range equals the distance between two
    /// columns, Cell * 0.75.
    /// </summary>
    static readonly UnpackSetting Setting = UnpackFeel.Lifted(0.03f) with
    {
        PickupOnSpawn = true,
        FinishInstantly = true,
        FinishDelay = 0.6f,
        SlotRangeMax = 0.09f * Shape.Metre,
        ItemCastRadius = 0.02f * Shape.Metre,
        ItemVelocity = 24,
        ItemOffset = 0.04f,
        SnapLerp = 0.45f,
        GuiMask = Layers.MaskOf(Layers.UI),
        AnimJumpDelayedSetting = new() { Interval = 0.04f, JumpPower = 0.12f, Duration = 0.16f, SortingOrder = [SortType.SortX] },
    };

    /// <summary>
    /// Height zero is the ledge's top, so whatever stands on the ledge is placed at y = 0. The
    /// board spans 0.215 to 0.685, and its two light strips sit 0.015 inside the lower and upper
    /// edges.
    /// </summary>
    static readonly Prop Board = s => s
        .Box(new(0, BoardMiddle - BoardSize.Y / 2, 0), BoardSize, Charcoal.Mix(Navy, 0.35f).Satin, 0.02f)
        .Box(new(0, BoardMiddle - BoardSize.Y / 2 + 0.015f, BoardFront - 0.001f), new(BoardSize.X - 0.03f, 0.006f, 0.004f), Aqua.Glow, 0)
        .Box(new(0, BoardMiddle + BoardSize.Y / 2 - 0.021f, BoardFront - 0.001f), new(BoardSize.X - 0.03f, 0.006f, 0.004f), Plum.Lighter(0.3f).Glow, 0)
        .Box(new(0, -0.03f, LedgeDepth / 2), new(0.5f, 0.03f, LedgeDepth), Charcoal.Mix(Plum, 0.3f).Satin, 0.008f)
        .Mirrored(side => side.At(new(0.17f, -0.03f, 0), bracket => bracket
            .Extrude(default, Outline.Curve((0, 0, true), (LedgeDepth * 0.7f, 0, true), (LedgeDepth * 0.25f, -0.04f), (0, -0.11f, true)), 0.02f, Charcoal), yaw: -90));

    /// <summary>An empty place on the board, a shade darker than it, with a faint rim.</summary>
    static readonly Prop Socket = s => s
        .Print(default, Hex(Tile + 0.006f), Slate.Mix(Navy, 0.5f))
        .Print(default, Hex(Tile - 0.006f), Ink.Mix(Navy, 0.4f), 2);

    static readonly Prop[] Tiles = [.. Kinds.Select((kind, i) => TileOf(kind.Colour, i))];

    static readonly Prop[] Glows = [.. Kinds.Select(kind => GlowOf(kind.Colour))];

    /// <summary>
    /// A tile is modelled facing +z, so a pitch of -90 lays it on its back with its symbol up.
    /// </summary>
    public override Prop Icon => s => s.At(new(-0.05f, 0, 0), Tiles[0], pitch: -90).At(new(0.05f, 0, 0.03f), Tiles[1], pitch: -90);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Board", Board);
        var sockets = game.Root.AddChild("Sockets", Metres(0, BoardMiddle, BoardFront));
        // This one transform is the slotifier's item parent and also the executor's item group and
        // spawn slot, so tiles share a parent in the box and on the board.
        var tiles = game.Scenery.AddChild("Tiles").Transform;
        // Columns stand three quarters of a cell apart, 0.09 m, because flat-topped hexagons
        // interlock by a quarter of their width.
        var slotifier = sockets.Add(new SlotifierBase
        {
            ItemParentTransform = tiles,
            Settings2D = [new(sockets.Transform, new Vector2(Cell * 0.75f, CellHeight) * Shape.Metre, (Columns, Rows))
            {
                // Even columns drop and odd ones rise by a quarter cell, which puts neighbours
                // half a cell apart and keeps the pattern centred on the board.
                EvenOffsetY = -CellHeight / 4 * Shape.Metre,
                OddOffsetY = CellHeight / 4 * Shape.Metre,
                CutCorners = true,
            }],
        });
        // Has to run before the socket faces and the hint, which both read Slots.
        slotifier.GenerateAndPopulateSlots2D();
        var faces = game.Root.AddChild("Socket faces");
        // The faces hang from another parent than the slots, so the sockets' own position is added
        // to each slot's. That sum holds only while the sockets object is neither turned nor
        // scaled. The last millimetre lifts the print clear of the board.
        foreach (var slot in slotifier.Slots) faces.Place("Socket", Socket, sockets.Transform.LocalPosition + slot.Transform.LocalPosition + Metres(0, 0, 0.001f));
        // A trigger four metres square, far larger than the board, so a drag that strays past the
        // board's edge still meets a surface. It is centred one tile's depth in front of the
        // board.
        game.Root.AddChild("Drag surface", Metres(0, BoardMiddle, BoardFront + TileDepth))
            .Add(new BoxCollider { Size = Metres(4, 4, 0.01f), IsTrigger = true }).Object.Layer = Layers.Surface;

        var box = new MovingBox(game, new(BoxSize, "TILES"), BoxFoot, Lavender, tapHint: false);
        game.Untidy.Place("Strewn", Strewn);
        // With eleven slots the halved count gives index 5, the middle of the list.
        var hint = box.Spawner.Object.AddSlideHint(box.Spawner.Object, slotifier.Slots[slotifier.Slots.Count / 2]);
        game.Play(
            new TileUnpackExecutor
            {
                WorkMode = ExecutorUnpackWorkMode.Instantiate,
                ItemsToInstantiate = [.. Kinds.Select((_, i) => Template(i))],
                ItemsGroupTransform = tiles,
                BaseTutorialHandler = hint,
                SpawnerBox = box.Spawner,
                Openables = box.Flaps,
                Exit = box.Exit,
                SpawnPivot = box.Rest,
                SpawnMovementTargets = [box.Rest],
                SpawnSlot = tiles,
                LoadingParentTarget = game.Tidy.Transform,
            },
            new SpawnerUnpackMover { Slotifier = slotifier, Setting = Setting, SpawnMask = Layers.MaskOf(MovingBox.Layer) },
            new CompletedUnpackBase { FinishButton = game.Hud.CompleteButton!, UseOnFingerUpEvents = false });
        game.CloseUp();
        // Aims below the board's middle at 0.45, so that the ledge and its box are in the picture
        // too.
        game.View(Metres(0, 0.34f, 0), width: 0.78f * Shape.Metre, pitch: 6);
    }

    /// <summary>Standing on its back edge, face to +z, its pivot on its back.</summary>
    static UnpackItemBase Template(int index)
    {
        var root = new SceneObject($"{Kinds[index].Name} tile");
        root.Place("Mesh", Tiles[index]);
        var glow = root.Place("Glow", Glows[index]).Need<MeshView>();
        // The halo starts hidden, and GlowingTileItem holds its view to show it later.
        glow.Enabled = false;
        var item = root.Add(new GlowingTileItem { GlowRenderer = glow, SetTargetSizeAtAwake = false });
        item.GenerateAndSetColliderSize();
        item.SetBaseMockSettings();
        return item;
    }

    /// <summary>
    /// The two prints lie 0.5 mm and 1 mm before the front face, so that the layers don't flicker
    /// into each other. Symbols repeat every three kinds: index 7, the rose tile, gives 7 % 3 = 1,
    /// a heart.
    /// </summary>
    static Prop TileOf(Color colour, int index) => s => s
        .Extrude(default, Hex(Tile), TileDepth, colour.Satin, 0.004f)
        .Print(new(0, 0, TileDepth + 0.0005f), Hex(Tile - 0.022f), colour.Lighter(0.25f))
        .Print(new(0, 0, TileDepth + 0.001f), (index % 3) switch
        {
            0 => Outline.Star(0.017f),
            1 => Outline.Heart(0.03f),
            _ => Outline.Circle(0.012f),
        }, White, 2);

    /// <summary>
    /// Wider than the tile by 16 mm, so a rim shows round it. It runs from 4 mm behind the tile's
    /// back to 8 mm in front of it, short of the tile's 18 mm face.
    /// </summary>
    static Prop GlowOf(Color colour) => s => s.Extrude(new(0, 0, -0.004f), Hex(Tile + 0.016f), 0.012f, colour.Glow, 0.002f);

    /// <summary>Two tiles left lying on the ledge, and one on the floor.</summary>
    static void Strewn(Shape s) => s
        .At(new(0.19f, 0, 0.1f), Tiles[2], pitch: -90, yaw: 20)
        .At(new(-0.2f, 0, 0.08f), Tiles[5], pitch: -90, yaw: -35)
        .At(new(0.15f, -1, 0.3f), Tiles[7], pitch: -90, yaw: 60);

    /// <summary>A flat-topped hexagon, so wide from corner to corner.</summary>
    static Outline Hex(float width) =>
        Outline.Polygon([.. Enumerable.Range(0, 6).Select(i => new Knot(width / 2 * MathF.Cos(i * MathF.PI / 3), width / 2 * MathF.Sin(i * MathF.PI / 3)))]);
}
