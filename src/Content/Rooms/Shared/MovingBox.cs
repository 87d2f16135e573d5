using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The carton of an unpacking mini-game, full of tissue paper. It stands in the room until it has been emptied.</summary>
sealed class MovingBox
{
    public const int Layer = Layers.Group;

    /// <summary>Each flap's pitch when it is open. None is half a turn from shut, or it would swing through the box.</summary>
    static readonly float[] Splay = [68, 38, 16, 38];

    /// <param name="foot">In metres.</param>
    /// <param name="tapHint">Whether a hand taps the box when play begins; a game that shows more than a tap brings its own.</param>
    public MovingBox(MiniGameTree game, Carton carton, Vector3 foot, Color tissue, bool tapHint = true)
    {
        var size = carton.Size * Shape.Metre;
        var box = game.Root.Place("Box", carton.Body, foot * Shape.Metre);
        box.Layer = Layer;
        box.Add(new BoxCollider { Center = Vector3.Up * size.Y * 0.6f, Size = size * new Vector3(1.1f, 1.2f, 1.1f), IsTrigger = true });
        Flaps = [.. Splay.Select((open, side) => AddFlap(box, carton, side, open))];
        var shreds = ParticleLooks.Confetti with { Colors = [White, tissue, Butter] };
        Spawner = box.Add(new UnpackSpawnerBox
        {
            AnimSize = 0.12f,
            AnimDuration = 0.24f,
            AnimVibrato = 8,
            AnimElasticity = 0.6f,
            InsideObjects = box.Place("Tissue", Tissue(carton.Size, tissue), Vector3.Up * size.Y * 0.92f).Transform,
            InsideMultiplier = 0.975f,
            BottomPivot = box.AddChild("Bottom", Vector3.Up * size.Y * 0.35f).Transform,
            ParticlesToPlay = [box.AddBurst("Shreds", shreds, 10, Vector3.Up * size.Y, EmitterShape.Cone(40, 0.4f), 0.5f)],
        });
        Rest = game.Root.AddChild("Over the box", foot * Shape.Metre + Vector3.Up * size.Y + Metres(0, 0.025f, 0)).Transform;
        Exit = new(box.Transform)
        {
            FirstTime = 0.3f,
            FirstMovement = Metres(0, 0.25f, 0),
            FirstScale = new(1.15f),
            SecondTime = 0.3f,
            SecondMovement = Metres(0, 0.2f, 0),
            SecondScale = new(0.3f),
            LastDelay = 0.05f,
            SpawnerParticle = Particles.Template<DrawerItemParticleLarge>(),
            SpawnerRenderer = box.Need<MeshView>(),
        };
        if (tapHint) game.Root.AddTapHint(box.AddChild("Label", Vector3.Up * size.Y * 0.6f));
    }

    public UnpackSpawnerBox Spawner { get; }
    public List<Openable> Flaps { get; }
    public SpawnerExit Exit { get; }

    /// <summary>Where an item waits to be taken.</summary>
    public Transform Rest { get; }

    /// <summary>A ball of packing paper, lying on the origin.</summary>
    public static Prop Wad(Color paper, int seed, float radius = 0.045f) =>
        s => s.Detail(0.7f, ball => ball.Crumple(smooth => smooth.Ball(new(0, radius, 0), radius, paper), radius * 0.35f, radius, seed));

    /// <summary>A hand that carries the first item to a place.</summary>
    public SlideTutorialHandler AddHint(SceneElement place) => Rest.AddSlideHint(Rest.AddChild("Grip", Metres(0, 0.04f, 0)), place);

    static Openable AddFlap(SceneObject box, Carton carton, int side, float pitch)
    {
        Vector3 open = new(pitch, side * 90, 0);
        var flap = box.Place("Flap", carton.Flap(side), carton.Hinge(side) * Shape.Metre, open);
        return new(flap.Transform, open with { X = Carton.Shut }, open, Speed: side % 2 == 0 ? 0.45f : 0.25f);
    }

    static Prop Tissue(Vector3 box, Color color) => s => s
        .Box(new(0, -0.03f, 0), new(box.X - 0.03f, 0.02f, box.Z - 0.03f), color.Darker(), 0)
        .Repeat(6, i => s.At(new((i % 3 - 1) * (box.X / 2 - 0.06f), -0.045f, (i / 3 - 0.5f) * (box.Z - 0.12f)), Wad(i % 2 == 0 ? color : White, i, 0.04f)));
}
