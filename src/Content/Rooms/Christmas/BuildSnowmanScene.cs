using OrmitGames.MiniGames.BuildSnowman;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.SnowGlobe;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A snow globe on the low table in the middle of the room, still to be filled: its base with a bare drift, the dome lying beside it,
/// and the snowman's balls, hat, nose and scarf strewn about the table. Each part is carried onto its ghost, the balls first; then the
/// dome jumps over him, and sideways swipes shake the globe until its snow whirls.
/// </summary>
/// <remarks>
/// The rules carry the parts across an upright plane through a fixed point of the world, turned to face -x, and look for the ghosts
/// behind them along +x. So the game plays at the origin, seen from -x, with the snowman standing on that point; the stage with its
/// table and surroundings is turned to face the camera. The room shows only its looks.
/// </remarks>
sealed class BuildSnowmanScene() : MiniGameScene("Build the snowman", ChristmasSpots.BuildSnowman)
{
    /// <summary>In metres: the table's height and radius; the width that the view takes in, and how steeply it looks down, in degrees.</summary>
    const float TableHeight = 0.34f, TableRadius = 0.4f, ViewWidth = 0.46f, Pitch = 34;

    /// <summary>In seconds: a touch shorter than this is no drag; the shaking that it takes.</summary>
    const float AgeThreshold = 0.15f, ShakeTime = 2.5f;

    /// <summary>How much larger the globe and its parts stand in the room than in play.</summary>
    const float InTheRoom = 1.35f;

    /// <summary>Flakes a second in a globe at rest, from when the dome is on.</summary>
    const float SettledSnow = 14;

    /// <summary>The stage faces the camera, which looks along +x.</summary>
    static readonly Vector3 Facing = new(0, -90, 0);

    /// <summary>Where a carried part goes in depth: the snowman's own plane, a hair nearer the camera.</summary>
    static readonly Vector3 Carried = Stage(new(0, 0, 0.005f));

    /// <summary>How much smaller than its part each piece of the snowman's outline is.</summary>
    const float OutlineScale = 0.94f;

    static readonly Color Right = Mint.Mix(Leaf, 0.3f), Wrong = Coral.Mix(Cherry, 0.3f);

    /// <summary>Each part: its look, its ghost, where it stands on the snowman, and where and how it lies on the table, in the stage's metres.</summary>
    static readonly Part[] Parts =
    [
        new("Big snowball", Snowball(Bottom, 2), BallGhost(Bottom), BottomAt, new(-0.175f, Bottom, 0.08f), new(0, 30, 20)),
        new("Middle snowball", Snowball(Middle, 3), BallGhost(Middle), MiddleAt, new(0.175f, Middle, 0.08f), new(0, -40, -15)),
        new("Head", HeadBall, BallGhost(Head), HeadAt, new(-0.185f, Head, -0.09f), new(0, 60, 35)),
        new("Top hat", TopHat, HatGhost, HatAt, new(-0.1f, 0.03f, 0.16f), new(0, 20, 90), StandsOn: 2),
        new("Carrot nose", CarrotNose, NoseGhost, NoseAt, new(0.11f, 0.011f, 0.17f), new(0, 110, 0), StandsOn: 2),
        new("Scarf", Scarf, ScarfGhost, ScarfAt, new(0.0f, 0.01f, 0.18f), new(0, -30, 0), StandsOn: 1),
    ];

    static readonly ParticleStyle Flakes = ParticleLooks.Feathers with
    {
        Material = null,
        Colors = [White, Ice],
        Lifetime = (1.6f, 2.6f),
        Speed = (0.2f, 0.6f),
        Size = (0.05f, 0.1f),
        Gravity = 0.25f,
        Drag = 1.5f,
        Sway = 0.5f,
        Spin = 0,
    };

    protected override bool LivesAtOrigin => true;

    public override Prop Icon => Finished;

