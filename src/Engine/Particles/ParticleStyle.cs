namespace OrmitGames.Engine;

/// <summary>A number of particles let out at once, some seconds into each round of an emitter.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>How the particles of an effect start, move and look. Lengths follow the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; } = 1;
    public Spread Size { get; init; } = 0.2f;

    /// <summary>The angle that it starts at, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second. Meshes tumble, each about an axis of its own.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration in the world; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed at which it drifts from side to side, as paper and smoke do.</summary>
    public float Sway { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors at even steps from birth to death: <c>[0, 1, 1, 0]</c> pops in and shrinks away.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public float[] AlphaOverLife { get; init; } = [1];

    /// <summary>Tints at even steps from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Each particle takes one of these, a unit across. With none, it is a square that faces the viewer.</summary>
    public Mesh[] Meshes { get; init; } = [];

    /// <summary>Draws a square out along its path, by this many seconds of travel: drops, sparks.</summary>
    public float Stretch { get; init; }

    /// <summary>Without one, meshes are lit and solid, and squares are soft dots.</summary>
    public Material? Material { get; init; }

    /// <summary>The material for squares that show a picture.</summary>
    public static Material Sprite(Texture texture, bool glows = false) =>
        new() { Texture = texture, IsUnlit = true, IsBlended = true, IsAdditive = glows };
}
