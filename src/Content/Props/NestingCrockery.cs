/*
 * Makes crockery whose widths follow the radius while its heights stay fixed. Each method returns
 * a Prop that draws the outside in glaze or enamel and lines it with a paler colour. Since heights
 * don't scale, a smaller bowl standing on the inner floor of a larger one, at 0.012, rises 12 mm
 * above its rim.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Kitchenware of any radius. A smaller piece fits into a larger one, and stands a little proud of it.</summary>
public static class NestingCrockery
{
    /// <summary>
    /// The lining starts at the point where the outside ends, and the hoop covers that seam. The
    /// spots turn from -64 to 64 degrees, so they show only on the front.
    /// </summary>
    public static Prop MixingBowl(Color glaze, float radius) => s => s
        .Turn(default, glaze.Gloss with { Foot = glaze.Darker() },
            (0, 0), (radius * 0.52f, 0, true), (radius * 0.87f, 0.036f), (radius - 0.003f, 0.086f, true), (radius - 0.006f, 0.086f))
        .Turn(default, Cream.Gloss, (radius - 0.006f, 0.086f), (radius * 0.8f, 0.04f), (radius * 0.48f, 0.012f), (0, 0.012f))
        .Hoop(new(0, 0.086f, 0), radius - 0.005f, 0.0055f, glaze.Lighter(0.15f).Gloss)
        .Repeat(5, i => s.At(default, dot => dot.At(new(0, 0.058f, radius * 0.945f), Spot, pitch: 14), yaw: i * 32 - 64));

    /// <summary>
    /// Fixed insets keep the wall 6 mm thick at any radius, which must exceed 0.022. The handles
    /// reach 0.018 beyond the radius.
    /// </summary>
    public static Prop Casserole(Color enamel, float radius) => s => s
        .Lathe(default, enamel.Gloss, (0, 0), (radius - 0.022f, 0), (radius - 0.01f, 0.014f), (radius - 0.01f, 0.086f))
        .Lathe(default, Cream.Gloss, (radius - 0.016f, 0.086f), (radius - 0.016f, 0.012f), (0, 0.012f))
        .Hoop(new(0, 0.087f, 0), radius - 0.013f, 0.0055f, enamel.Darker().Gloss)
        .Wrap(new(0, 0.02f, 0), radius - 0.0095f, 0.008f, White.Gloss)
        .Print(new(0, 0.056f, radius - 0.009f), Outline.Heart(0.032f), White)
        .Mirrored(side => side.Tube(
            [
                new(radius - 0.016f, 0.082f, 0.026f), new(radius + 0.018f, 0.086f, 0.02f),
                new(radius + 0.018f, 0.086f, -0.02f), new(radius - 0.016f, 0.082f, -0.026f),
            ],
            0.0058f, Gold.Metal));

    /// <summary>
    /// The radius is half the length; the depth is 1.6 times the radius.
    /// </summary>
    public static Prop BakingDish(Color glaze, float radius) => s => s
        .Tray(default, new(radius * 2, 0.07f, radius * 1.6f), glaze.Gloss, 0.009f, 0.035f, 0.016f, Cream.Gloss)
        .Mirrored(side => side.Pad(new(radius + 0.006f, 0.058f, 0), new(0.028f, 0.011f, radius * 0.7f), glaze.Darker().Gloss, 0.012f, 0.003f))
        .Row(new(0, 0.04f, radius * 0.8f - 0.002f), 3, new(radius * 0.45f, 0, 0), _ => flower => flower
            .Print(default, Outline.Flower(0.014f, 5), White)
            .Print(default, Outline.Circle(0.005f), Coral, 2));

    /// <summary>
    /// The dots sit at 0.88 of the radius, midway across the rim from 0.76 to 1. Their tilt of 16
    /// degrees matches the rim's slope at a radius near 0.13.
    /// </summary>
    public static Prop DeepPlate(Color glaze, float radius) => s => s
        .Lathe(default, glaze.Gloss, (0, 0), (radius * 0.6f, 0), (radius * 0.78f, 0.026f), (radius, 0.036f), (radius, 0.043f), (radius * 0.76f, 0.034f))
        .Lathe(default, White.Gloss, (radius * 0.76f, 0.034f), (radius * 0.58f, 0.01f), (0, 0.01f))
        .Around(12, rim => rim.At(new(0, 0.039f, radius * 0.88f), dot => dot.PrintOnTop(default, Outline.Circle(radius * 0.06f), White), pitch: -16))
        .PrintOnTop(new(0, 0.01f, 0), Outline.Flower(radius * 0.34f), glaze);

    static void Spot(Shape s) => s.Print(default, Outline.Circle(0.0095f), White);
}