    protected override void Build(MiniGameTree game)
    {
        var stage = game.Scenery.AddBackdrop(game.Style, Backdrops.Wall(game.Style, TableHeight, behind: 0.45f), Stage(default), Facing);
        stage.Place("Table and globe base", s => s.At(new(0, -TableHeight, 0), LowTable(TableHeight, TableRadius)).Add(Base)
            .At(new(0, -TableHeight, 0.1f), Props.RoundRug(0.7f, Denim.Mix(Sky, 0.3f), White, Sky.Mix(Ice, 0.4f), White))
            .At(new(0, 0.2f, -0.44f), HobbyThings.PlainWindow).At(new(0, 0.86f, -0.43f), Props.FairyLights(0.9f, 2)));

        // Seen only in play: the room shows the globe as a look, since nothing puts the dome back.
        var snowman = game.Scenery.AddChild("Snowman");
        var playable = game.Scenery.AddChild("Globe", Stage(new(0, BaseTop, 0)));
        var dome = game.Scenery.Place("Dome", Dome, Stage(new(0.15f, DomeRadius + 0.004f, -0.22f)), new(0, Facing.Y - 40, -90));
        var snow = dome.AddStream("Snow", Flakes, SettledSnow, Metres(0, DomeHeight * 0.45f, 0), EmitterShape.Sphere(0.55f));
        snow.IsLocal = true;

        var parts = Parts.Select(part => AddPart(snowman, part)).ToList();
        AddOutline(game.Scenery);
        foreach (var (part, item) in Parts.Zip(parts))
            if (part.StandsOn is { } below) parts[below].Need<BuildSnowmanPlaceHolder>().BuildSnowmanItems.Add(item);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        var build = steps.AddChild("Build").Add(new BuildSnowmanStep
        {
            Snowman = snowman.Transform,
            SnowmanPlayable = playable.Transform,
            StepCamera = game.AddView("Building", Stage(new(0, 0.08f, 0.01f)), ViewWidth * Shape.Metre, Pitch, Facing.Y),
            GlassData = new(dome.Transform, Vector3.Zero, 2, 0.8f, Ease.OutQuad),
        });
        build.Add(new BuildSnowmanStepMover
        {
            AgeThreshold = AgeThreshold,
            PlaneInNormal = Vector3.Right,

            // A part comes up from where it lies to the snowman's plane, just before its ghosts' boxes; it stays above the table and
            // between the view's edges.
            MinX = Carried.X,
            MaxX = Carried.X,
            MinY = Metres(0, 0.006f, 0).Y,
            MaxY = Metres(0, 0.42f, 0).Y,
            MinZ = Metres(0, 0, -0.23f).Z,
            MaxZ = Metres(0, 0, 0.23f).Z,
        });
        build.Object.AddSlideHint(parts[0], parts[0].Reflection);

        var shake = steps.AddChild("Shake");
        var mover = shake.Add(new ShakeSnowmanStepMover
        {
            Glass = dome.Transform,
            SnowParticle = snow,
            SnowParticleSpeedClamp = new(1, 3),
            EmissionClamp = new(12, 70),
            PosXClamp = new(-Metres(0.03f, 0, 0).X, Metres(0.03f, 0, 0).X),
            RotZClamp = new(-9, 9),
            SpeedMultiplier = 0.08f,
            EmissionSpeed = 40,
            LatestRate = SettledSnow,
            DragDeltaThreshold = 2,
            PosXMultiplier = 10,
            RotZMultiplier = 6,
        });
        shake.Add(new ShakeSnowmanStep
        {
            Mover = mover,
            StepCamera = game.AddView("Shaking", Stage(new(0, 0.14f, 0)), 0.44f * Shape.Metre, 12, Facing.Y),
            WonCamera = game.AddView("Finished", Stage(new(0, 0.14f, 0)), 0.38f * Shape.Metre, 18, Facing.Y + 15),
            HeaderText = "Swipe to shake the globe",
            CompleteTime = ShakeTime,
        });
        shake.AddSwipeHint(Stage(new(0.12f, 0.36f, 0.1f)), Stage(new(-0.24f, 0, 0)) - Stage(default));

        game.Play(new MiniGameExecutor { IsStepStructureActive = true });
        game.View(Stage(new(0, 0.08f, 0.01f)), (ViewWidth + 0.06f) * Shape.Metre, Pitch, Facing.Y);

        // In the room the globe and its parts stand larger than in play, so that they read from afar on the small table.
        game.Untidy.Place("Globe still to fill", s => s.Detail(0.6f, mess => mess
            .Add(LowTable(TableHeight, TableRadius))
            .At(new(0, TableHeight, 0), top => top
                .At(default, Base, yaw: 45)
                .At(new(-0.17f, DomeRadius, 0.09f), Dome, yaw: 45, roll: 90)
                .At(new(0.15f, Bottom, 0.04f), Snowball(Bottom, 2))
                .At(new(0.06f, Middle, 0.18f), Snowball(Middle, 3), yaw: 60)
                .At(new(-0.04f, Head, 0.19f), HeadBall, yaw: 20)
                .At(new(0.12f, 0.03f, -0.11f), TopHat, roll: 90)
                .At(new(-0.09f, 0.011f, -0.16f), CarrotNose, yaw: 130)
                .At(new(0.19f, 0.01f, -0.04f), Scarf, yaw: 80), scale: InTheRoom)));
        game.Tidy.Place("Finished globe", s => s.Detail(0.6f, tidy => tidy
            .Add(LowTable(TableHeight, TableRadius))
            .At(new(0, TableHeight, 0), Finished, yaw: 45, scale: InTheRoom)));
    }

