using OrmitGames.MiniGames.TidyTable;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The long desk's front end, beside the keyboard, strewn with the gamer's gear: a pad pushed askew, the mouse off it, the headset
/// dropped crooked and two empty cans. Held, a thing shows where it belongs as a pale ghost, which turns green once the thing is near enough to go there.
/// </summary>
/// <remarks>
/// Things are carried at a height over the desk, which is the world's 0 while the game is played, so their parent stands on the desk
/// top. A placed thing keeps the square turn that it was picked up with, so each ghost stands square to the desk.
/// </remarks>
sealed class TidyTableScene() : MiniGameScene("Tidy the desk", GamerSpots.TidyTable)
{
    /// <summary>In metres: how high a held thing rides over where it lay, and how near its ghost it must be to go there.</summary>
    const float Lift = 0.05f, Reach = 0.09f, PadTop = 0.004f;

    /// <summary>A ghost is its thing's own shape, drawn in one pale see-through colour that its holder tints.</summary>
    static readonly Material GhostLook = Material.Ghost(White.WithAlpha(0.55f));

    /// <summary>A dark cloth pad with a lit edge and a bolt in its corner.</summary>
    static readonly Prop PadLook = s => s
        .Pad(default, new(0.26f, PadTop, 0.2f), Charcoal.Mix(Navy, 0.3f), 0.012f, 0.001f)
        .PrintOnTop(new(0, PadTop, 0), Outline.Rectangle(0.25f, 0.19f, 0.01f), Aqua.Glow)
        .PrintOnTop(new(0, PadTop, 0), Outline.Rectangle(0.238f, 0.178f, 0.006f), Charcoal.Mix(Navy, 0.3f), 2)
        .PrintOnTop(new(0.09f, PadTop, 0.06f), Outline.Svg(Motifs.Bolt, 0.04f), Plum.Lighter(0.3f), 3);

    static readonly Prop MouseLook = s => s.At(default, GamerGear.Mouse(Plum.Mix(Charcoal, 0.5f), Aqua), yaw: 235, scale: 0.8f);

    static readonly Prop HeadsetLook = s => s.At(default, GamerGear.Headset(Charcoal.Mix(Plum, 0.3f), Cherry), scale: 0.9f);

    static readonly Prop CanLook = s => s
        .Lathe(default, Silver.Metal, (0, 0), (0.027f, 0), (0.033f, 0.01f), (0.033f, 0.11f), (0.027f, 0.124f), (0, 0.124f))
        .Cylinder(new(0, 0.012f, 0), 0.034f, 0.096f, Lime.Gloss)
        .Wrap(new(0, 0.02f, 0), 0.035f, 0.08f, Art.Paint("EnergyCan", 0.7f, p => p.Motif(Motifs.Bolt, 50, 64, 70, Ink, 0), 96), 110);

    /// <summary>A crumpled snack wrapper, left by the cans before the desk is tidied.</summary>
    static readonly Prop Wrapper = s => s.Crumple(w => w.Box(default, new(0.09f, 0.01f, 0.05f), Tangerine.Gloss, 0.003f), 0.004f, 0.02f, 3);

    /// <summary>Each kind, with its look and where its ghosts stand, in metres from the middle of the desk's end.</summary>
    static readonly Kind[] Kinds =
    [
        new("Pad", PadLook, [new(0.06f, 0, 0.08f)]),
        new("Mouse", MouseLook, [new(0.1f, PadTop, 0.09f)]),
        new("Headset", HeadsetLook, [new(-0.1f, 0, -0.17f)]),
        new("Can", CanLook, [new(0.08f, 0, -0.19f), new(0.15f, 0, -0.19f)]),
    ];

    /// <summary>Each thing, its kind, and where and how it lies at first.</summary>
    static readonly (string Name, int Kind, Vector3 At, Vector3 Turn)[] Things =
    [
        ("Pad", 0, new(-0.08f, 0, 0.14f), new(0, 24, 0)),
        ("Mouse", 1, new(-0.13f, 0, -0.02f), new(0, -70, 0)),
        ("Headset", 2, new(0.09f, 0, -0.02f), new(0, 15, 0)),
        ("Can 1", 3, new(0.16f, 0, 0.2f), new(0, 0, 0)),
        ("Can 2", 3, new(-0.035f, 0, -0.09f), new(0, 0, 0)),
    ];

