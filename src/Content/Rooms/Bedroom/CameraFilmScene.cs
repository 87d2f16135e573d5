/*
 * Sets up a three-step mini-game: a roll goes into an open camera, the film's leader is pulled to
 * the spool, and the cover is closed. Build turns a stage by Facing, stands the camera on it and
 * adds roll, leader and cover as items, then pairs each with a step, a mover and a hint. Parts and
 * marker points must exist before the steps that refer to them, and the executor is given the same
 * objects at the end. The static props draw the desk, the icon and the untidy and tidy looks.
 */
using OrmitGames.MiniGames.CameraFilm;
using static OrmitGames.Content.FilmCamera;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A camera on the desk, under a string of its photos. Its movers work along z, so its stage faces -x.</summary>
sealed class CameraFilmScene() : MiniGameScene("Load the film", BedroomSpots.CameraFilm)
{
    /// <summary>
    /// ViewWidth is already in world units, so it goes to View and into the pull speed as it is,
    /// while the positions below are in metres until scaled. Facing turns both the stage and the
    /// view, which keeps the two in line.
    /// </summary>
    const float Facing = -90, InRoom = 0.4f, ViewWidth = 1.08f * Shape.Metre;

    /// <summary>The roll is taken when it is low enough, so it slides down a slope that gets it there only near its chamber.</summary>
    const float Slope = 16;

    /// <summary>Each part has a layer of its own, so that the cover's wide collider hides nothing.</summary>
    const int LeaderLayer = Layers.Slot, CoverLayer = Layers.Group;

    /// <summary>
    /// Desk hangs four prints by index, so the array must hold at least four.
    /// </summary>
    static readonly Coat[] Photos = [Paintings.Cat(Mint, Tangerine), Paintings.Night, Paintings.Hills(Fern, Coral), Paintings.Botanical(Petal, Leaf)];

    static readonly Prop Untidy = Miniature(InRoom, s => s
        .At(default, camera => camera.Add(Body).At(Hinge, Door, yaw: -70), yaw: 160).At(new(0.3f, 0.06f, 0.36f), Roll, yaw: 30, roll: 90));

    /// <summary>
    /// The three prints fan out at yaws of -14, 0 and 14 degrees, each 0.005 higher than the last
    /// so that overlapping ones don't share a plane.
    /// </summary>
    static readonly Prop Tidy = Miniature(InRoom, s => s.At(new(0, 0, -0.12f), Shut, yaw: -20)
        .Repeat(3, i => s.At(new(i * 0.2f - 0.2f, 0.003f + i * 0.005f, 0.2f), Snapshot(Photos[i]), yaw: i * 14 - 14, pitch: -90)));

    /// <summary>
    /// The hung prints follow the string's sag: the outer two are at 0.61 and the inner two at
    /// 0.585, under a string that falls from 0.66 at its ends to 0.58 in the middle.
    /// </summary>
    static readonly Prop Desk = s => s
        .Add(Backdrops.TableTop(BedroomDecor.Style, Patterns.Grain(Oak), behind: 0.5f, before: 2))
        .Pad(new(0, 0, 0.32f), new(1, 0.004f, 1.36f), Patterns.Gingham(White, Blush, 0.12f), 0.06f, 0.001f)
        .Tube([new(0.7f, 0.66f, -0.48f), new(0, 0.58f, -0.48f), new(-0.7f, 0.66f, -0.48f)], 0.004f, White)
        .Repeat(4, i => s.At(new(0.39f - i * 0.26f, i is 0 or 3 ? 0.61f : 0.585f, -0.485f), hung => hung
            .Add(Snapshot(Photos[i])).Box(new(0, -0.035f, 0.008f), new(0.022f, 0.065f, 0.014f), Accent(i), 0.004f), roll: i * 4 - 6))
        .Repeat(3, i => s.At(new(0.32f - i * 0.17f, 0.003f + i * 0.005f, 1.08f + i % 2 * 0.06f), Snapshot(Photos[2 - i]), yaw: i * 20 - 18, pitch: -90))
        .At(new(-0.34f, 0, 1.3f), Props.Succulent(Coral), scale: 1.7f)
        .At(new(0.37f, 0.004f, 0.62f), FilmBox, yaw: 24)
        .At(new(-0.3f, 0.004f, 0.74f), LensCap)
        .At(new(-0.37f, 0.006f, 0.2f), Snapshot(Photos[3]), yaw: 10, pitch: -90)
        .Add(Strap);

