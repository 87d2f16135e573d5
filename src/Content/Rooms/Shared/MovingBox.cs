using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The carton of an unpacking mini-game, full of tissue paper, whose flaps open for play.</summary>
sealed class MovingBox : UnpackSource
{
    /// <summary>Each flap's pitch when it is open. None is half a turn from shut, or it would swing through the box.</summary>
    static readonly float[] Splay = [68, 38, 16, 38];

    /// <param name="foot">In metres.</param>
    /// <param name="tapHint">Whether a hand taps the box when play begins; a game that shows more than a tap brings its own.</param>
    public MovingBox(MiniGameTree game, Carton carton, Vector3 foot, Color tissue, bool tapHint = true)
        : this(game, game.Root.Place("Box", carton.Body, foot * Shape.Metre), carton, foot, tissue, tapHint) { }

    MovingBox(MiniGameTree game, SceneObject box, Carton carton, Vector3 foot, Color tissue, bool tapHint)
        : base(game, box, foot, carton.Size, tapHint)
    {
        var size = carton.Size * Shape.Metre;
        Flaps = [.. Splay.Select((open, side) => AddFlap(box, carton, side, open))];
        var tissueAt = Vector3.Up * size.Y * 0.92f;
        Spawner = AddSpawner(box, 0.12f, box.Place("Tissue", Tissue(carton.Size, tissue), tissueAt).Transform, 0.975f, carton.Size.Y * 0.35f,
            ("Shreds", [White, tissue, Butter]));
    }

    public override UnpackSpawnerBox Spawner { get; }
    public override List<Openable> Flaps { get; }

    /// <summary>A ball of packing paper, lying on the origin.</summary>
    public static Prop Wad(Color paper, int seed, float radius = 0.045f) =>
        s => s.Detail(0.7f, ball => ball.Crumple(smooth => smooth.Ball(new(0, radius, 0), radius, paper), radius * 0.35f, radius, seed));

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
