/*
 * Draws plants and garden edges as props, which add to whatever shape they are given. Trees,
 * bushes and beds are a few plain solids with flat flowers or fruit set on them, mostly by way of
 * Bloom. Turning each item by 137.5 degrees from the last, the golden angle, spreads a handful
 * around a centre without visible rows. Hedge and Fence fit a whole number of pieces to the length
 * asked for.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What grows in gardens and parks, and what fences them in. Whatever is long runs along x.</summary>
public static class Greenery
{
    public static readonly Color Blossom = Rose.Mix(Petal, 0.42f);

    /// <summary>
    /// The petals lie around the trunk from 0.5 outwards, and 0.04 up so that they show above the
    /// lawn.
    /// </summary>
    public static Prop CherryTree => s => s.Add(Tree(Blossom, Rose, White)).Repeat(9, i => s
        .At(default, fallen => fallen.Patch(new(0, 0.04f, 0.5f + 1.1f * Shape.Scatter(i, 5)), 0.13f, 0.1f, Petal), yaw: i * 137.5f));

    public static Prop LimeTree => Tree(Lime.Mix(Fern, 0.45f), Leaf);
    public static Prop AppleTree => Tree(Fern, Leaf.Darker(0.1f), Cherry);

    /// <summary>
    /// Each tier starts 0.8 above the last but is at least 1.4 tall, so it covers the tip of the
    /// one below: the first ends at 2.15, where the third begins.
    /// </summary>
    public static Prop Fir => s => s.Cylinder(default, 0.16f, 0.7f, Walnut)
        .Repeat(3, i => s.Lathe(new(0, 0.55f + i * 0.8f, 0), Leaf.Lighter(0.08f * i)
            .Above(Pine), (0.5f - 0.1f * i, 0), (1.1f - 0.24f * i, 0.14f), (0, 1.6f - 0.1f * i)));

    /// <summary>
    /// The blades stand at x = -0.09, 0 and 0.09 and roll by 22, 0 and -22 degrees, so they fan
    /// outwards.
    /// </summary>
    public static Prop Tuft => s => s.Row(default, 3, new(0.09f, 0, 0), i => blade =>
        blade.At(default, leaf => leaf.Extrude(default, Outline.Polygon((-0.05f, 0), (0.05f, 0), (0, 0.3f)), 0.03f, Fern, 0), roll: 22 - 22 * i));

    /// <param name="dots">Blossom or fruit.</param>
    public static Prop Tree(Color crown, Color shade, Color? dots = null) => s =>
    {
        (Vector3 At, float Radius)[] lobes =
            [(new(0, 2.85f, 0), 1.05f), (new(0.8f, 2.3f, 0.15f), 0.8f), (new(-0.55f, 2.25f, 0.62f), 0.76f), (new(-0.35f, 2.4f, -0.7f), 0.78f)];
        s.Lathe(default, Walnut, (0.27f, 0), (0.17f, 0.35f), (0.13f, 1.9f));
        foreach (var (at, radius) in lobes) s.Blob(at, new(radius, radius * 0.88f, radius), crown.Lighter(0.12f).Above(shade));
        // Without dots the tree is finished here, as the lime tree is.
        if (dots is not { } color) return;
        s.Repeat(12, i =>
        {
            // The top lobe is the biggest and gets half of the dots: i % 6 of 0, 1 and 2 all come
            // to lobe 0, while 3, 4 and 5 go to lobes 1, 2 and 3.
            var (at, radius) = lobes[Math.Max(i % 6 - 2, 0)];
            s.At(at, dot => dot.Print(new(0, 0, radius), Outline.Star(0.15f, 5, 0.72f), color), yaw: i * 137.5f, pitch: -8 - 55 * Shape.Scatter(i));
        });
    };

    public static Prop Bush(Color? flowers = null) => s =>
    {
        var coat = Fern.Above(Leaf.Darker(0.12f));
        s.Blob(new(0, 0.32f, 0), new(0.55f, 0.48f, 0.55f), coat).Blob(new(0.48f, 0.2f, 0.12f), new(0.36f), coat);
        // The flowers climb as they go round, from a pitch of -15 to -69 degrees, at 0.55 from the
        // middle, which is the radius of the larger blob.
        if (flowers is { } color)
            s.Repeat(7, i => s.At(new(0, 0.3f, 0), Bloom(new(0, 0, 0.55f), color), yaw: i * 137.5f, pitch: -15 - 9 * i));
    };

    /// <summary>A flower that faces +z.</summary>
    public static Prop Bloom(Vector3 at, Color color, float radius = 0.13f) => s => s
        .Print(at, Outline.Star(radius, 5, 0.7f), color).Print(at, Outline.Star(radius * 0.36f, 3, 1), color == Lemon ? Tangerine : Lemon, layer: 8);

    /// <summary>Flowers among leaves, for beds and window boxes.</summary>
    public static Prop Flowers(float length, float depth, params Color[] colors) => s => s
        .Box(default, new(length, 0.2f, depth), Leaf, 0.09f)
        .Repeat((int)(length * (3 + depth * 8)), i => s.At(
            new((i * 0.618f % 1 - 0.5f) * (length - 0.1f), 0.27f + 0.08f * Shape.Scatter(i, 1), (Shape.Scatter(i, 2) - 0.5f) * depth),
            Bloom(default, colors[i % colors.Length]), yaw: 30, pitch: -55));

    /// <summary>Whatever grows between the trees of a wood.</summary>
    public static Prop Undergrowth(int index) =>
        Shape.Scatter(index, 3) < 0.75f ? Bush(Accent(index)) : Daisies(index % 2 == 0 ? White : Lemon);

    /// <summary>
    /// A pitch of -90 turns the blooms, which face +z, to look straight up.
    /// </summary>
    public static Prop Daisies(Color color) => s => s.Add(Tuft)
        .Repeat(4, i =>
            s.At(new(Shape.Scatter(i, 3) * 1.3f - 0.65f, 0.1f, Shape.Scatter(i, 4) * 1.3f - 0.65f), Bloom(default, color, 0.11f), pitch: -90));

    public static Prop Hedge(float length, float height = 0.8f) => s =>
    {
        // Shrubs are stretched to fill the length, and a short hedge still gets one. A length of 4
        // gives 4 shrubs 1 apart, each 1.2 wide, so that they overlap without gaps. The depth
        // alternates to keep the faces of neighbours from coinciding.
        int count = Math.Max(1, (int)(length / 0.95f));
        s.Row(new(0, -0.2f, 0), count, new(length / count, 0, 0), i => shrub => shrub.Detail(0.25f, plain => plain.Box(
            default, new(length / count + 0.2f, height + 0.14f + 0.14f * Shape.Scatter(i), 0.62f + i % 2 * 0.07f),
            Fern.Mix(Leaf, 0.5f * Shape.Scatter(i, 1)).Above(Pine), 0.2f)));
    };

    public static Prop Fence(float length, Color color) => s =>
    {
        // Rounding down widens the gaps and never crowds the pickets: a length of 2 gives 5 of
        // them, 0.4 apart and 0.2 wide. The rail is behind, so the good side faces +z.
        int count = (int)(length / 0.36f);
        var picket = Outline.Polygon((-0.1f, 0), (0.1f, 0), (0.1f, 0.62f), (0, 0.75f), (-0.1f, 0.62f));
        s.Row(default, count, new(length / count, 0, 0), _ => board => board.Extrude(default, picket, 0.05f, color, 0))
            .Block(new(0, 0.36f, -0.05f), new(length, 0.1f, 0.05f), color.Darker(0.08f));
    };

    /// <summary>
    /// The posts reach 0.04 beyond the length at either end and swallow the ends of the coping.
    /// Each ball sinks 0.04 into its post.
    /// </summary>
    public static Prop LowWall(float length, Color color) => s => s
        .Block(default, new(length, 0.42f, 0.3f), color).Box(new(0, 0.42f, 0), new(length, 0.1f, 0.4f), White, 0.04f)
        .Mirrored(end => end.Box(new(length / 2 - 0.2f, 0, 0), new(0.48f, 0.75f, 0.48f), color, 0.04f)
            .Ball(new(length / 2 - 0.2f, 0.88f, 0), 0.17f, White));
}
