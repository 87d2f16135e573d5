/*
 * Draws street furniture as props that stand on y = 0 with their fronts to +z, apart from the
 * drain, which lies flat. Pieces are sunk into one another or set slightly proud, so a change to
 * one height or depth usually means moving its neighbours.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What the town council puts up.</summary>
public static class StreetProps
{
    public static readonly Color Iron = Navy.Mix(Teal, 0.3f);

    /// <summary>
    /// The post ends at 2.3, inside the globe, which spans 2.18 to 2.66 and is hidden at the top by
    /// the cap.
    /// </summary>
    public static Prop Lamp => s => s
        .Cone(default, 0.15f, 0.7f, Iron).Block(default, new(0.09f, 2.3f, 0.09f), Iron)
        .Block(new(0, 2.16f, 0), new(0.22f, 0.07f, 0.22f), Iron).Detail(1.4f, globe => globe.Ball(new(0, 2.42f, 0), 0.24f, Butter.Lighter().Glow))
        .Cone(new(0, 2.61f, 0), 0.13f, 0.17f, Iron);

    /// <summary>
    /// The bars are 0.01 above the dark patch, as two patches at one level would flicker.
    /// </summary>
    public static Prop Drain => s => s.Patch(default, 0.4f, 0.7f, Asphalt.Darker(0.3f))
        .Row(new(0, 0.01f, 0), 3, new(0, 0, 0.18f), _ => bar => bar.Patch(default, 0.3f, 0.07f, Steel));

    public static Prop Bench => s => s
        .Row(new(0, 0.36f, 0), 3, new(0, 0, 0.16f), _ => slat => slat.Block(default, new(1.4f, 0.06f, 0.13f), Caramel))
        .Row(new(0, 0.62f, -0.25f), 2, new(0, 0.17f, 0), _ => slat => slat.Block(default, new(1.4f, 0.13f, 0.05f), Caramel))
        .Mirrored(end => end.Block(new(0.55f, 0, 0), new(0.08f, 0.36f, 0.44f), Iron).Block(new(0.55f, 0, -0.3f), new(0.08f, 0.85f, 0.06f), Iron));

    /// <summary>
    /// The slot and the plate reach z = 0.26 and 0.255, just proud of the cylinder's 0.25.
    /// </summary>
    public static Prop PillarBox => s => s
        .Cylinder(default, 0.28f, 0.14f, Ink).Cylinder(default, 0.25f, 0.9f, Cherry.Satin)
        .Blob(new(0, 0.92f, 0), new(0.31f, 0.15f, 0.31f), Cherry.Satin)
        .Block(new(0, 0.64f, 0.22f), new(0.26f, 0.06f, 0.08f), Ink).Block(new(0, 0.34f, 0.22f), new(0.18f, 0.2f, 0.07f), White);

    public static Prop Signpost => s => s
        .Cylinder(default, 0.08f, 2, Walnut)
        .Extrude(new(0, 1.6f, 0.1f), Arrow, 0.08f, Mustard, 0).Extrude(new(0, 1.1f, 0.1f), Arrow.Scaled(-0.85f, 0.9f), 0.08f, Coral, 0);

    /// <summary>
    /// Points to -x. Signpost scales x by a negative number to turn the lower board the other way.
    /// </summary>
    static Outline Arrow => Outline.Polygon((0.55f, -0.19f), (0.55f, 0.19f), (-0.5f, 0.19f), (-0.78f, 0), (-0.5f, -0.19f));

    /// <summary>Pennants on a string between two poles along x.</summary>
    public static Prop Bunting(float length) => s =>
    {
        int count = (int)(length / 0.5f);
        s.Mirrored(end => end.Cylinder(new(length / 2, 0, 0), 0.05f, 2.5f, White))
            .Tube([Hung(0), Hung(0.25f), Hung(0.5f), Hung(0.75f), Hung(1)], 0.018f, White);
        s.Repeat(count, i => s.Extrude(Hung((i + 0.5f) / count), Outline.Polygon((-0.17f, 0), (0.17f, 0), (0, -0.4f)), 0.02f, Accent(i), 0));

        // The height of the string, for along from 0 to 1: 2.45 at the poles and 2.45 - 1.6 * 0.25
        // = 2.05 in the middle. String and pennants both use it, so they stay together.
        Vector3 Hung(float along) => new((along - 0.5f) * length, 2.45f - 1.6f * along * (1 - along), 0);
    };
}
