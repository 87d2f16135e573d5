using OrmitGames.MiniGames.Refill;
using OrmitGames.MiniGames.RefillSyrup;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Syrup;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The back end of the counter, by the corner: three empty syrup dispensers under a shelf with their refills. Each comes forward in
/// turn to be unscrewed, filled and screwed shut; then a stand is put out, and each goes to the well that bears its name.
/// </summary>
sealed class RefillSyrupScene() : MiniGameScene("Refill the syrups", CoffeeSpots.RefillSyrup)
{
    /// <summary>In metres: the stretch of counter from the corner to where the coffee machine's begins, and the shelf above it.</summary>
    const float CounterWidth = 0.65f, CounterMiddle = -0.075f, CounterDepth = 0.6f, ShelfHeight = 0.35f, Wall = -CounterDepth / 2;

    /// <summary>In metres: the dispensers' row at the back, and the one that they are lined up in before the stand.</summary>
    const float Apart = 0.14f, BackRow = -0.18f, FrontRow = 0.12f, StandMiddle = -0.14f;

    /// <summary>
    /// In metres: where a dispenser is filled, and how high above it the bottle's mouth comes. It is to the viewer's left of the row,
    /// so that the bottle lies over the counter and nothing stands behind the dispenser.
    /// </summary>
    static readonly Vector3 Filling = new(0.12f, 0, 0.12f);

    const float Mouth = 0.265f;

    /// <summary>Turning a pump off its thread takes a whole turn: in degrees for each scaled unit of drag in a second, and in degrees.</summary>
    const float DragSpeed = 15, Turn = 360;

    static readonly Syrup[] Syrups = [new("Vanilla", Lemon, Motifs.Blossom), new("Caramel", Tangerine, Motifs.Drop), new("Raspberry", Cherry, Motifs.Heart)];

    /// <summary>The stand's wells from the viewer's left: none is where its dispenser waits before it.</summary>
    static readonly Syrup[] OnTheStand = [Syrups[2], Syrups[0], Syrups[1]];

    /// <summary>Syrup runs as a thick, glossy thread, quicker than soap.</summary>
    static readonly ParticleStyle Thread = ParticleLooks.Trickle(0.007f, 1.2f, 1.5f);

    public override Prop Icon => Syrups[1].Dispenser(Brim);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Counter", EspressoBar.Counter(CounterWidth, CoffeeSpots.CounterTop, CounterDepth, Cream), Metres(CounterMiddle, 0, 0));
        game.Root.Place("Shelf", Props.WallShelf(White.Satin, 0.56f, 0.13f), Metres(CounterMiddle, ShelfHeight, Wall));
        game.Root.Place("Shelf things", ShelfThings, Metres(CounterMiddle, ShelfHeight, Wall));

        var things = game.Scenery.AddChild("Things");
        var stand = things.AddChild("Stand", Metres(StandMiddle, 0, BackRow));
        var steps = Syrups.Index().SelectMany(each => AddSteps(things, each.Item, each.Index)).ToList();
        var dispensers = things.GetAllInChildren<SyrupDispenser>();
        foreach (var (i, syrup) in OnTheStand.Index())
        {
            var well = stand.Transform.LocalPosition + WellAt(OnTheStand.Length, Apart, i) * Shape.Metre;
            var sparkles = things.AddBurst("Placed", ParticleLooks.Sparkles, 14, well + Metres(0, 0.12f, 0.04f), scale: 0.7f);
            things.Place($"{syrup.Flavour}'s place", syrup.Ghost, well).WithCollider().Add(new KeyedTarget { Key = syrup.Flavour, SuccessParticle = sparkles });
        }
        things.AddChild("Counter top", Metres(0, -0.05f, 0)).Add(new BoxCollider { Size = Metres(3, 0.1f, CounterDepth) });
        things.AddChild("Wall", Metres(0, 0, Wall - 0.05f)).Add(new BoxCollider { Size = Metres(3, 3, 0.1f) });

