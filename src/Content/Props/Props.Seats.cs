/*
 * Builds a sofa, a chair and a stool, all standing on the shared Legs, which are also used by the
 * tables and the chest. Legs takes half-spacings and a height, and each caller makes the legs
 * slightly too long for the gap below, so that their tops end inside or against the seat. Change a
 * seat's height and its legs together.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static partial class Props
{
    /// <summary>0.85 deep, with its seats' top at 0.48. Each seat adds 0.68 to the 0.4 of its arms: one makes an armchair.</summary>
    public static Prop Sofa(Color cloth, int seats = 2) => s =>
    {
        // The width of the seats alone; the arms are added outside it.
        float width = seats * 0.68f;
        s.Add(Legs(width / 2 + 0.06f, 0.3f, 0.15f, Walnut));
        // Each seat is 0.675 wide in a pitch of 0.68, which leaves a thin seam between neighbours.
        s.Row(default, seats, new(0.68f, 0, 0), _ => seat => seat
            .Box(new(0, 0.32f, 0.09f), new(0.675f, 0.16f, 0.68f), cloth.Lighter(0.14f), 0.07f)
            .At(new(0, 0.45f, -0.16f), back => back
                .Box(default, new(0.67f, 0.5f, 0.19f), cloth.Lighter(0.08f), 0.085f)
                .Mirrored(side => side.Blob(new(0.13f, 0.3f, 0.094f), new(0.018f, 0.018f, 0.008f), cloth.Darker(0.25f))), pitch: -11));
        // The inner face of an arm is exactly at width / 2, where the seats end. Its padded top
        // overhangs them by 0.015.
        s.Mirrored(side => side
            .Box(new(width / 2 + 0.085f, 0.14f, 0), new(0.17f, 0.44f, 0.82f), cloth, 0.05f)
            .Box(new(width / 2 + 0.095f, 0.46f, 0.005f), new(0.22f, 0.2f, 0.85f), cloth.Lighter(0.05f), 0.095f));
        s.Box(new(0, 0.14f, 0), new(width + 0.1f, 0.2f, 0.8f), cloth.Darker(0.08f), 0.04f);
        s.Box(new(0, 0.16f, -0.335f), new(width + 0.26f, 0.7f, 0.17f), cloth, 0.075f);
    };

    /// <summary>Spindle-backed, with its seat at 0.45.</summary>
    public static Prop Chair(Color wood, Coat? cushion = null) => s =>
    {
        s.Add(Legs(0.15f, 0.15f, 0.42f, wood)).Pad(new(0, 0.41f, 0), new(0.41f, 0.04f, 0.41f), wood, 0.1f, 0.012f);
        s.Tube([new(-0.17f, 0.44f, -0.16f), new(-0.185f, 0.74f, -0.2f), new(0, 0.89f, -0.23f),
            new(0.185f, 0.74f, -0.2f), new(0.17f, 0.44f, -0.16f)], 0.018f, wood);
        // The spindles fan out towards the top, and the middle one is longer to follow the arch,
        // which peaks at 0.89.
        s.Repeat(3, i => s.Rod(new((i - 1) * 0.075f, 0.44f, -0.17f), new((i - 1) * 0.095f, i == 1 ? 0.88f : 0.855f, -0.225f), 0.01f, wood));
        if (cushion is { } cloth) s.Cushion(new(0, 0.435f, 0.02f), new(0.36f, 0.07f, 0.34f), cloth, 0.03f);
    };

    /// <summary>
    /// The seat's profile is 0.1 high and starts at height - 0.1, so its top is at the given
    /// height.
    /// </summary>
    public static Prop Stool(Color seat, Coat legs, float height = 0.42f) => s => s
        .Add(Legs(0.085f, 0.085f, height - 0.08f, legs))
        .Turn(new(0, height - 0.1f, 0), seat, (0, 0), (0.15f, 0), (0.175f, 0.045f), (0.14f, 0.09f), (0, 0.1f));

    /// <summary>Four tapered legs that splay out a little from (±x, ±z) at the top.</summary>
    public static Prop Legs(float x, float z, float height, Coat wood) => s => s.Corners(x, z, leg => leg
        .Rod(new(height * 0.07f, 0.012f, height * 0.07f), new(0, height - 0.012f, 0), 0.014f, wood, 0.024f));
}
