namespace OrmitGames.Engine;

/// <summary>A sun, a sky and the gradient behind everything. The colours multiply: sky and sun together should come to about white.</summary>
public readonly record struct Lighting()
{
    public static readonly Lighting Day = new();

    /// <summary>Dim and blue, for scenes that lamps or a fire should light.</summary>
    public static readonly Lighting Dusk = new()
    {
        Sun = Color.Hex(0x887470),
        Sky = Color.Hex(0xAAA6DA),
        Ground = Color.Hex(0xAC90B4),
        BackdropTop = Color.Hex(0x5B5A94),
        BackdropBottom = Color.Hex(0xC98FA6),
    };

    /// <summary>Points at the sun. Without it the sun stands high over the viewer's left shoulder, which suits any view.</summary>
    public Vector3? ToSun { get; init; }
    public Color Sun { get; init; } = Color.Hex(0xB0A992);

    /// <summary>The light that reaches every upward face, and so the tint of shadows.</summary>
    public Color Sky { get; init; } = Color.Hex(0xDAD6E3);

    /// <summary>The light that reaches every downward face.</summary>
    public Color Ground { get; init; } = Color.Hex(0xE4CDC4);
    public Color BackdropTop { get; init; } = Color.Hex(0xFFF4E3);
    public Color BackdropBottom { get; init; } = Color.Hex(0xF8C5B8);

    /// <summary>The unit direction to the sun, as it stands for a viewer.</summary>
    public Vector3 ToSunFor(in Viewpoint viewpoint)
    {
        if (ToSun is { } given) return given.Normalized;
        var right = (viewpoint.Right with { Y = 0 }).Normalized;
        var back = Vector3.Cross(Vector3.Up, right);
        // For a view from above the sun climbs, but stays in front of any back wall, whose shadow would cover the scene.
        float steepness = Maths.InverseLerp(0.75f, 0.98f, -viewpoint.Forward.Y);
        // For a view into a corner it stands less to the side, so that it reaches both walls.
        float diagonal = MathF.Abs(2 * right.X * right.Z);
        float aside = Maths.Lerp(Maths.Lerp(0.6f, 0.34f, diagonal), 0.42f, steepness);
        float behind = Maths.Lerp(Maths.Lerp(0.68f, 0.85f, diagonal), 0.14f, steepness);
        return (Vector3.Up - right * aside + back * behind).Normalized;
    }
}

/// <summary>Lights the whole scene while it is the light enabled last.</summary>
public sealed class Light : Component
{
    /// <summary>Its <see cref="Lighting.ToSun"/> turns with the object.</summary>
    public Lighting Lighting { get; set; } = Lighting.Day;

    internal Lighting InWorld => Lighting.ToSun is { } toSun ? Lighting with { ToSun = Transform.Rotation * toSun } : Lighting;

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
