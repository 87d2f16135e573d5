using OrmitGames.MiniGames.ComputerCase;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// An open tower at the desk's end, with its parts still in their carton. The parts fit by the distance across the view, so the camera
/// looks along x: the tower is turned a quarter round, its open side to +x, and its panel slides shut along its own x, towards -z.
/// </summary>
sealed class ComputerCaseScene() : MiniGameScene("Build the computer", GamerSpots.ComputerCase)
{
    const float Facing = 90;

    /// <summary>In metres along z, which is the screen's right: the tower stands right of the carton.</summary>
    const float TowerAt = 0.16f;

    /// <summary>In world units along the panel's x: open far enough to see into, near enough to push shut in one stroke.</summary>
    const float PanelOpen = -0.6f;

    static readonly Vector3 CaseSize = new(0.42f, 0.46f, 0.21f), FanAt = new(-0.12f, 0.3f, -0.09f);
    static readonly Coat Shell = Charcoal.Mix(Navy, 0.25f).Satin, Inner = Charcoal.Darker(0.3f).Satin;

    /// <summary>Each part, where it sits in the tower, and how it lies on the desk, in metres and in the game's own axes.</summary>
    static readonly Part[] Parts =
    [
        new("Graphics card", GraphicsCard, new(0, 0, 0), new(0.25f, 0.05f, 0.12f), new(0.035f, 0.19f, -0.035f), new(0.42f, 0, 0.02f), new(0, Facing + 6, 0)),
        new("Memory", Memory, new(0, 0, 0), new(0.014f, 0.13f, 0.038f), new(-0.02f, 0.3f, -0.073f), new(0.34f, 0.007f, 0.24f), new(0, Facing - 12, 90)),
        new("Memory", Memory, new(0, 0, 0), new(0.014f, 0.13f, 0.038f), new(-0.002f, 0.3f, -0.073f), new(0.46f, 0.007f, 0.28f), new(0, Facing + 6, 90)),
        new("Power unit", PowerUnit, new(0, 0, 0), new(0.15f, 0.09f, 0.14f), new(0.1f, 0.02f, -0.005f), new(0.4f, 0, -0.26f), new(0, Facing - 10, 0)),
        new("Cooler", Cooler, new(-0.005f, 0, 0.005f), new(0.07f, 0.14f, 0.12f), new(0.085f, 0.28f, -0.087f), new(0.38f, 0, 0.41f), new(0, Facing + 25, 0)),
    ];

