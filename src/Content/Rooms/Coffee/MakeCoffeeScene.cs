/*
 * Lays out the espresso machine, the grinder and their loose parts on the counter, and strings
 * five steps together to make one coffee. Build first places the objects, since the steps take
 * references to them, then adds the steps in the order of play, then the dressing for the untidy
 * and tidy room, and last the executor and the opening view. One handle passes through all five
 * steps by way of a shared HandleController, and its grounds' mesh is shared by grinding and
 * tamping. The static methods below make the ghosts, the handle's flight and the streams that the
 * steps are given.
 */
using OrmitGames.MiniGames.MakeCoffee;
using static OrmitGames.Content.EspressoBar;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The espresso machine and its grinder on the counter. The handle is twisted out of the machine, filled at the grinder, tamped on the
/// mat between them, twisted back in, and the shot pulled into the glass below it. Each step has its own close view.
/// </summary>
sealed class MakeCoffeeScene() : MiniGameScene("Make a coffee", CoffeeSpots.MakeCoffee)
{
    /// <summary>In metres, on the counter: the machine to the viewer's left, the grinder to the right, the mat and the tamper between.</summary>
    static readonly Vector3 MachineAt = new(0.16f, 0, -0.08f), GrinderAt = new(-0.25f, 0, -0.11f), MatAt = new(-0.11f, 0, 0.15f),
        StandAt = new(-0.1f, 0, -0.08f);

    /// <summary>In metres: how the tamper sits in the basket, just below its rim, once the grounds are pressed.</summary>
    const float PressedDepth = 0.006f;

    /// <summary>The view's field of view, which each step's camera shares.</summary>
    const float FieldOfView = 30;

    /// <summary>
    /// The first tints both ghosts in Ghost; the second goes to the two twisting steps as their
    /// CompleteColor.
    /// </summary>
    static readonly Color GhostColour = Aqua, DoneColour = Lime;

    /// <summary>
    /// Stands in the machine's own frame, so GroupHead and Grate are used bare here, while Build
    /// adds MachineAt to them.
    /// </summary>
    public override Prop Icon => s => s.Add(Machine).At(GroupHead, Portafilter).At(Grate, ShotGlass);

    /// <summary>
    /// Positions kept as plain vectors are in metres and need one multiplication by Shape.Metre;
    /// those made with Metres, such as Grip, are already scaled and must not be scaled again.
    /// </summary>
    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Counter", Counter(1.1f, CoffeeSpots.CounterTop, 0.6f, Cream));
        var machine = game.Root.Place("Espresso machine", Machine, MachineAt * Shape.Metre);
        var grinder = game.Root.Place("Grinder", Grinder, GrinderAt * Shape.Metre);
        var hopper = grinder.Place("Hopper", Hopper, Metres(0, 0.355f, -0.04f));
        var grindButton = grinder.Place("Grind button", GrindButton, Metres(0, 0.28f, 0.026f), new(90, 0, 0));
        // The button and the needle are objects of their own so that the last step can push one
        // and swing the other; as the machine's children they also follow its punch of scale.
        var brewButton = machine.Place("Brew button", Button, BrewButton * Shape.Metre, new(90, 0, 0));
        var needle = machine.Place("Needle", Needle, (Gauge + new Vector3(0, 0, 0.016f)) * Shape.Metre, new(90, 0, 0));

        // The handle, glass, mat and tamper go under Unfinished, and Tidy gets its own copies of
        // them further down. The machine and the grinder hang from Root and have no such copy.
        var play = game.Unfinished;
        // The frame for both twists: the handle starts at its origin with yaw 0, the ghosts turn
        // about it, and the handle gets it back as Parent in "Put back".
        var head = play.AddChild("Group head", (MachineAt + GroupHead) * Shape.Metre);
        var handle = head.Place("Handle", Portafilter).AsItem(new MakeCoffeeItem());
        // The height of -0.03 is repeated as StartY in the grinding step, so the two must change
        // together.
        var grounds = handle.Place("Grounds", GroundsInBasket(), Metres(0, -0.03f, 0));
        grounds.Need<MeshView>().SetBlendWeight(0, 100);
        // An empty mark at the handle's origin, where the tamper is to land. As the handle's child
        // it comes along to the mat.
        var rim = handle.AddChild("Rim");
        var controller = handle.Add(new HandleController { MakeCoffeeItem = handle.Need<MakeCoffeeItem>() });

        var glass = play.Place("Shot glass", ShotGlass, (MachineAt + Grate) * Shape.Metre).AsItem(new MakeCoffeeItem());
        var shot = glass.Place("Shot", Shot());
        shot.Need<MeshView>().SetBlendWeight(0, 100);