        var skin = stand.Place("Look", Stand(OnTheStand, Apart));
        steps.Add(things.Add(new SyrupDispenserPlacementStep
        {
            Header = "Put each syrup in its place",

            // The hand leads from it to the first well, which must be its own.
            FirstSyrupDispenser = dispensers.Single(dispenser => dispenser.Key == OnTheStand[0].Flavour),
            SyrupStand = stand.Add(new SyrupStand { Skin = skin.Transform }),
            PlacementCamera = game.AddView("Placing", Metres(-0.11f, 0.06f, -0.03f), 0.56f * Shape.Metre, 58),
            RayOffset = new(0, 110),
        }));
        game.Play(new RefillSyrupMiniGameExecutor
        {
            CompleteCamera = game.AddView("Filled", Metres(-0.09f, 0.42f, -0.1f), 0.6f * Shape.Metre, 22),
            CompleteItemParent = game.Tidy,
            InCompleteItemParent = things,
            Steps = steps,
        });
        game.CloseUp();
        game.Scenery.Place("Rest of the counter", EspressoBar.Counter(1, CoffeeSpots.CounterTop, CounterDepth, Cream), Metres(CounterMiddle + CounterWidth / 2 + 0.5f, 0, 0));
        game.View(Metres(CounterMiddle, 0.36f, 0), width: 0.6f * Shape.Metre, pitch: 24);

