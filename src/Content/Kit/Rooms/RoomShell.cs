namespace OrmitGames.Content;

/// <summary>
/// A cut-away room on a plinth, seen from its +x +z corner. The left wall stands at z = -<see cref="Reach"/> and faces +z;
/// the right one stands at x = -<see cref="Reach"/>, and what is put against it takes a yaw of 90.
/// </summary>
public static class RoomShell
{
    /// <summary>Metres from the middle of the floor to a wall, and from the floor to the top of the walls.</summary>
    public const float Reach = 1.65f, Height = 2.75f;

    /// <summary>How far the skirting stands out from a wall: furniture keeps this clear.</summary>
    public const float Skirting = 0.035f;

    /// <summary>The room camera's lens size, at which the room reaches from one side of the screen to the other.</summary>
    public const float ViewSize = 26.5f;

    const float Thickness = 0.12f;

    /// <summary>What the room camera looks at, in world units from the room's origin.</summary>
    public static readonly Vector3 ViewTarget = new(0, 8.4f, 0);

    /// <summary>The room camera's angles.</summary>
    public static readonly Vector3 ViewEuler = new(33, 225, 0);

    public static Prop Of(RoomStyle style) => s => s
        .At(new(0, 0, -Reach), Wall(style, style.Wall, 2 * Reach, Height))
        .At(new(-Reach, 0, 0), Wall(style, style.RightWall ?? style.Wall, 2 * Reach, Height), yaw: 90)
        .Add(Floor(style.Floor, new(2 * Reach)))
        .Add(Edges(style.Trim))
        .At(default, Edges(style.Trim), yaw: 90, stretch: new(-1, 1, 1));

    /// <summary>A covering laid flat, with its face at y = 0.</summary>
    public static Prop Floor(Covering covering, Vector2 size) => s => s.At(default, floor => covering(floor, size), pitch: -90);

    /// <summary>The face of a wall at z = 0, with its skirting.</summary>
    public static Prop Wall(RoomStyle style, Coat coat, float width, float height) => s =>
    {
        float dado = style.Dado is null ? 0 : style.DadoHeight;
        s.Box(new(0, 0, Skirting / 2), new(width, 0.11f, Skirting), style.Trim, 0.01f);
        if (style.Dado is { } covering)
            s.Box(new(0, dado - 0.02f, Skirting / 2), new(width, 0.045f, Skirting), style.Trim, 0.012f)
                .At(new(0, dado / 2, 0.008f), lower => covering(lower, new(width, dado)));
        s.Decal(new(0, (height + dado) / 2, -0.001f), new(width, height - dado), coat with { Foot = coat.Foot ?? coat.Color.Darker(0.05f) });
    };

    /// <summary>The left wall's cut edges and its half of the plinth; the right wall has their mirror image.</summary>
    static Prop Edges(Color trim) => s => s
        .Box(new(-Thickness / 2 + 0.012f, Height, -Reach - Thickness / 2 + 0.012f),
            new(2 * Reach + Thickness + 0.05f, 0.07f, Thickness + 0.05f), trim, 0.02f)
        .Box(new(Reach, -0.02f, -Reach - Thickness / 2 + 0.02f), new(0.04f, Height + 0.03f, Thickness + 0.04f), trim, 0.014f)
        .Box(new(Reach + 0.02f, -0.07f, -0.025f), new(0.1f, 0.075f, 2 * Reach + 0.19f), trim, 0.025f)
        .Box(new(Reach - 0.01f, -0.3f, -0.045f), new(0.1f, 0.25f, 2 * Reach + 0.17f), trim.Darker(0.06f).Above(trim.Darker(0.25f)), 0.03f);
}