        var fork = play.AddChild("Fork", (GrinderAt + Fork) * Shape.Metre);
        play.Place("Mat", Mat, MatAt * Shape.Metre);
        // The spouts end SpoutTip below the handle's origin, so raising the mark by 0.008 +
        // SpoutTip leaves their tips 8 mm above the mat's foot.
        var onMat = play.AddChild("On the mat", (MatAt + new Vector3(0, 0.008f + SpoutTip, 0)) * Shape.Metre);
        var stand = play.Place("Tamper stand", Stand, StandAt * Shape.Metre);
        // The offsets cancel out for the piston: 0.01 + PressedDepth - PressedDepth - PistonRaise
        // + PistonRaise = 0.01 above the stand's foot, the height at which the tidy room shows it
        // too.
        var rest = stand.AddChild("Rest", Metres(0, 0.01f + PressedDepth, 0));
        var tamper = rest.AddChild("Tamper", Metres(0, -PressedDepth - PistonRaise, 0));
        var piston = tamper.Place("Piston", Piston, Metres(0, PistonRaise, 0));
        var knob = tamper.Place("Knob", Knob, Metres(0, KnobRaise, 0));

        // Each ghost shows where its twist ends: at TakeOutYaw for taking out, at 0 for putting
        // back.
        var takeOutGhost = Ghost(head, "Out", TakeOutYaw);
        var putBackGhost = Ghost(head, "In", 0);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        // Puts a step and its mover on one new child of the handler, and registers a camera view
        // under the same name with that child as its owner. The view comes in metres and is scaled
        // here. The child is returned so that a hint can be chained on.
        SceneObject Step(string name, MakeCoffeeBaseStep step, MakeCoffeeBaseMover mover, Framing view)
        {
            var owner = steps.AddChild(name).Add(step).Add(mover).Object;
            game.AddView(name, view.Target * Shape.Metre, view.Width * Shape.Metre, view.Pitch, view.Yaw, FieldOfView, owner);
            return owner;
        }

        var grip = handle.AddChild("Grip", Grip);
        // MaxRotYValue is the yaw of the "Out" ghost as well, so the twist stops where the ghost
        // stands.
        Step("Take out", new TakeOutHandleStep
        {
            HandleController = controller,
            HeaderText = "Twist the handle out",
            CameraFOV = FieldOfView,
            MaxRotYValue = TakeOutYaw,
            Reflection = takeOutGhost,
            CompleteColor = DoneColour,
            FillMultiplier = 80,
        }, new TakeOutHandleStepMover(), AtTheMachine)
            .AddSlideHint(grip, head.AddChild("Out hint", Metres(0.11f, -0.03f, 0.11f)));

        // Path is a lambda because TravelTo reads the handle's position as it starts: called while
        // building, it would record the handle before it was twisted out.
        var grindStep = Step("Grind", new GetCoffeeFromGrindleStep
        {
            HandleController = controller,
            HeaderText = "Hold to grind",
            CameraFOV = FieldOfView,
            Grindle = hopper,
            PunchRot = new(0, 0, 4),
            Vibrato = 12,
            Duration = 0.35f,
            GrinderParticle = AddGrounds(grinder),
            SkinnedMeshRenderer = grounds.Need<MeshView>(),
            GrinderCompleteTransform = onMat.Transform,
            Path = () => TravelTo(handle, fork.Transform.Position, 0),
            FillMultiplier = 45,
            StartY = -0.03f * Shape.Metre,
            Diff = -0.018f * Shape.Metre,
        }, new GetCoffeeFromGrindleStepMover(), new(new(-0.12f, 0.24f, 0.02f), 0.66f, 18, 0));
        grindStep.Add(new TapAndHoldTutorialHandler { AppearTransform = grindButton.Transform });

        // The tamper goes from its rest to the rim and back. EndY is the same PressedDepth that
        // the rest's height allows for, so a change to that constant reaches both.
        Step("Tamp", new UseTemperStep
        {
            HandleController = controller,
            HeaderText = "Press the coffee down",
            CameraFOV = FieldOfView,
            TamperController = tamper.Add(new TamperController
            {
                TamperData = new()
                {
                    UseTamperData = new()
                    {
                        TargetTransform = rim.Transform,
                        ReturnTransform = rest.Transform,
                        TamperUp = knob.Transform,
                        TamperDown = piston.Transform,
                        EndY = -PressedDepth * Shape.Metre,
                        JumpPower = 0.12f * Shape.Metre,
                        Duration = 0.5f,
                        Delay = 0.35f,
                        Ease = Ease.OutQuad,
                        Multiplier = 60,
                        DragCompleteThreshold = 100,
                    },
                },
            }),
            SkinnedMeshRenderer = grounds.Need<MeshView>(),
        }, new UseTemperStepMover(), new(MatAt + new Vector3(0, 0.05f, -0.03f), 0.44f, 36, -15))
            .AddSwipeHint((MatAt + new Vector3(0, 0.19f, 0)) * Shape.Metre, Metres(0, -0.12f, 0));

