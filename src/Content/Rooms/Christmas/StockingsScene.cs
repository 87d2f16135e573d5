using OrmitGames.MiniGames.Stockings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The fireplace seen from the room, the wall behind it at the -x side: the rules hang the stockings across a plane that faces along x,
/// and number the hooks from the +z end, which is the player's right. The empty stockings wait on a stand on the mantel; they are hung on
/// the hooks under its front edge, rubbed full, and may then be put in another order.
/// </summary>
sealed class StockingsScene() : MiniGameScene("Hang up the stockings", ChristmasSpots.Stockings)
{
    /// <summary>In metres: how far from a hook, across the mantel, a stocking may be let go and still hang there.</summary>
    const float Reach = 0.1f;

    /// <summary>In metres: how far before its hook a carried stocking is held, and how far a stocking is pulled out and up to be moved along.</summary>
    const float CarryOut = 0.06f, PullOut = 0.07f, PullUp = 0.03f;

    /// <summary>In metres: the stand's length and its rail's height over the mantel.</summary>
    const float StandLength = 0.9f, RailHeight = 0.45f;

    /// <summary>In metres: the depth that stockings hang at, where the rules' plane is.</summary>
    static readonly float HangX = StockingsPlaceMover.WallPoint.X / Shape.Metre;

    /// <summary>In metres: the mantel's front edge, just behind the hooks' curls, and the wall, this far behind the origin.</summary>
    static readonly float MantelFront = HangX - 0.035f;

    public static readonly float WallBehind = MantelFront - (ChristmasDecor.FireplaceDepth + 0.05f);

    /// <summary>The stockings, in the order that they wait on the stand from its +z end.</summary>
    static readonly (string Name, Color Knit, Color Trim, Color Gift)[] Knits =
    [
        ("Green stocking", Pine, Cherry, Mustard), ("Red stocking", Cherry, Pine, Denim), ("Blue stocking", Navy, Mustard, Cherry),
        ("Gold stocking", Mustard, Cherry, Pine),
    ];

    static readonly Mesh[] Meshes = [.. Knits.Select(knit => StockingThings.Stocking(knit.Knit, knit.Trim))];

    /// <summary>
    /// In metres, along the mantel from its +z end: where the hooks are. They are a stocking's width apart, so that stockings that change
    /// places by their widths, as they are moved along, come to rest on hooks.
    /// </summary>
    static readonly float[] HookZ = [.. Enumerable.Range(0, Knits.Length).Select(i => (Knits.Length / 2f - 0.5f - i) * Meshes[0].Bounds.Size.Z / Shape.Metre)];

    static readonly float HookY = ChristmasDecor.MantelTop - 0.06f - 0.036f;

    static readonly Material GhostLook = Material.Ghost(White.WithAlpha(0.5f));

    public override Prop Icon => s => s.At(new(0, 0.4f, 0), StockingThings.Full(Cherry, Pine), yaw: -90);

    protected override void Build(MiniGameTree game)
    {
        var hooks = game.Root.AddChild("Hooks").Add<StockingHolderHandler>();
        // The brass never moves, so all of it is one mesh.
        game.Root.Place("Brass hooks", brass => Array.ForEach(HookZ, z => brass.At(new(HangX, HookY, z), StockingThings.Hook)));
        foreach (var (id, z) in HookZ.Index())
        {
            var hook = hooks.AddChild($"Hook {id + 1}", Metres(HangX, HookY - StockingThings.LoopAbove, z));
            var ghost = hook.Place("Ghost", StockingThings.Ghost).Need<MeshView>();
            ghost.Disguise = GhostLook;
            hook.Add(new GhostHolder { Id = id, Ghost = ghost });
        }

        float railY = ChristmasDecor.MantelTop + RailHeight, standX = (MantelFront + WallBehind) / 2;
        var stand = game.Unfinished.Place("Stand", StockingThings.Stand(StandLength, RailHeight), Metres(standX, ChristmasDecor.MantelTop, 0));
        var stockings = game.Root.AddChild("Stockings");
        var items = Knits.Select((knit, i) => AddStocking(stockings, knit.Name, Meshes[i], knit.Gift, Metres(standX, railY + 0.012f - StockingThings.LoopAbove, HookZ[i]))).ToList();

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        // The hand carries the first stocking on the stand to the first hook.
        steps.AddChild("Hang").Add(new StockingsPlaceStep { StockingHolderWood = stand.Transform }).Add(new StockingsPlaceMover
        {
            PlaneInNormal = Vector3.Right,
            MoveOffset = Metres(HangX + CarryOut, 0, 0),
            StockingHandler = hooks,
            AcceptableDistance = Reach * Shape.Metre,
            MinY = 0.7f * Shape.Metre,
            MaxY = 1.5f * Shape.Metre,
            MinZ = -0.55f * Shape.Metre,
            MaxZ = 0.55f * Shape.Metre,
        }).AddSlideHint(items[0], hooks.HolderList[0]);
        // The hand rubs across the first hook's stocking.
        steps.AddChild("Fill", Metres(HangX + 0.05f, HookY - 0.26f, HookZ[0] + 0.06f))
            .Add(new StockingsBlendStep { Instruction = "Rub each stocking until it is full" })
            .Add(new StockingsBlendMover { BlendSpeed = 0.5f })
            .AddSwipeHint(default, Metres(0, 0, -0.12f));
        steps.AddChild("Order").Add(new StockingsSortStep { Instruction = "Reorder them, or press done" }).Add(new StockingsSortMover
        {
            PlaneInNormal = Vector3.Right,
            MoveOffset = Metres(PullOut, PullUp, 0),
            LeftBorder = game.Root.AddChild("Right end", Metres(HangX, 0, HookZ[0])).Transform,
            RightBorder = game.Root.AddChild("Left end", Metres(HangX, 0, HookZ[^1])).Transform,
        }).AddSlideHint(hooks.HolderList[0], hooks.HolderList[1]);
        game.Bar = new MiniGameProgressBar { Total = count => 2 * count };
        game.Play(new StockingsMiniGameExecutor { IsStepStructureActive = true, ItemParent = stockings });

        game.Surround(Surroundings(game.Style));
        game.Scenery.Place("Log basket", StockingThings.LogBasket, Metres(HangX + 0.45f, 0, 0.52f));
        game.View(Metres(HangX, 0.92f, 0), width: 1.4f * Shape.Metre, pitch: 10, yaw: 90);
    }

    /// <summary>A stocking with its gifts sunk into its cuff, hanging empty on the stand.</summary>
    static StockingItem AddStocking(SceneObject stockings, string name, Mesh mesh, Color gift, Vector3 at)
    {
        var stocking = stockings.Place(name, mesh, at);
        stocking.Need<MeshView>().SetBlendWeight(0, BlendShapeItem.Untidiest);
        var gifts = stocking.Place("Gifts", StockingThings.Gifts(gift));
        return stocking.WithCollider(0.5f).AsItem(new StockingItem { GiftHeight = StockingThings.GiftHeight * Shape.Metre, GiftParent = gifts.Transform });
    }

    /// <summary>The room's wall and floor with the fireplace against it, turned to face +x, as the room has them.</summary>
    static Prop Surroundings(RoomStyle style) => s => s.At(new(-WallBehind, 0, 0), room => room
        .At(-ChristmasDecor.FireplaceAt with { Y = 0 }, ChristmasDecor.Fireplace)
        .Add(Backdrops.WallAndFloor(style, behind: 0)), yaw: 90);
}