    public override Prop Icon => HeadsetLook;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Surroundings);
        var set = game.Root.AddChild("Set");
        var holders = set.Add<TidyTableHolderHandler>();
        var ghosts = Kinds.SelectMany((kind, id) => kind.Places.Select((place, i) => AddGhost(set, kind, id, place, i))).ToList();
        var things = Things.Select(thing => set.AddItem(thing.Name, Kinds[thing.Kind].Look, new TidyTableItem { Id = thing.Kind },
            Metres(thing.At.X, thing.At.Y, thing.At.Z), thing.Turn)).ToList();

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Tidy").Add(new TidyTableStep { HolderHandler = holders }).Add(new TidyTableMover
        {
            PlaneInNormal = Vector3.Up,
            PlanePosition = Metres(0, Lift, 0),
            MoveOffset = Metres(0, Lift, 0),
            HolderHandler = holders,
            AcceptableDistance = Reach * Shape.Metre,
        }).AddSlideHint(things[0], ghosts[0]);
        game.Play(new TidyTableMiniGameExecutor
        {
            IsStepStructureActive = true,
            HolderHandler = holders,
            LevelSetup = set.Transform,
            UpgradeItem = game.Root.AddChild("Anchor").Transform,
        });
        game.Untidy.Place("Wrapper", Wrapper, Metres(0.02f, 0, 0.02f), new(0, 30, 0));
        game.View(Metres(0, 0.05f, -0.03f), 0.5f * Shape.Metre, pitch: 48);
    }

    static GhostHolder AddGhost(SceneObject set, Kind kind, int id, Vector3 place, int i)
    {
        var holder = set.AddChild($"{kind.Name} place {i + 1}", place * Shape.Metre);
        var ghost = holder.Place("Ghost", kind.Look).Need<MeshView>();
        ghost.Disguise = GhostLook;
        return holder.Add(new GhostHolder { Id = id, Ghost = ghost, HighlightColor = Grass });
    }

    /// <summary>The desk's end before the wall, the keyboard's corner at its left, on the den's floor.</summary>
    static void Surroundings(Shape s) => s
        .At(new(0, -GamerDecor.DeskTop, 0), Backdrops.WallAndFloor(GamerDecor.Style, behind: 0.3f))
        .Box(new(-0.4f, -0.04f, 0), new(1.2f, 0.04f, 0.6f), Walnut.Darker(0.2f).Satin, 0.012f)
        .Box(new(-0.4f, -0.052f, 0.28f), new(1.12f, 0.01f, 0.01f), Plum.Lighter(0.3f).Glow, 0.003f)
        .Box(new(0.175f, -GamerDecor.DeskTop, 0.25f), new(0.05f, GamerDecor.DeskTop - 0.04f, 0.05f), Charcoal.Metal, 0.01f)
        .Box(new(-0.1f, 0.35f, -0.295f), new(0.7f, 0.012f, 0.01f), Aqua.Glow, 0.004f)
        .At(new(-0.33f, 0, -0.05f), Keyboard, yaw: 4);

    /// <summary>The corner of the keyboard that lies beside this end of the desk.</summary>
    static void Keyboard(Shape s) => s
        .Box(default, new(0.3f, 0.02f, 0.13f), Charcoal.Satin, 0.006f)
        .Row(new(0, 0.02f, -0.005f), 4, new(0, 0, 0.027f), _ => row => row.Row(default, 12, new(0.023f, 0, 0), _ => Key))
        .Box(new(0, 0, 0.066f), new(0.28f, 0.004f, 0.003f), Plum.Lighter(0.3f).Glow, 0.001f);

    static void Key(Shape s) => s.Box(default, new(0.019f, 0.008f, 0.021f), Charcoal.Lighter(0.12f), 0.002f);

    sealed record Kind(string Name, Prop Look, Vector3[] Places);
}