    public override Prop Icon => Tower;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Desk);
        var set = game.Root.AddChild("Set");
        var tower = set.Place("Tower", Tower, Metres(0, 0, TowerAt), new(0, Facing, 0));
        tower.Place("Fan", Fan, FanAt * Shape.Metre).Add<CaseFan>();
        var panel = tower.Place("Panel", Panel, new(PanelOpen, 0, 0));
        panel.SetActive(false);

        var templates = new SceneObject("Parts");
        var prefabs = Parts.Select(part => Template(templates, part)).ToList();
        var ghosts = Parts.Select((part, i) => Ghost(tower, part, i)).ToList();
        var computerCase = tower.Add(new ComputerCaseItem { Cover = panel.Transform, ReflectionObjects = ghosts, Prefabs = prefabs });

        var box = new MovingBox(game, PartsCarton, new(-0.02f, 0, -0.3f), Sky);
        box.Spawner.Transform.SetParent(game.Unfinished.Transform);
        var places = Parts.Select((part, i) => game.Root.AddChild($"Place {i + 1}", part.OnDesk * Shape.Metre, part.Lying).Transform).ToList();

        var (at, width, pitch, turn) = (Metres(0.12f, 0.33f, 0), 0.95f, 36, -16);
        var start = Aim(game, at, width, pitch, turn);
        var close = Aim(game, Metres(0.1f, 0.32f, 0.04f), 0.92f, 20);
        var shut = Aim(game, Metres(0, 0.36f, TowerAt), 0.7f, 10);
        game.View(at, width * Shape.Metre, pitch, Facing + turn);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        var unpack = steps.AddChild("Unpack");
        unpack.Add(new UnpackPartsStep
        {
            Case = computerCase,
            Box = box.Spawner,
            UnpackItems = [.. prefabs.Zip(places, (part, place) => new PartToUnpack(part, place))],
            HeaderText = "Take the parts out",
        }).Add(new ComputerCaseUnpackMover()).AddTapHint(box.Spawner);
        var building = steps.AddChild("Building");
        building.Add(new BuildingStep { Case = computerCase, CamPos = close, HeaderText = "Fit each part into its place" })
            .Add(new PickMover<ComputerItem>()).AddSlideHint(places[0], ghosts[0]);
        var run = steps.AddChild("Run");
        run.Add(new RunStep { Case = computerCase, CamPos = shut, EndCamPos = start, HeaderText = "Slide the panel shut" })
            .Add(new ComputerCaseRunMover { CaseItem = computerCase })
            .AddSwipeHint(Metres(0.12f, 0.25f, TowerAt + 0.16f), Metres(0, 0, -0.3f));

        game.Play(new AnchoredMiniGameExecutor
        {
            IsStepStructureActive = true,
            LevelSetup = set.Transform,
            UpgradeItem = game.Root.AddChild("Anchor").Transform,
        });
        game.Bar = new MiniGameProgressBar { Total = _ => 1 };
    }

    /// <summary>A view from the tower's open side, turned a little towards its front; a view where parts are dragged is not turned.</summary>
    static Transform Aim(MiniGameTree game, Vector3 target, float width, float pitch, float turn = 0)
    {
        game.View(target, width * Shape.Metre, pitch, Facing + turn);
        return game.MarkView();
    }

    static ComputerItem Template(SceneObject templates, Part part) => templates.AddItem(part.Name, part.Prop, new ComputerItem { MinY = 0.3f });

    static PartGhost Ghost(SceneObject tower, Part part, int i)
    {
        var place = tower.AddChild($"{part.Name} place {i + 1}", part.InCase * Shape.Metre);
        var outline = place.Place("Outline", part.Ghost);
        return place.Add(new PartGhost
        {
            Id = part.Name,
            Outline = outline.Need<MeshView>(),
            AcceptableColor = Grass.WithAlpha(0.6f),
            UnacceptableColor = Cherry.WithAlpha(0.5f),
        });
    }

    sealed record Part(string Name, Prop Prop, Vector3 GhostFoot, Vector3 GhostSize, Vector3 InCase, Vector3 OnDesk, Vector3 Lying)
    {
        public Prop Ghost { get; } = s => s.Box(GhostFoot, GhostSize, Ice.Lighter(0.4f).Sheer(0.55f), 0.004f);
    }

    /// <summary>The desk's end before the wall, on the den's floor, with its strip of light under the front edge.</summary>
    static void Desk(Shape s) => s.At(default, desk => desk
        .At(new(0, -GamerDecor.DeskTop, 0), Backdrops.WallAndFloor(GamerDecor.Style, behind: 0.25f))
        .Box(new(0, -0.04f, 0.14f), new(2.4f, 0.04f, 0.78f), Walnut.Darker(0.2f).Satin, 0.012f)
        .Box(new(0, -0.052f, 0.51f), new(2.3f, 0.01f, 0.01f), Plum.Lighter(0.3f).Glow, 0.003f)
        .Row(new(0, -GamerDecor.DeskTop, 0.45f), 2, new(2.24f, 0, 0), _ => leg => leg.Box(default, new(0.05f, GamerDecor.DeskTop - 0.04f, 0.05f), Charcoal.Metal, 0.01f))
        .At(new(-0.5f, 0, -0.1f), Mug, yaw: 30), yaw: Facing);

    static void Mug(Shape s) => s
        .Turn(default, Cherry.Gloss, (0, 0), (0.04f, 0), (0.042f, 0.1f), (0.036f, 0.1f), (0.034f, 0.006f), (0, 0.006f))
        .Tube([new(0.04f, 0.075f, 0), new(0.065f, 0.06f, 0), new(0.065f, 0.035f, 0), new(0.04f, 0.025f, 0)], 0.007f, Cherry.Gloss)
        .Disc(new(0, 0.07f, 0), 0.035f, 0.004f, Cocoa);

    static readonly Carton PartsCarton = new(new(0.3f, 0.2f, 0.28f), "PARTS");

    /// <summary>The tower without its panel: a shell open at +z, the board inside, and strips of light.</summary>
    static void Tower(Shape s)
    {
        var (w, h, d) = (CaseSize.X, CaseSize.Y, CaseSize.Z);
        s.Box(new(0, 0, -d / 2 + 0.006f), new(w, h, 0.012f), Shell, 0.004f)
            .Box(new(0, 0, 0), new(w, 0.02f, d), Shell, 0.006f)
            .Box(new(0, h - 0.02f, 0), new(w, 0.02f, d), Shell, 0.006f)
            .Box(new(-w / 2 + 0.012f, 0, 0), new(0.024f, h, d), Shell, 0.006f)
            .Box(new(w / 2 - 0.01f, 0, 0), new(0.02f, h, d), Shell, 0.006f)
            .Corners(w / 2 - 0.04f, d / 2 - 0.03f, foot => foot.Cylinder(new(0, -0.012f, 0), 0.016f, 0.012f, Ink.Satin))
            .Box(new(0.07f, 0.13f, -d / 2 + 0.012f), new(0.24f, 0.3f, 0.006f), Navy.Mix(Slate, 0.4f).Satin, 0.002f)
            .Box(new(0.085f, 0.325f, -d / 2 + 0.016f), new(0.05f, 0.05f, 0.004f), Silver.Metal, 0.002f)
            .Box(new(-0.011f, 0.235f, -d / 2 + 0.016f), new(0.03f, 0.14f, 0.006f), Ink.Satin, 0.001f)
            .Box(new(0.035f, 0.205f, -d / 2 + 0.016f), new(0.2f, 0.012f, 0.008f), Ink.Satin, 0.001f)
            .Box(new(0.06f, 0.02f, -0.02f), new(0.26f, 0.005f, 0.16f), Inner, 0.001f)
            .Box(new(-w / 2 + 0.025f, h - 0.028f, d / 2 - 0.006f), new(0.006f, 0.008f, 0.008f), Aqua.Glow, 0.001f)
            .Box(new(0, h - 0.03f, -d / 2 + 0.02f), new(w - 0.06f, 0.008f, 0.008f), Aqua.Glow, 0.002f)
            .Box(new(0, 0.022f, d / 2 - 0.012f), new(w - 0.06f, 0.008f, 0.008f), Plum.Lighter(0.3f).Glow, 0.002f)
            .Box(new(-w / 2 + 0.008f, 0.04f, d / 2 - 0.02f), new(0.008f, h - 0.08f, 0.008f), Cherry.Glow, 0.002f)
            .Box(new(FanAt.X, FanAt.Y - 0.065f, -d / 2 + 0.012f), new(0.13f, 0.13f, 0.01f), Ink.Satin, 0.006f)
            .At(new(-w / 2 - 0.001f, 0, 0), front => front
                .Box(new(0, 0.03f, 0), new(0.004f, h - 0.06f, d - 0.04f), Patterns.Dots(Charcoal, Ink, 0.012f), 0.002f)
                .Box(new(-0.002f, 0.05f, 0), new(0.004f, h - 0.1f, 0.008f), Aqua.Glow, 0.002f)
                .Box(new(0.01f, h, 0.06f), new(0.03f, 0.004f, 0.03f), Ink.Satin, 0.002f)
                .Cylinder(new(0.01f, h, 0.06f), 0.01f, 0.006f, Cherry.Glow)
                .Row(new(0.01f, h, -0.02f), 2, new(0, 0, -0.025f), _ => port => port.Box(default, new(0.012f, 0.004f, 0.018f), Ink, 0.001f)))
            .At(new(0, h, 0), top => top.Row(new(0.04f, 0.001f, 0), 6, new(0.03f, 0, 0), _ => vent => vent.Box(default, new(0.006f, 0.002f, 0.14f), Ink, 0.001f)));
    }

    /// <summary>A fan's turning part, facing +z: a hub, seven blades and a glowing ring. Its frame is the tower's.</summary>
    static void Fan(Shape s) => s
        .Hoop(new(0, 0, 0.004f), 0.056f, 0.005f, Aqua.Glow)
        .Hoop(new(0, 0, 0.006f), 0.016f, 0.012f, Charcoal.Satin)
        .Repeat(7, i => s.At(new(0, 0, 0.002f), blade => blade.Box(new(0.004f, 0.016f, 0), new(0.024f, 0.036f, 0.003f), Slate.Lighter(0.25f).Satin, 0.002f), roll: i * 360f / 7));

    /// <summary>The side panel: smoked glass in a dark frame. Its shut place is at the tower's middle.</summary>
    static void Panel(Shape s)
    {
        var (w, h, d) = (CaseSize.X, CaseSize.Y, CaseSize.Z);
        s.Box(new(0, 0.005f, d / 2 + 0.004f), new(w - 0.01f, h - 0.01f, 0.006f), Navy.Sheer(0.35f), 0.002f)
            .Box(new(0, 0.005f, d / 2 + 0.006f), new(w - 0.01f, 0.02f, 0.008f), Shell, 0.003f)
            .Box(new(0, h - 0.025f, d / 2 + 0.006f), new(w - 0.01f, 0.02f, 0.008f), Shell, 0.003f)
            .Box(new(w / 2 - 0.015f, 0.005f, d / 2 + 0.006f), new(0.02f, h - 0.01f, 0.008f), Shell, 0.003f)
            .Box(new(-w / 2 + 0.015f, 0.005f, d / 2 + 0.006f), new(0.02f, h - 0.01f, 0.008f), Shell, 0.003f);
    }

    /// <summary>A card of two fans under a shroud, lit along its side.</summary>
    static void GraphicsCard(Shape s) => s
        .Box(default, new(0.25f, 0.012f, 0.1f), Ink.Satin, 0.002f)
        .Box(new(-0.005f, 0.012f, 0), new(0.24f, 0.034f, 0.11f), Charcoal.Lighter(0.05f).Satin, 0.006f)
        .Box(new(-0.005f, 0.03f, 0.056f), new(0.2f, 0.006f, 0.002f), Aqua.Glow, 0.001f)
        .Box(new(0.122f, 0, 0), new(0.004f, 0.05f, 0.12f), Steel.Metal, 0.001f)
        .Row(new(-0.005f, 0.008f, 0), 2, new(0.11f, 0, 0), _ => fan => fan.Disc(default, 0.044f, 0.005f, Slate.Satin).Ring(new(0, 0.001f, 0), 0.044f, 0.004f, Aqua.Glow))
        .Box(new(-0.005f, 0.046f, 0), new(0.22f, 0.002f, 0.09f), Slate.Mix(Steel, 0.5f).Metal, 0.001f)
        .At(new(-0.06f, 0.02f, 0.056f), label => label.Print(default, Outline.Star(0.012f, 5), Cherry.Glow));

    /// <summary>A stick standing out of the board: a red spreader, gold teeth and a lit top.</summary>
    static void Memory(Shape s) => s
        .Box(default, new(0.006f, 0.004f, 0.034f), Gold.Metal, 0.001f)
        .Box(new(0, 0.004f, 0), new(0.012f, 0.12f, 0.036f), Cherry.Satin, 0.003f)
        .Box(new(0, 0.124f, 0), new(0.01f, 0.008f, 0.03f), Plum.Lighter(0.35f).Glow, 0.002f)
        .At(new(0.0061f, 0.06f, 0), label => label.Print(default, Outline.Rectangle(0.02f, 0.07f, 0.004f), White), yaw: 90)
        .At(new(-0.0061f, 0.06f, 0), label => label.Print(default, Outline.Rectangle(0.02f, 0.07f, 0.004f), White), yaw: -90);

    /// <summary>The power unit: a dark box with a fan grille on top and a bolt on its side.</summary>
    static void PowerUnit(Shape s) => s
        .Box(default, new(0.15f, 0.085f, 0.14f), Charcoal.Satin, 0.006f)
        .Disc(new(0, 0.085f, 0), 0.055f, 0.002f, Ink.Satin)
        .Ring(new(0, 0.087f, 0), 0.05f, 0.003f, Steel.Metal)
        .Ring(new(0, 0.087f, 0), 0.03f, 0.003f, Steel.Metal)
        .At(new(0, 0.043f, 0.0705f), side => side.Print(default, Outline.Polygon((0.01f, 0.025f), (-0.012f, -0.002f), (0.0f, -0.002f), (-0.01f, -0.025f), (0.012f, 0.004f), (0, 0.004f)), Lemon.Glow))
        .Tube([new(-0.076f, 0.06f, 0.03f), new(-0.1f, 0.065f, 0.03f), new(-0.11f, 0.1f, 0.03f)], 0.008f, Ink.Satin);

    /// <summary>A finned tower over the chip, with its fan at the side.</summary>
    static void Cooler(Shape s) => s
        .Box(default, new(0.045f, 0.01f, 0.045f), Copper.Metal, 0.002f)
        .Repeat(9, i => s.Box(new(0, 0.02f + i * 0.013f, 0.01f), new(0.055f, 0.004f, 0.1f), Silver.Metal, 0.001f))
        .Row(new(0, 0.01f, 0.01f), 3, new(0.014f, 0, 0), _ => pipe => pipe.Cylinder(default, 0.004f, 0.12f, Copper.Metal))
        .At(new(-0.032f, 0.075f, 0.01f), fan => fan
            .Box(new(0, -0.06f, 0), new(0.012f, 0.12f, 0.12f), Ink.Satin, 0.006f)
            .At(new(-0.0065f, 0, 0), face => face.Disc(default, 0.05f, 0.002f, Slate.Satin).Ring(new(0, 0.002f, 0), 0.05f, 0.004f, Plum.Lighter(0.3f).Glow), roll: 90));
}