        // The hint's ends are fixed points under the head, since the real grip travels with the
        // handle. "Loose grip" is the grip's reach of 0.15 turned by about 30 degrees: 0.15 * sin
        // 30 = 0.075 across and 0.15 * cos 30 = 0.13 forward. "In hint" lies slightly past the
        // middle, at x = -0.02.
        Step("Put back", new PlaceHandleToMachineStep
        {
            HandleController = controller,
            HeaderText = "Twist the handle back in",
            CameraFOV = FieldOfView,
            Parent = head.Transform,
            Reflection = putBackGhost,
            CompleteColor = DoneColour,
            FillMultiplier = 80,
        }, new PlaceHandleToMachineStepMover(), new(new(0.06f, 0.12f, 0.06f), 0.6f, 28, -20))
            .AddSlideHint(head.AddChild("Loose grip", Metres(0.075f, -0.03f, 0.13f)), head.AddChild("In hint", Metres(-0.02f, -0.03f, 0.15f)));

        // At the height of the spouts' tips and carried by the handle, so the coffee runs from
        // wherever the handle is.
        var streams = handle.AddChild("Streams", Metres(0, -SpoutTip, 0));
        // BarAnim works out both of its target angles when it is called, so the second tween
        // brings the needle back only if it was at rest then. Its swing takes 0.8 + 2.2 + 0.8 =
        // 3.8 seconds against 2.4 for the glass's blend shape, with equal start delays, so the
        // needle falls back after the glass has filled.
        Step("Pull the shot", new ExtractCoffeeStep
        {
            HandleController = controller,
            HeaderText = "Tap for the shot",
            CameraFOV = FieldOfView,
            ShotGlassItem = glass.Need<MakeCoffeeItem>(),
            SkinnedMeshRenderer = shot.Need<MeshView>(),
            ChimneySmokeParticle = glass.AddStream("Steam", Steam, 5, Metres(0, 0.07f, 0), EmitterShape.Cone(8, 0.05f)),
            ParticleSystems = [AddPour(streams, 0.011f), AddPour(streams, -0.011f)],
            PushAnim = () => brewButton.Transform.PunchPosition(Metres(0, 0, -0.008f), 0.3f, 4, 0.5f),
            PunchAnim = () => machine.Transform.PunchScale(new(0.015f, 0.02f, 0.015f), 0.35f, 6, 0.6f),
            BarAnim = () => needle.NewSequence()
                .Append(needle.Transform.TweenLocalRotation(needle.Transform.LocalRotation * Quaternion.Euler(0, 120, 0), 0.8f))
                .AppendWait(2.2f)
                .Append(needle.Transform.TweenLocalRotation(needle.Transform.LocalRotation, 0.8f)),
            PunchAnimDelay = 0.15f,
            BarAnimStartDelay = 0.2f,
            ParticleStartDelay = 0.4f,
            BlendShapeStartDelay = 0.2f,
            BlendShapeDuration = 2.4f,
        }, new ExtractCoffeeStepMover(), new(MachineAt + new Vector3(0, 0.15f, 0.1f), 0.56f, 20, -20))
            .AddTapHint(brewButton);

        game.Untidy.Place("Spilt grounds", Spill, Metres(-0.2f, 0, 0.12f), scale: 1.8f);
        game.Untidy.Place("Used cups", s => s
            .At(default, Props.Mug(Cream, Cocoa.Lighter(0.2f)), scale: 0.75f)
            .At(new(-0.1f, 0, 0.06f), Props.Mug(Coral, Cocoa.Lighter(0.3f)), yaw: 140, scale: 0.7f), Metres(0.44f, 0, 0.1f), new(0, 30, 0));
        game.Tidy.Place("Served shot", ServedShot, Metres(0.22f, 0, 0.2f));
        // At the group head with no yaw, just as "Put back" leaves it.
        game.Tidy.Place("Handle in the machine", Portafilter, (MachineAt + GroupHead) * Shape.Metre);
        game.Tidy.Place("Tamper on its stand", s => s.Add(Stand).At(new(0, 0.01f, 0), Piston).At(new(0, 0.01f, 0), Knob), StandAt * Shape.Metre);
        game.Tidy.Place("Mat", Mat, MatAt * Shape.Metre);

