using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A cupboard with three open shelves above it, and a box of things to arrange on them as the player likes.</summary>
abstract class ShelfUnpackScene(string header, Spot spot, float width) : MiniGameScene(header, spot)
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

    static readonly UnpackSetting Setting = new()
    {
        SlotRangeMax = 1.25f,
        ItemCastRadius = 0.12f,
        ItemVelocity = 24,
        MoveOffset = new(0, -0.03f),
        MoveLerp = 0.45f,
        SnapOffset = new(0, -0.03f),
        SnapLerp = 0.4f,
        SnapTeleportDistance = 1.2f,
        SlotMask = Layers.MaskOf(Layers.Surface),
        OverlapMask = Layers.MaskOf(Layers.Item, Layers.Hidden),
        ItemMask = Layers.MaskOf(Layers.Item),
        AnimJumpDelayedSetting = new() { Interval = 0.04f, JumpPower = 0.2f, Duration = 0.16f, SortingOrder = [SortType.SortX] },
    };

    /// <summary>In the order in which they come out.</summary>
    protected abstract IReadOnlyList<Thing> Things { get; }

    protected abstract Prop Unit { get; }

    /// <summary>What lies about in the room until the box is unpacked.</summary>
    protected abstract Prop Mess { get; }

    /// <summary>What stands beside the unit in play.</summary>
    protected abstract Prop Surroundings { get; }

    protected abstract MovingBox AddBox(MiniGameTree game);

    protected static float ShelfTop(int shelf) => Cupboard + shelf * Pitch;

    protected sealed override void Build(MiniGameTree game)
    {
        game.Root.Place("Unit", Unit);
        game.Untidy.Place("Mess", Mess);
        var box = AddBox(game);
        var slotifier = AddSlots(game.Scenery.AddChild("Shelves"), game.Scenery.AddChild("Things").Transform);
        var checker = new SlotifierUnpackCompletedHandler { Exit = box.Exit, FinishButton = game.Hud.CompleteButton! };
        checker.FinishButton.Button.OnClick.Wire(checker.OnFinish);

        game.Play(
            new SlotifierUnpackExecutor
            {
                ItemSaveName = $"{Id}ItemData",
                PrefabsToSpawn = [.. Things.Select(Template)],
                SpawnerBox = box.Spawner,
                Openables = box.Flaps,
                SpawnPivot = box.Rest,
                SpawnMovementTargets = [box.Rest.AddChild("Toss", Metres(0, 0.1f, 0)).Transform, box.Rest],
                SpawnSlot = slotifier.ItemParentTransform!,
                LoadingParentTarget = game.Tidy.Transform,
                TutorialExtra = box.AddHint(game.Root.AddChild("First place", Metres(0.2f, ShelfTop(1) + 0.1f, 0))),
            },
            new SlotifierUnpackMover { Slotifier = slotifier, Setting = Setting, SpawnMask = Layers.MaskOf(MovingBox.Layer) },
            checker);
        game.Surround(s => s.Add(Backdrops.WallAndFloor(game.Style, Depth / 2 + 0.02f)).Add(Surroundings));
        game.View(Metres(0, 0.745f, 0), width: 1.1f * Shape.Metre, pitch: ViewPitch);
    }

    static UnpackItemBase Template(Thing thing)
    {
        var root = new SceneObject(thing.Name);
        var mesh = root.Place("Mesh", thing.Prop);
        var landing = root.AddBurst("Landing", ParticleLooks.Sparkles, 8, mesh.MeshBounds.Center, EmitterShape.Sphere(0.4f), 0.8f);
        landing.PlaysOnEnable = true;
        landing.Add<Thud>().Object.SetActive(false);
        // The colliders are a little low, so that a thing never touches what it stands on.
        var item = root.Add(new UnpackItemBase
        {
            SetTargetSizeAtAwake = false,
            ColliderSizeMultiplier = new(1, 0.92f, 1),
            ObjectsToHideWhileMovement = [landing.Object],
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
        foreach (int sign in (int[])[-1, 1]) AddBlock(shelves, "Side", Layers.Hidden, new(sign * (width - Side) / 2, Height / 2, 0), new(Side, Height, Depth));
        AddBlock(shelves, "Drag surface", Layers.Surface, new(0, 1, Front - 0.01f), new(3, 4, 0.02f));
        slotifier.GenerateAndPopulateSlots();
        return slotifier;
    }

    /// <param name="Top">The height in metres at which another thing can stand on it; 0 where none can.</param>
    protected sealed record Thing(string Name, Prop Prop, float Top = 0);

    /// <summary>The feel of a thing being set down.</summary>
    sealed class Thud : Component
    {
        protected override void OnEnable() => Haptics.Play(Haptic.SoftImpact);
    }
}