    /// <summary>The camera's strap, unhooked and lying loose, with a leather tab at each end.</summary>
    static void Strap(Shape s) => s
        .Tube([new(0.47f, 0.012f, 0.3f), new(0.3f, 0.012f, 0.37f), new(0.12f, 0.012f, 0.46f), new(0.03f, 0.012f, 0.66f), new(0.09f, 0.012f, 0.87f),
            new(0.3f, 0.012f, 0.9f), new(0.46f, 0.012f, 0.98f)], 0.011f, Coral.Satin)
        .Box(new(0.47f, 0.004f, 0.3f), new(0.04f, 0.018f, 0.06f), Cocoa.Satin, 0.006f)
        .Box(new(0.46f, 0.004f, 0.98f), new(0.04f, 0.018f, 0.06f), Cocoa.Satin, 0.006f);

    /// <summary>The roll's own box, opened and empty.</summary>
    static void FilmBox(Shape s) => s
        .Tray(default, new(0.15f, 0.085f, 0.24f), Mustard.Satin, 0.006f, 0.006f, inside: Mustard.Darker(0.2f).Above(Mustard.Darker(0.45f)))
        .Decal(new(0, 0.043f, 0.121f), new(0.13f, 0.065f), Art.Label("FILM", Cherry, White, aspect: 2))
        .At(new(0, 0.085f, -0.117f), flap => flap.Box(default, new(0.148f, 0.09f, 0.004f), Mustard.Lighter(0.1f), 0.002f), pitch: -25)
        .At(new(-0.076f, 0.045f, 0), end => end.Print(default, Outline.Text("36", 0.04f), Ink), yaw: -90);

    static void LensCap(Shape s) => s
        .Disc(default, 0.075f, 0.018f, Charcoal.Satin)
        .Hoop(new(0, 0.018f, 0), 0.066f, 0.004f, Steel.Metal)
        .PrintOnTop(new(0, 0.019f, 0), Outline.Heart(0.04f), Coral);

    public override Prop Icon => Shut;