        game.Untidy.Place("Empties", s => s.Detail(0.5f, mess => mess
            .At(new(0.1f, 0, -0.12f), Syrups[0].Dispenser(Dregs), yaw: 25)
            .At(new(-0.19f, 0, -0.15f), Syrups[2].Dispenser(Dregs), yaw: -30)
            .At(new(-0.02f, Radius, 0.06f), Syrups[1].Dispenser(Dregs), yaw: 70, roll: 90)
            .At(new(-0.06f, 0, 0.15f), CoffeeThings.Spill(0.13f, 0.08f))
            .At(new(0.12f, 0.021f, 0.14f), Pump, yaw: 40, roll: 80)));
        game.Untidy.Place("Refills", s => s.Detail(0.5f, mess => mess
            .At(new(0.05f, ShelfHeight, Wall + 0.06f), Syrups[0].FilledBottle, yaw: 10)
            .At(new(-0.1f, ShelfHeight + 0.034f, Wall + 0.07f), Syrups[1].FilledBottle, yaw: 80, roll: 90)
            .At(new(-0.25f, ShelfHeight, Wall + 0.06f), Syrups[2].FilledBottle, yaw: -20)));
        game.Tidy.Place("Syrups on their stand", s => s.Detail(0.6f, tidy => tidy
            .At(new(StandMiddle, 0, BackRow), Stand(OnTheStand, Apart))
            .Repeat(OnTheStand.Length, i => tidy.At(new Vector3(StandMiddle, 0, BackRow) + WellAt(OnTheStand.Length, Apart, i), OnTheStand[i].Dispenser(Brim)))
            .Repeat(Syrups.Length, i => tidy.At(BottleHome(i) with { Y = ShelfHeight }, Syrups[i].FilledBottle))));
    }

    /// <summary>A dispenser at the back, its bottle on the shelf above, and the three steps that refill it.</summary>
    static IEnumerable<ListedStep> AddSteps(SceneObject things, Syrup syrup, int index)
    {
        var dispenser = AddDispenser(things, syrup, Metres(BottleHome(index).X, 0, BackRow), Metres(BottleHome(index).X, 0, FrontRow));
        var bottle = AddBottle(things, syrup, BottleHome(index) * Shape.Metre);
        dispenser.LiquidFullAction += dispenser.Skin.Object.AddBurst("Full", ParticleLooks.Sparkles, 18, Metres(0, Neck + 0.03f, 0), scale: 0.6f).Play;
        return
        [
            things.Add(new BottleCapOpeningStep { Dispenser = dispenser, DragSpeed = DragSpeed, TargetRelativeValue = Turn }),
            things.Add(new SpillStep { Dispenser = dispenser, Bottle = bottle, SpillCollisionDelayTime = 1.5f, TintsBottle = true }),
            things.Add(new BottleCapClosingStep { Dispenser = dispenser, Bottle = bottle, DragSpeed = DragSpeed, TargetRelativeValue = Turn }),
        ];
    }

    /// <summary>Where a bottle stands on the shelf, above its dispenser.</summary>
    static Vector3 BottleHome(int index) => new(StandMiddle + (1 - index) * Apart, ShelfHeight + BottleHeight, Wall + 0.065f);

    static SyrupDispenser AddDispenser(SceneObject things, Syrup syrup, Vector3 home, Vector3 lineUp)
    {
        var skin = things.Place(syrup.Flavour, syrup.Jar, home);
        var liquid = skin.Place("Syrup", Contents(syrup.Poured, Brim + 0.004f));
        var surface = skin.AddRisingSurface(Meniscus(syrup), Dregs * Shape.Metre, (Brim - Dregs) * Shape.Metre, SyrupDispenser.SurfaceRise);
        var pump = skin.Place("Pump", syrup.Pump, Metres(0, Neck, 0));
        skin.WithCollider();
        return skin.Add(new SyrupDispenser
        {
            Skin = skin.Transform,
            Key = syrup.Flavour,
            StartPos = things.AddChild($"{syrup.Flavour}'s home", home).Transform,
            GamePlayPos = things.AddChild($"{syrup.Flavour}'s filling place", Filling * Shape.Metre).Transform,
            PlacementMiniGamePos = things.AddChild($"{syrup.Flavour} before the stand", lineUp).Transform,
            CollisionGO = surface.Transform,
            LiquidRenderer = liquid.Need<MeshView>(),
            Pump = pump.Add(new PumpHead { DefaultPosY = Neck * Shape.Metre, MaxPosY = Neck * Shape.Metre + 0.1f }),
            LiquidStartValue = Dregs * Shape.Metre,
            LiquidEndValue = Brim * Shape.Metre,
            RelativeSpeedValue = 0.8f,
        });
    }

    /// <summary>It turns about its mouth, so that the thread of syrup falls in one place however it is tipped.</summary>
    static SyrupBottle AddBottle(SceneObject things, Syrup syrup, Vector3 home)
    {
        var skin = things.AddChild($"{syrup.Flavour} refill", home);
        skin.Place("Look", syrup.Bottle, Metres(0, -BottleHeight, 0));
        var inside = skin.Place("Syrup", Tintable, Metres(0, -BottleHeight, 0));
        inside.Need<MeshView>().Material.Color = syrup.Color;
        var stream = skin.AddStream("Stream", Thread with { Colors = [syrup.Color] }, 50, shape: EmitterShape.Cone(0));
        (stream.Transform.LocalRotation, stream.StoppedBy) = (Quaternion.Inverse(Quaternion.Euler(SyrupBottle.PouringTilt)) * Quaternion.Euler(90, 0, 0), Layers.MaskOf(Layers.Surface));
        return things.Add(new SyrupBottle
        {
            Skin = skin.Transform,
            StartPos = things.AddChild($"{syrup.Flavour} refill's place", home).Transform,
            GamePlayPos = things.AddChild($"{syrup.Flavour} pouring place", (Filling with { Y = Mouth, X = Filling.X + 0.004f }) * Shape.Metre, SyrupBottle.RestTilt).Transform,
            Stream = stream,
            LiquidRenderer = inside.Need<MeshView>(),
        });
    }

    /// <summary>The syrup in a bottle in play, whose colour its material gives.</summary>
    static readonly Prop Tintable = BottleSyrup(new Coat(White, Finish.Glossy));

    static Prop Meniscus(Syrup syrup) => s => s.Disc(new(0, -0.002f, 0), Radius - 0.0032f, 0.002f, syrup.Color.Lighter(0.25f).Gloss);

    /// <summary>The pump of a dispenser that has been taken apart, on its own.</summary>
    static void Pump(Shape s) => s.Add(Syrups[1].Pump);

    static void ShelfThings(Shape s) => s
        .At(new(0.24f, 0, 0.06f), Props.Succulent(Mint), scale: 0.6f)
        .At(new(0.16f, 0, 0.06f), cup => cup
            .Turn(default, Cream.Gloss, (0.024f, 0), (0.028f, 0.005f), (0.03f, 0.075f), (0.027f, 0.075f), (0.025f, 0.005f), (0, 0.005f))
            .Repeat(5, i => cup.Rod(new(0.006f * (i - 2), 0.01f, 0.004f * (i % 2)), new(0.012f * (i - 2), 0.12f + 0.008f * (i % 3), 0.01f * (i % 2)),
                0.0025f, Accent(i))));
}