    /// <summary>A point of the stage, in metres, as world units with the game at the origin.</summary>
    static Vector3 Stage(Vector3 metres) =>
        BuildSnowmanStepMover.PlaneThrough + Quaternion.Euler(Facing) * metres * Shape.Metre;

    /// <summary>The part where it lies, and its ghost on the snowman, turned as the part turns while it is carried.</summary>
    static BuildSnowmanItem AddPart(SceneObject snowman, Part part)
    {
        var ghost = snowman.Place($"{part.Name}'s ghost", part.Ghost, Stage(part.On + new Vector3(0, BaseTop, 0)), Facing).WithCollider(0.55f);

        // A carried part keeps to the snowman's own plane, where it is drawn over its ghost, and looks back from there: so the ghost's
        // box lies just behind that plane, where the look back finds it.
        var box = ghost.Need<BoxCollider>();
        box.Center = box.Center with { Z = -part.On.Z * Shape.Metre - box.Size.Z / 2 };
        var reflection = ghost.Add(new BuildSnowmanReflection { CorrectColor = Right, FalseColor = Wrong });
        var look = snowman.Place(part.Name, part.Look, Stage(part.Lying), Facing + part.Turned).WithCollider(0.5f);
        bool bears = part.StandsOn is null;
        if (bears) look.Add(new BuildSnowmanPlaceHolder { BuildSnowmanItems = [] });
        return look.AsItem(new BuildSnowmanItem { IsPlaceHolder = bears, Reflection = reflection });
    }

    /// <summary>
    /// The whole snowman drawn faintly where he will stand, so that the goal shows before any part is held. Each of its parts sits a
    /// little inside the real one, which hides it once placed; it has no collider, so the rays that find the ghosts pass through it.
    /// </summary>
    static void AddOutline(SceneObject scenery)
    {
        var outline = scenery.AddChild("Snowman's outline");
        foreach (var part in Parts) outline.Place(part.Name, part.Ghost, Stage(part.On + new Vector3(0, BaseTop, 0)), Facing, OutlineScale);
    }

    /// <param name="On">Where it stands on the snowman, above the drift.</param>
    /// <param name="Lying">Where it lies on the table at first, and <paramref name="Turned"/> how it is turned there.</param>
    /// <param name="StandsOn">The snowball that must be in place first, by its index; none for a snowball, which bears others.</param>
    sealed record Part(string Name, Prop Look, Prop Ghost, Vector3 On, Vector3 Lying, Vector3 Turned, int? StandsOn = null);
}