    protected override void Build(MiniGameTree game)
    {
        var stage = game.Scenery.AddChild("Stage", euler: new(0, Facing, 0));
        stage.AddBackdrop(game.Style, Desk);
        // The height of 0.004 is the thickness of the gingham pad, so the camera stands on the pad
        // and not in it.
        var camera = stage.Place("Camera", Body, Metres(0.14f, 0.004f, 0));
        var chamber = camera.AddHolder(Chamber * Shape.Metre);

        // The tilted parent gives the roll its slope. The next line then sets the roll's pose from
        // the stage, so it starts level with the desk although its parent is tilted.
        var roll = game.Scenery.AddChild("Slope", euler: new(Slope, 0, 0)).AddItem("Roll", Roll, new FilmItem());
        roll.Transform.SetPose(stage.Transform.TransformPoint(Metres(-0.1f, 0.004f, 0.8f)), stage.Transform.Rotation);

        // The leader starts at the spool's own height and depth and differs only in x, so the pull
        // is a straight line along the camera's x axis.
        var leader = camera.Place("Leader", Leader, (Spool with { X = -0.11f }) * Shape.Metre).WithCollider(1.5f).AsItem(new ExternalFilmItem());
        leader.Object.Layer = LeaderLayer;
        var spool = camera.AddChild("Spool", Spool * Shape.Metre);

        // Opened, it has a yaw of just over 270 in the world, where its mover's range begins.
        var cover = camera.Place("Cover", s => s.Ball(default, 0.016f, Steel.Metal), Hinge * Shape.Metre, new(0, 180.4f, -179.8f))
            .WithCollider(1.1f * Shape.Metre).AsItem(new CoverItem());
        cover.Object.Layer = CoverLayer;
        // Cover and door are two objects on the same hinge: the small ball is the item that gets
        // dragged, and the door is the visible part. The strip is a child of the leader and so
        // travels with it.
        camera.Add(new FilmCameraLinkage
        {
            Cover = cover.Transform,
            Door = camera.Place("Door", Door, Hinge * Shape.Metre).Transform,
            Roll = roll,
            Leader = leader.Need<MeshView>(),
            Strip = leader.Place("Strip", Frame).Need<MeshView>(),
        });

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        // The step's Item must be set in its initialiser, because its name is read here at once to
        // name the child that holds step, mover and hint.
        void AddStep(CameraStep step, BaseMover mover, SceneElement from, SceneElement to) =>
            steps.AddChild(step.Item.Name).Add(step).Add(mover).AddSlideHint(from, to);

        AddStep(new CameraFilmRollStep { Item = roll },
            new CameraFilmMover { PlaneInNormal = Vector3.Right, MoveOffset = new(2.9f, 1.15f, 0), FilmHolder = chamber },
            roll.AddChild("Grip", Metres(0, 0.12f, 0)), chamber.AddChild("Middle", Metres(0, 0.12f, 0)));
        // The speed is world units per pixel, so a drag over the full screen covers the full view:
        // on a screen 1080 pixels wide, one pixel is 0.001 m. It is worked out once, when the
        // scene is built.
        AddStep(new CameraExternalFilmStep { Item = leader, HeaderText = "Pull the film across" },
            new ExternalFilmMover
            {
                TargetLayerMask = Layers.MaskOf(LeaderLayer),
                MovementSpeed = ViewWidth / Screen.Width,
                AcceptableDistance = 0.1f,
                FilmTargetTransform = spool.Transform,
                FilmItemReference = leader,
            }, leader, spool);
        AddStep(new CameraCoverStep { Item = cover, HeaderText = "Close the camera" },
            new CameraCoverMover { TargetLayerMask = Layers.MaskOf(CoverLayer) }, stage.AddChild("Door's edge", Metres(-0.38f, 0.19f, 0.5f)), camera);

        game.Untidy.Place("Open camera", Untidy);
        game.Tidy.Place("Loaded camera", Tidy);
        // Under Root's parent, the tidy camera no longer depends on Root: moving or hiding Root
        // leaves it as it is.
        game.Tidy.Transform.SetParent(game.Root.Transform.Parent);
        game.Play(new CameraFilmMiniGameExecutor
        {
            IsStepStructureActive = true,
            Cover = cover.Transform,
            Camera = camera.Transform,
            CameraFilmRoll = roll.Object,
            ExtraFilmToMove = leader.Object,
            FlashParticle = camera.AddBurst("Flash", ParticleLooks.Flash, 2, (Flash + Vector3.Forward * 0.3f + Vector3.Up * 0.15f) * Shape.Metre),
        });
        // One for each AddStep call above; change them together.
        game.Bar = new MiniGameProgressBar { Total = _ => 3 };
        game.View(Metres(0, 0.26f, 0), ViewWidth, pitch: 30, yaw: Facing);
    }

    static void Shut(Shape s) => s.Add(Body).At(Hinge, Door);

    /// <summary>
    /// The arrow is turned by 180 degrees to lie on the -z face, which also flips its x, so the tip
    /// drawn at -0.018 ends up pointing to +x.
    /// </summary>
    static void Leader(Shape s) => s
        .Extrude(default, Outline.Rectangle(0.06f, FilmHeight, 0.02f), 0.008f, Tangerine.Gloss, 0.002f)
        .At(new(0, 0, -0.004f), arrow => arrow.Print(default, Outline.Polygon((0.013f, 0.028f), (-0.018f, 0), (0.013f, -0.028f)), White), yaw: 180);

    static void Frame(Shape s) => s.Sheet((u, v) => new(-u * FilmHeight, (v - 0.5f) * FilmHeight, 0), Film, columns: 1, rows: 1);
}
