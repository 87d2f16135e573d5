using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Three open shelves, over a cupboard or hung on a wall, and a box or a sack of things to arrange on them as the player likes.
/// </summary>
/// <param name="bottom">The height in metres of the lowest shelf.</param>
/// <param name="pitch">From one shelf to the next, in metres.</param>
abstract class ShelfUnpackScene(string header, Spot spot, float width, float bottom = ShelfUnpackScene.Cupboard, float pitch = ShelfUnpackScene.Pitch)
    : MiniGameScene(header, spot)
{
    /// <summary>In metres.</summary>
    protected const float Depth = 0.28f, Cupboard = 0.39f, Pitch = 0.31f, Height = Cupboard + Shelves * Pitch, Side = 0.035f;

    protected const int Shelves = 3;

    /// <summary>Things are carried this far before the shelves, clear of the box.</summary>
    const float Front = 0.7f;

    const float ViewPitch = 14, SlotDistance = 0.012f;

    protected static readonly Vector3 BoxFoot = new(0, 0, 0.4f), BoxSize = new(0.38f, 0.19f, 0.25f);

    /// <summary>From a slot to where the foot of a carried thing is while it seems to hover over it.</summary>
    static readonly Vector3 Hover = Metres(0, Front * MathF.Tan(ViewPitch * Maths.DegreesToRadians) + 0.05f, Front);

    protected static readonly UnpackSetting Setting = UnpackFeel.Lifted(-0.03f) with
    {
        SlotRangeMax = 1.25f,
        ItemCastRadius = 0.12f,
        ItemVelocity = 24,
        MoveLerp = 0.45f,
        OverlapMask = Layers.MaskOf(Layers.Item, Layers.Hidden),
        AnimJumpDelayedSetting = new() { Interval = 0.04f, JumpPower = 0.2f, Duration = 0.16f, SortingOrder = [SortType.SortX] },
    };

    /// <summary>In the order in which they come out.</summary>
    protected abstract IReadOnlyList<Thing> Things { get; }

    protected abstract Prop Unit { get; }

    /// <summary>What lies about in the room until the box is unpacked.</summary>
    protected abstract Prop Mess { get; }

    /// <summary>What stands beside the unit in play.</summary>
    protected abstract Prop Surroundings { get; }

    protected abstract UnpackSource AddBox(MiniGameTree game);

    protected float ShelfTop(int shelf) => bottom + shelf * pitch;

    /// <summary>Shelves hung on a wall: a back panel, and a board of this thickness under every shelf and over the top one.</summary>
    protected Prop HungBoards(float thickness, Coat back, Coat board) => s => s
        .Box(new(0, bottom - thickness, 0.006f - Depth / 2), new(width - 0.02f, ShelfTop(Shelves) - bottom + thickness, 0.012f), back, 0)
        .Repeat(Shelves + 1, shelf => s.Box(new(0, ShelfTop(shelf) - thickness, 0), new(width - Side, thickness, Depth), board, 0.006f));

    /// <summary>Whether play shows the unit against the room's right wall, as the room does, rather than against its back wall.</summary>
    protected virtual bool ShowsRightWall => false;

    /// <summary>Whether the unit is a set piece that, once finished, is kept under an anchor of the room.</summary>
    protected virtual bool AnchorsUnit => false;

    /// <summary>
    /// Wires the play: by default the box's own executor, mover and checker, which save where each thing stands and end by the
    /// button. A scene may play its box by another model.
    /// </summary>
    protected virtual void Play(MiniGameTree game, Packing packing)
    {
        var checker = new SlotifierUnpackCompletedHandler { Exit = packing.Box.Exit, FinishButton = game.Hud.CompleteButton! };
        checker.FinishButton.Button.OnClick.Wire(checker.OnFinish);
        game.Play(
            new SlotifierUnpackExecutor
            {
                ItemSaveName = $"{Id}ItemData",
                PrefabsToSpawn = [.. Things.Select(Template<UnpackItemBase>)],
                SpawnerBox = packing.Box.Spawner,
                Openables = packing.Box.Flaps,
                SpawnPivot = packing.Box.Rest,
                SpawnMovementTargets = packing.Way,
                SpawnSlot = packing.Slotifier.ItemParentTransform!,
                LoadingParentTarget = game.Tidy.Transform,
                TutorialExtra = packing.Hint,
                LevelSetup = AnchorsUnit ? packing.Unit.Transform : null,
                UpgradeItem = AnchorsUnit ? game.Root.AddChild("Anchor").Transform : null,
            },
            new SlotifierUnpackMover { Slotifier = packing.Slotifier, Setting = Setting, SpawnMask = packing.SpawnMask },
            checker);
    }

    /// <summary>
    /// Plays the box by the unpack model's own hand-out, which gives the things out one at a time, and plays and saves them: its mover,
    /// with a press on the HUD taking nothing, and its checker, which ends by the button once the things have jumped.
    /// </summary>
    /// <param name="feel">How each thing flies out and grows, and what is felt as it is taken and as it lands; by default plain.</param>
    protected void PlayHandOut(MiniGameTree game, Packing packing, string saveName, (Ease Flight, Ease Growth, Haptic Haptic)? feel = null)
    {
        var (flight, growth, haptic) = feel ?? (Ease.Default, Ease.Default, Haptic.LightImpact);
        game.Play(
            new SpawnerUnpackExecutor
            {
                WorkMode = ExecutorUnpackWorkMode.Instantiate,
                ItemsToInstantiate = [.. Things.Select(Template<ShelfGearItem>)],
                SpawnerBox = packing.Box.Spawner,
                Openables = packing.Box.Flaps,
                Exit = packing.Box.Exit,
                SpawnPivot = packing.Box.Rest,
                SpawnMovementTargets = packing.Way,
                SpawnSlot = packing.Slotifier.ItemParentTransform!,
                LoadingParentTarget = game.Tidy.Transform,
                TutorialExtra = packing.Hint,
                SaveName = saveName,
                FlightEase = flight,
                GrowthEase = growth,
                SlotHaptic = haptic,
            },
            new SpawnerUnpackMover
            {
                Slotifier = packing.Slotifier,
                Setting = Setting with { GuiMask = Layers.MaskOf(Layers.UI), FinishDelay = 0.6f },
                SpawnMask = packing.SpawnMask,
                DragStartHaptic = haptic,
            },
            new CompletedUnpackBase { FinishButton = game.Hud.CompleteButton!, UseOnFingerUpEvents = false });
    }

    /// <summary>Where the camera looks, in metres, and how wide a view it takes.</summary>
    protected virtual (Vector3 Target, float Width) Frame => (new(0, 0.745f, 0), 1.1f);

    protected sealed override void Build(MiniGameTree game)
    {
        var unit = game.Root.Place("Unit", Unit);
        game.Untidy.Place("Mess", Mess);
        var box = AddBox(game);
        var slotifier = AddSlots(game.Scenery.AddChild("Shelves"), game.Scenery.AddChild("Things").Transform);
        var way = new List<Transform> { box.Rest.AddChild("Toss", Metres(0, 0.1f, 0)).Transform, box.Rest };
        var hint = box.AddHint(game.Root.AddChild("First place", Metres(0.2f, ShelfTop(1) + 0.1f, 0)));
        Play(game, new(box, unit, slotifier, way, hint, Layers.MaskOf(UnpackSource.Layer)));
        var wall = ShowsRightWall ? game.Style with { Wall = game.Style.RightWall ?? game.Style.Wall } : game.Style;
        game.Surround(s => s.Add(Backdrops.WallAndFloor(wall, Depth / 2 + 0.02f)).Add(Surroundings));
        game.View(Frame.Target * Shape.Metre, width: Frame.Width * Shape.Metre, pitch: ViewPitch);
    }

    protected static T Template<T>(Thing thing) where T : UnpackItemBase, new()
    {
        var root = new SceneObject(thing.Name);
        var mesh = root.Place("Mesh", thing.Prop);
        var landing = UnpackFeel.AddLanding(root, mesh.MeshBounds.Center, 0.4f);
        // The colliders are a little low, so that a thing never touches what it stands on.
        var item = root.Add(new T
        {
            SetTargetSizeAtAwake = false,
            ColliderSizeMultiplier = new(1, 0.92f, 1),
            ObjectsToHideWhileMovement = [landing],
        });
        item.GenerateAndSetColliderSize();
        item.SetBaseMockSettings();
        if (thing.Top > 0) root.AddChild("Top", Metres(0, thing.Top, 0)).Add(new SlotBase { PivotOffset = Hover });
        return item;
    }

    static void AddBlock(SceneObject parent, string name, int layer, Vector3 center, Vector3 size) =>
        parent.AddChild(name, center * Shape.Metre).Add(new BoxCollider { Size = size * Shape.Metre, IsTrigger = true }).Object.Layer = layer;

    SlotifierBase AddSlots(SceneObject shelves, Transform things)
    {
        var slotifier = shelves.Add(new SlotifierBase { ItemParentTransform = things });
        for (int shelf = 0; shelf < Shelves; shelf++)
        {
            var line = shelves.AddChild("Shelf", Metres(0, ShelfTop(shelf), 0.01f)).Transform;
            line.LocalScale = new((width - 2 * Side) * Shape.Metre, 1, 1);
            slotifier.Settings.Add(new(line, SlotDistance * Shape.Metre) { PivotOffset = Hover });
            AddBlock(shelves, "Ceiling", Layers.Hidden, new(0, ShelfTop(shelf + 1) - 0.025f, 0), new(width, 0.025f, Depth));
        }
        float height = ShelfTop(Shelves) - bottom;
        foreach (int sign in (int[])[-1, 1])
            AddBlock(shelves, "Side", Layers.Hidden, new(sign * (width - Side) / 2, bottom + height / 2, 0), new(Side, height, Depth));
        AddBlock(shelves, "Drag surface", Layers.Surface, new(0, 1, Front - 0.01f), new(3, 4, 0.02f));
        slotifier.GenerateAndPopulateSlots();
        return slotifier;
    }

    /// <summary>
    /// What the play is wired from: the box, the unit, the shelves' slots, the way out of the box, the first place the hand shows, and
    /// what a press on the box hits.
    /// </summary>
    protected sealed record Packing(
        UnpackSource Box, SceneObject Unit, SlotifierBase Slotifier, List<Transform> Way, SlideTutorialHandler Hint, int SpawnMask);

    /// <param name="Top">The height in metres at which another thing can stand on it; 0 where none can.</param>
    protected sealed record Thing(string Name, Prop Prop, float Top = 0);
}
