/*
 * Builds a mini-game in which logs are laid on a grate and then set alight with a match that is
 * struck and thrown. Logs gives each log its start on the rug and a place on the pile; OnPile
 * turns that place into a position used both for the holders in play and for the finished pile.
 * Build makes the pile, the logs, the matchbox and the fire first, because the movers and the
 * executor are given references to them. AddMatch and AddFire both use AddGlow, which ties a light
 * to the strength of a flame.
 */
using OrmitGames.MiniGames.Fireplace;
using static OrmitGames.Content.Hearth;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A cold grate at dusk, with the logs spilt over the hearth rug.</summary>
sealed class FireplaceScene() : MiniGameScene("Lay the logs", LivingRoomSpots.Fireplace)
{
    /// <summary>
    /// Stroke is in scene units and sets both where the match starts on the box and how far it is
    /// drawn, so the two change together.
    /// </summary>
    const float FieldOfView = 32, Stroke = 1.4f, RugTop = 0.016f;

    /// <summary>Each log's place on the pile (its layer as y) and its yaw there, then where it lies on the rug and its yaw there.</summary>
    static readonly (Vector3 Place, float Yaw, Vector2 Start, float StartYaw)[] Logs =
    [
        (new(0.19f, 0, 0), 0, new(0.01f, 0.63f), 78),
        (new(0.064f, 0, 0), 0, new(-0.27f, 0.47f), 112),
        (new(-0.064f, 0, 0), 0, new(0.26f, 0.47f), 70),
        (new(-0.19f, 0, 0), 0, new(0.33f, 0.76f), -20),
        (new(0, 1, -0.08f), 90, new(-0.32f, 0.76f), 24),
        (new(0, 1, 0.06f), 90, new(0.01f, 0.83f), 102),
        (new(0.07f, 2, 0), 14, new(-0.2f, 1.03f), 76),
        (new(-0.07f, 2, 0), -14, new(0.19f, 1.03f), 104),
    ];

    /// <summary>
    /// Has to stay above Spilt and Pile, which use it. The logs take these three looks in turn by
    /// index % 3, in play and in the finished pile alike, so a log keeps its look.
    /// </summary>
    static readonly Prop[] Woods = [Log(Walnut, Cocoa), Log(Caramel, Walnut), Log(Clay.Mix(Walnut, 0.5f), Cocoa)];
    /// <summary>
    /// The executor gets the same material for the logs in play, so the burnt pile looks the same
    /// in the tidy room.
    /// </summary>
    static readonly Material Burnt = new() { Brightness = 0.55f, Saturation = 0.8f, Contrast = 1.15f };

    static readonly Prop Mantel = s => s.Detail(0.6f, mantel => mantel
        .Add(Hearth.Fireplace)
        .At(new(0, MantelTop, 0), Props.AlarmClock(Teal), scale: 1.2f)
        .At(new(0.4f, MantelTop, 0.02f), Props.Candle(Cream, 0.13f))
        .At(new(0.29f, MantelTop, 0.08f), Props.Candle(Coral, 0.08f))
        .At(new(-0.35f, MantelTop, 0), Props.Photo(Paintings.Cat(Sky, Tangerine), Gold), yaw: 12));

    /// <summary>
    /// The heights start from LogRadius because a log's origin is on its axis: at that height it
    /// just touches the floor.
    /// </summary>
    static readonly Prop Spilt = Miniature(1, s => s
        .At(new(0.2f, 0.04f + LogRadius, 0.28f), Woods[0], yaw: 75)
        .At(new(0.48f, LogRadius, 0.46f), Woods[1], yaw: 35)
        .At(new(-0.05f, GrateTop + 0.1f, 0.05f), Woods[2], yaw: 30, pitch: 22));

    static readonly Prop Pile = Miniature(1, s => s.Repeat(Logs.Length, i => s.At(OnPile(i), Woods[i % Woods.Length], Logs[i].Yaw)));

    static readonly Prop Surroundings = s => s
        .Add(LivingRoomSpots.Fireplace.CloseUp(LivingRoomDecor.Style))
        .At(new(0, 0, 0.86f), Props.Rug(Patterns.Sprinkled(Teal, Mint, Motifs.Diamond, 0.2f), Cream, 1.02f, 1.04f));