        game.Play(new MakeCoffeeMiniGameExecutor { IsStepStructureActive = true, IsCamPerspective = true, FieldOfView = FieldOfView });
        // The same framing as the first step's, so play opens on the view in which the handle is
        // twisted out.
        game.View(AtTheMachine.Target * Shape.Metre, AtTheMachine.Width * Shape.Metre, AtTheMachine.Pitch, AtTheMachine.Yaw, FieldOfView);
        game.CloseUp();
    }

    /// <summary>The view at the start, in which the handle is twisted out.</summary>
    static readonly Framing AtTheMachine = new(MachineAt + GroupHead + new Vector3(-0.03f, -0.08f, 0.04f), 0.54f, 30, -28);

    /// <summary>Where the handle is held, in its own frame.</summary>
    static readonly Vector3 Grip = Metres(0, -0.03f, 0.15f);

    /// <summary>The yaw, in degrees, at which the handle comes loose from the machine.</summary>
    const float TakeOutYaw = PlaceHandleToMachineStep.LooseYaw;

    static ParticleStyle Steam => ParticleLooks.Smoke with { Size = (0.15f, 0.25f), Speed = (0.25f, 0.4f), Lifetime = (1, 1.5f) };

    /// <summary>The handle's place at a yaw, unseen until a twist begins.</summary>
    static SceneObject Ghost(SceneObject head, string name, float yaw)
    {
        // The yaw is in the head's frame, like the handle's own, so the two line up when the
        // handle reaches it.
        var ghost = head.Place($"Ghost {name}", HandleGhost, euler: new(0, yaw, 0));
        ghost.AddChild($"Ghost {name} grip", Grip);
        var view = ghost.Need<MeshView>();
        // The material goes in before its alpha is set, or the zero would land on the one it
        // replaces.
        view.SharedMaterials = [Material.Ghost(GhostColour)];
        view.Material.Alpha = 0;
        // Above the streams, whose order is 1.
        view.SortOrder = 2;
        // An unseen handle would otherwise leave a shadow.
        view.CastsShadows = false;
        return ghost;
    }

    /// <summary>Carries the handle out from under the group head and along to a point, straightening it on the way.</summary>
    static Tween TravelTo(SceneElement handle, Vector3 end, float yaw)
    {
        // The handle must have a parent, as its final rotation is the parent's turned by the yaw:
        // 0 leaves it square with the group head.
        var start = handle.Transform.Position;
        // Down 4 cm and forward 8 cm first, so that the handle clears the group head before it
        // moves sideways. The point after it mirrors this at the far end, so the handle comes in
        // from the front and from above.
        var lowered = start + Metres(0, -0.04f, 0.08f);
        var above = end + Metres(0, 0.04f, 0.08f);
        // The turn is joined to the path and is the shorter, 0.8 seconds against 1.1, so the
        // handle is straight before it arrives.
        var sequence = handle.NewSequence()
            .Append(handle.Transform.TweenPath([start, lowered, above, end], 1.1f).Eased(Ease.InOutSine))
            .Join(handle.Transform.TweenRotation(Quaternion.Euler(0, yaw, 0) * handle.Transform.Parent!.Rotation, 0.8f));
        return sequence;
    }

    /// <summary>Grounds falling from the grinder's chute into the basket below.</summary>
    static ParticleEmitter AddGrounds(SceneObject grinder)
    {
        var look = ParticleLooks.Water with
        {
            Colors = [Cocoa, Cocoa.Darker(0.3f), Caramel.Darker(0.3f)],
            Size = (0.05f, 0.09f),
            Speed = (0.2f, 0.5f),
            Gravity = 6,
            Stretch = 0,
            Lifetime = (0.25f, 0.35f),
        };
        var chute = grinder.AddStream("Falling grounds", look, 70, Metres(0, 0.158f, 0.07f), EmitterShape.Cone(8, 0.02f));
        // Turned half round about x so that the grounds leave the chute downwards; the steam's
        // stream is left unturned and rises.
        chute.Transform.LocalRotation = Quaternion.Euler(180, 0, 0);
        chute.SortOrder = 1;
        return chute;
    }

    /// <summary>A thin brown thread from one spout into the glass.</summary>
    static ParticleEmitter AddPour(SceneObject streams, float x)
    {
        // Smaller and shorter-lived than the falling grounds, and keeps the water look's Stretch,
        // which AddGrounds sets to 0 for loose grains.
        var look = ParticleLooks.Water with
        {
            Colors = [Cocoa.Darker(0.2f), Caramel.Darker(0.2f)],
            Size = (0.035f, 0.05f),
            Speed = (0.3f, 0.5f),
            Gravity = 10,
            Lifetime = (0.18f, 0.24f),
        };
        // The offset is from the middle between the spouts: the calls with 0.011 and -0.011 set
        // the two threads 22 mm apart.
        var pour = streams.AddStream("Pour", look, 90, Metres(x, 0, 0), EmitterShape.Cone(2, 0.005f));
        pour.Transform.LocalRotation = Quaternion.Euler(180, 0, 0);
        pour.SortOrder = 1;
        return pour;
    }

    /// <summary>A step's view: what it looks at and how wide, in metres, and from how far above and to the left, in degrees.</summary>
    readonly record struct Framing(Vector3 Target, float Width, float Pitch, float Yaw);
}
