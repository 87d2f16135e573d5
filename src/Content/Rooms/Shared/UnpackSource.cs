using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// What the things of an unpacking mini-game come out of, one at a time at each press: a carton, a sack. It stands in the room until it
/// has been emptied, and then pops away.
/// </summary>
abstract class UnpackSource
{
    public const int Layer = Layers.Group;

    /// <param name="body">Placed already; it is what a press hits.</param>
    /// <param name="foot">In metres.</param>
    /// <param name="size">In metres: what a press hits is a little larger.</param>
    /// <param name="tapHint">Whether a hand taps it when play begins; a game that shows more than a tap brings its own.</param>
    protected UnpackSource(MiniGameTree game, SceneObject body, Vector3 foot, Vector3 size, bool tapHint)
    {
        var units = size * Shape.Metre;
        body.Layer = Layer;
        body.Add(new BoxCollider { Center = Vector3.Up * units.Y * 0.6f, Size = units * new Vector3(1.1f, 1.2f, 1.1f), IsTrigger = true });
        Rest = game.Root.AddChild("Over the box", foot * Shape.Metre + Vector3.Up * units.Y + Metres(0, 0.025f, 0)).Transform;
        Exit = new(body.Transform)
        {
            FirstTime = 0.3f,
            FirstMovement = Metres(0, 0.25f, 0),
            FirstScale = new(1.15f),
            SecondTime = 0.3f,
            SecondMovement = Metres(0, 0.2f, 0),
            SecondScale = new(0.3f),
            LastDelay = 0.05f,
            SpawnerParticle = Particles.Template<DrawerItemParticleLarge>(),
            SpawnerRenderer = body.Need<MeshView>(),
        };
        if (tapHint) game.Root.AddTapHint(body.AddChild("Label", Vector3.Up * units.Y * 0.6f));
    }

    public abstract UnpackSpawnerBox Spawner { get; }

    /// <summary>What opens for play.</summary>
    public virtual List<Openable> Flaps => [];

    public SpawnerExit Exit { get; }

    /// <summary>Where an item waits to be taken.</summary>
    public Transform Rest { get; }

    /// <summary>
    /// What hands the items out: it bounces at each one, what shows of its contents sinks by a share of its height, and bits fly out of
    /// its top.
    /// </summary>
    /// <param name="bottom">In metres: how high over its foot items appear.</param>
    protected static UnpackSpawnerBox AddSpawner(
        SceneObject body, float bounce, Transform contents, float sinking, float bottom, (string Name, Color[] Colors) bits)
    {
        var top = Vector3.Up * contents.LocalPosition.Y;
        return body.Add(new UnpackSpawnerBox
        {
            AnimSize = bounce,
            AnimDuration = 0.24f,
            AnimVibrato = 8,
            AnimElasticity = 0.6f,
            InsideObjects = contents,
            InsideMultiplier = sinking,
            BottomPivot = body.AddChild("Bottom", Metres(0, bottom, 0)).Transform,
            ParticlesToPlay = [body.AddBurst(bits.Name, ParticleLooks.Confetti with { Colors = bits.Colors }, 10, top, EmitterShape.Cone(40, 0.4f), 0.5f)],
        });
    }

    /// <summary>A hand that carries the first item to a place.</summary>
    public SlideTutorialHandler AddHint(SceneElement place) => Rest.AddSlideHint(Rest.AddChild("Grip", Metres(0, 0.04f, 0)), place);
}