    /// <summary>
    /// The two logs cross because Mirrored turns the second to a yaw of -55. The smaller flame is
    /// set 3 cm forward, so that it is not buried in the larger one.
    /// </summary>
    public override Prop Icon => s => s
        .Mirrored(side => side.At(new(0, LogRadius, 0), Woods[0], yaw: 55))
        .Extrude(new(0, 0.21f, 0), Outline.Svg(Motifs.Drop, 0.19f), 0.05f, Tangerine.Glow, 0.015f)
        .Extrude(new(0, 0.17f, 0.03f), Outline.Svg(Motifs.Drop, 0.1f), 0.03f, Lemon.Glow, 0.01f);

    protected override void Build(MiniGameTree game)
    {
        var play = game.Scenery;
        play.AddBackdrop(game.Style with { Lighting = LivingRoomDecor.Evening }, Surroundings);
        game.Root.Place("Mantel", Mantel);
        game.Untidy.Place("Spilt logs", Spilt);
        // Replaces the materials of the whole mesh with one, so the pile has to be placed as a
        // single mesh.
        game.Tidy.Place("Burning logs", Pile).Need<MeshView>().SharedMaterials = [Burnt];

        var pile = play.AddChild("Pile").Add<WoodHolderHandler>();
        // The height is the rug's top plus the radius, so that a log lies on the rug and not in
        // it.
        var logs = Logs.Select((log, i) => play.AddItem($"Log {i + 1}", Woods[i % Woods.Length], new FireplaceWoodItem(),
            Metres(log.Start.X, RugTop + LogRadius, log.Start.Y), new(0, log.StartYaw, 0))).ToList();
        // The holders are added in the order of Logs, with the place scaled here since OnPile is
        // in metres.
        for (int i = 0; i < Logs.Length; i++) pile.AddHolder(OnPile(i) * Shape.Metre, new(0, Logs[i].Yaw, 0));

        // Positions from here to the throw are in scene units, not metres. The box waits far to
        // the side until the match is needed, then moves to the marker called Box in hand.
        var box = play.Place("Matchbox", Matchbox, new(-7, 2.5f, 6), new(0, 40, 0));
        var match = AddMatch(box);
        var fire = AddFire(game.Root);
        var boxInHand = play.AddChild("Box in hand", new(0, 3.85f, 8));
        var throwBegin = play.AddChild("Match in hand", new(0, 4, 8.5f), new(0, 0, -14));

        // This first view is for the match, and MarkView must follow it directly to capture it.
        // The second View then sets the camera for laying the logs, so swapping the calls would
        // swap the views.
        game.View(Metres(0, 0.63f, 0.1f), width: 1.12f * Shape.Metre, pitch: 19, fieldOfView: FieldOfView);
        var matchView = game.MarkView();
        game.View(Metres(0, 0.53f, 0.2f), width: 1.27f * Shape.Metre, pitch: 31, fieldOfView: FieldOfView);

        // The limits on x and z keep a dragged log near the hearth and the rug. The strike hint
        // takes the match's position within the box and applies it to the box in hand: it starts
        // at x 0.7 and goes left by 1.4, to -0.7, across the middle of the box.
        game.Play(
            new FireplaceMiniGameExecutor
            {
                IsCamPerspective = true,
                FieldOfView = FieldOfView,
                Match = match.Object,
                MatchCameraTransform = matchView,
                FireplaceBurntParticle = fire,
                WoodDefaultMaterial = Material.Plain,
                WoodBurntMaterial = Burnt,
            },
            new FireplaceMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0.75f, 0),
                MinX = -2,
                MaxX = 2,
                MinZ = 2.3f,
                MaxZ = 6.5f,
                HolderHandler = pile,
                OffsetChangeCount = 4,
                OffsetToBeAdded = 0.5f,
            },
            new FireplaceMatchMover
            {
                MatchItem = match,
                MatchBoxItem = box.Transform,
                MatchBoxTargetTransform = boxInHand.Transform,
                MatchItemParent = play.Transform,
                MatchThrowBeginTransform = throwBegin.Transform,
                MatchFireplaceThrowTargetTransform = play.AddChild("Heart of the pile", Metres(0, 0.22f, -0.03f)).Transform,
                FireplaceParticle = fire,
                MatchMoveInXAxisDistance = Stroke,
                MatchSwipeTutorial = boxInHand.AddSwipeHint(match.Transform.LocalPosition, Vector3.Left * Stroke),
                MatchThrowSwipeTutorial = play.AddSwipeHint(throwBegin.Transform.LocalPosition + Vector3.Down * 0.5f, Vector3.Up * 1.8f),
            },
            new FireplaceLevelCompletedHandler { LevelCompleteDelay = 3.5f });

        // The match counts twice: struck, and thrown.
        game.Bar = new MiniGameProgressBar { Total = items => items + 1 };
        // Needs the holders to have been added, or the list would have no second entry.
        game.Root.AddSlideHint(logs[0], pile.HolderList[1]);
    }

    /// <summary>
    /// The y of a place counts layers, and a layer is one log thick. Layers 0, 1 and 2 put the axis
    /// at 1, 3 and 5 radii above the grate, so each layer rests on the one below.
    /// </summary>
    static Vector3 OnPile(int log) => Logs[log].Place with { Y = GrateTop + LogRadius * (1 + 2 * Logs[log].Place.Y) };

    static FireplaceMatchItem AddMatch(SceneObject box)
    {
        // The match is a child of the box, so it comes along when the box moves. It starts half a
        // stroke from the middle, which centres the stroke on the box, and lies just in front of
        // the striker.
        var match = box.Place("Match", Match, new(Stroke / 2, 0, (StrikerZ + 0.016f) * Shape.Metre), new(-35, 0, -25));
        var sparks = match.AddStream("Sparks", ParticleLooks.Glitter with { Colors = [Lemon, Tangerine] }, 90, shape: EmitterShape.Sphere(0.05f));
        var flame = match.AddStream("Flame", ParticleLooks.Flames, 30, new(0, 0.12f, 0.1f), EmitterShape.Cone(8, 0.05f), scale: 0.55f);
        // Keeps the flame's particles in the match's own space, so they go with it and are not
        // left behind in the air during the throw. The sparks are left as they are.
        flame.IsLocal = true;
        AddGlow(flame, intensity: 0.6f, range: 3);
        return match.AsItem(new FireplaceMatchItem { MatchDragParticle = sparks, MatchFireParticle = flame });
    }

    static ParticleEmitter AddFire(SceneObject root)
    {
        var licks = ParticleLooks.Flames with { ColorOverLife = [Lemon, Mustard, Tangerine, Cherry], AlphaOverLife = [1, 0.9f, 0.4f] };
        // Built from licks, so the change of colours there reaches both; only size, speed and
        // lifetime differ.
        var tongues = licks with { Size = (0.9f, 1.6f), Speed = (0.8f, 1.7f), Lifetime = (0.6f, 0.95f) };
        var haze = ParticleLooks.Smoke with { Colors = [Tangerine], Size = 3.4f, Speed = 0.1f, Lifetime = 1, AlphaOverLife = [0, 0.4f, 0] };
        // The other streams are children of this one and their positions count from it: the licks
        // at -0.11 end up 0.22 above the floor and 0.14 to the front, below and before the
        // tongues.
        var fire = root.AddStream("Fire", tongues, 40, Metres(0, 0.33f, 0.02f), EmitterShape.Box(Metres(0.38f, 0.08f, 0.2f)));
        fire.AddStream("Haze", haze, 4, Metres(0, 0.06f, -0.08f));
        fire.AddStream("Licks", licks, 30, Metres(0, -0.11f, 0.12f), EmitterShape.Box(Metres(0.46f, 0.04f, 0.04f)));
        fire.AddStream("Embers", ParticleLooks.Glitter with { Colors = [Lemon, Tangerine], Drag = 1 }, 9, shape: EmitterShape.Cone(25, 0.9f));
        AddGlow(fire, intensity: 1.8f, range: 9);
        // Only the parent is returned; it stands for the whole fire in the executor and in the
        // match mover.
        return fire;
    }

    static void AddGlow(ParticleEmitter flames, float intensity, float range)
    {
        // The light sits in front of the flames by a fifth of its range, 1.8 units for the fire
        // and 0.6 for the match, so that it falls on the logs from outside. It starts switched off
        // until the follower reports some strength.
        var light = flames.AddChild("Glow", Vector3.Forward * range * 0.2f)
            .Add(new PointLight { Enabled = false, Color = Tangerine.Lighter(0.15f), Range = range });
        // A strength of 0 turns the light off altogether; 0.5 gives the fire an intensity of 0.9,
        // half of its 1.8.
        flames.Add(new EmitterFollower { Show = strength => (light.Enabled, light.Intensity) = (strength > 0, strength * intensity) });
    }
}
