/*
 * Draws the contents of a school bag as small solids, mostly stacked in layers from the floor up.
 * Crayon and WaterBottle are built upright and then pitched by -90 degrees, which sends their tops
 * to -z and turns their fronts up. Prints are placed at the exact height of the surface beneath
 * them, and a print that covers another at the same height is given a 2 as its last argument.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What goes to school in a bag. They lie flat, with their tops towards -z.</summary>
public static class SchoolThings
{
    /// <summary>
    /// Cover, pages and cover end at 0.006, 0.022 and 0.028, and the prints lie at the last. The
    /// coils reach x 0.105, past the cover's edge at 0.1, so they show from the side.
    /// </summary>
    public static Prop Notebook(Color cover) => s => s
        .Pad(default, new(0.2f, 0.006f, 0.26f), cover, 0.014f, 0.002f)
        .Box(new(-0.002f, 0.006f, 0), new(0.19f, 0.016f, 0.248f), White, 0.002f)
        .Pad(new(0, 0.022f, 0), new(0.2f, 0.006f, 0.26f), cover, 0.014f, 0.002f)
        .Row(new(0.09f, 0.018f, 0), 8, new(0, 0, 0.03f), _ => coil => coil.Ring(default, 0.015f, 0.0035f, Silver.Metal))
        .PrintOnTop(new(-0.008f, 0.028f, -0.06f), Outline.Rectangle(0.13f, 0.06f, 0.012f), White)
        .PrintOnTop(new(-0.008f, 0.028f, -0.06f), Outline.Text("Maths", 0.026f), Ink, 2)
        .PrintOnTop(new(-0.008f, 0.028f, 0.05f), Outline.Text("1+2", 0.052f), Butter);

    /// <summary>
    /// The lid starts 0.005 below the tub's top, which leaves no gap, and ends at 0.07, where the
    /// prints lie.
    /// </summary>
    public static Prop Lunchbox(Color tub) => s => s
        .Pad(default, new(0.24f, 0.055f, 0.17f), tub.Satin, 0.04f)
        .Pad(new(0, 0.05f, 0), new(0.25f, 0.02f, 0.18f), tub.Lighter(0.15f).Gloss, 0.045f)
        .Mirrored(side => side.Box(new(0.118f, 0.035f, 0), new(0.026f, 0.04f, 0.07f), White, 0.008f))
        .PrintOnTop(new(0, 0.07f, -0.022f), Outline.Svg(Motifs.Cat, 0.085f), White)
        .Mirrored(side => side.PrintOnTop(new(0.018f, 0.07f, -0.016f), Outline.Circle(0.006f), Ink, 2))
        .PrintOnTop(new(0, 0.07f, -0.003f), Outline.Heart(0.012f), Rose, 2)
        .PrintOnTop(new(0, 0.07f, 0.048f), Outline.Text("Lunch", 0.028f), White);

    /// <summary>
    /// The straw starts inside the box, whose end is at z -0.07.
    /// </summary>
    public static Prop JuiceBox(Color fruit) => s => s
        .Box(default, new(0.095f, 0.045f, 0.14f), fruit.Satin, 0.006f)
        .PrintOnTop(new(0, 0.045f, -0.015f), Outline.Circle(0.034f), White)
        .PrintOnTop(new(0, 0.045f, -0.015f), Outline.Flower(0.028f, 7, 0.2f), fruit, 2)
        .PrintOnTop(new(0, 0.045f, 0.044f), Outline.Text("Juice", 0.02f), White)
        .Tube([new(0.02f, 0.025f, -0.06f), new(0.02f, 0.025f, -0.095f), new(-0.012f, 0.025f, -0.108f)], 0.006f, White);

    /// <summary>
    /// The profile ends on the axis at 0.08, below the shoulder at 0.092, which makes the dip that
    /// the stalk grows from.
    /// </summary>
    public static void Apple(Shape s) => s
        .Turn(default, Cherry.Gloss, (0, 0.008f), (0.025f, 0), (0.054f, 0.04f), (0.052f, 0.072f), (0.028f, 0.092f), (0, 0.08f))
        .Rod(new(0, 0.08f, 0), new(0.006f, 0.1f, -0.016f), 0.004f, Cocoa)
        .Slab(new(-0.022f, 0.092f, -0.02f), Outline.Svg(Motifs.Foliole, 0.04f), 0.005f, Fern, 0.002f);

    /// <summary>
    /// The mirrored halves meet at x 0. The stalk and the dark tip come after, outside the
    /// mirroring, because the ends differ.
    /// </summary>
    public static void Banana(Shape s) => s
        .Mirrored(half => half
            .Tube([new(0, 0.024f, -0.012f), new(0.05f, 0.024f, -0.005f), new(0.095f, 0.024f, 0.02f)], 0.024f, Lemon.Satin, 0.015f))
        .Rod(new(0.1f, 0.024f, 0.023f), new(0.12f, 0.024f, 0.036f), 0.008f, Olive)
        .Ball(new(-0.106f, 0.024f, 0.028f), 0.007f, Cocoa);

    /// <summary>
    /// It is 0.2 long and its foot is at z 0.1, so it is centred. The wrapper's layers widen by
    /// 0.0008 each and get shorter, which leaves white strips at both ends.
    /// </summary>
    public static Prop Crayon(Color wax) => s => s.At(new(0, 0.02f, 0.1f), crayon => crayon
        .Cylinder(default, 0.019f, 0.16f, wax.Satin)
        .Cylinder(new(0, 0.025f, 0), 0.0198f, 0.11f, White)
        .Cylinder(new(0, 0.038f, 0), 0.0206f, 0.084f, wax.Darker(0.12f))
        .Cone(new(0, 0.16f, 0), 0.016f, 0.04f, wax.Satin, 0.005f), pitch: -90);

    /// <summary>
    /// Even marks are 0.028 long and centred on x 0.011, odd ones 0.016 long and centred on 0.017,
    /// so all of them end at x 0.025.
    /// </summary>
    public static Prop Ruler(Color plastic) => s => s
        .Pad(default, new(0.055f, 0.01f, 0.27f), plastic.Gloss, 0.008f, 0.003f)
        .Repeat(13, i => s.PrintOnTop(new(0.017f - (1 - i % 2) * 0.006f, 0.01f, i * 0.02f - 0.12f),
            Outline.Rectangle(i % 2 == 0 ? 0.028f : 0.016f, 0.004f), Ink));

    /// <summary>
    /// It is lifted by 0.044, the radius of the white band, to rest on the floor.
    /// </summary>
    public static Prop WaterBottle(Color paint) => s => s.At(new(0, 0.044f, 0.125f), bottle => bottle
        .Turn(default, paint.Gloss, (0, 0), (0.036f, 0), (0.043f, 0.015f, true), (0.043f, 0.16f, true), (0.036f, 0.185f), (0.024f, 0.2f))
        .Cylinder(new(0, 0.05f, 0), 0.044f, 0.08f, White)
        .Print(new(0, 0.09f, 0.044f), Outline.Svg(Motifs.Drop, 0.034f), paint.Darker())
        .Cylinder(new(0, 0.195f, 0), 0.029f, 0.03f, Navy)
        .Ring(new(0, 0.236f, 0), 0.017f, 0.006f, Navy), pitch: -90);
}
