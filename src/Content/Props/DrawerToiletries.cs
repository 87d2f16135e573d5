/*
 * Makes toiletries laid out for a view from above, each method returning a function that draws in
 * the colour it was given. The bottle, lipstick and rolled cloth are built upright along y and
 * then pitched backwards, which sends their tops to -z and turns their +z fronts upwards. The
 * toothbrush and soap are built lying down directly. Prints for the tilted pieces therefore belong
 * on the +z side.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a washstand's drawer holds, made to be seen from above. What lies down points to -z.</summary>
public static class DrawerToiletries
{
    /// <summary>
    /// The bristles start at 0.02, the top of the head's pad, in three tufts along z with the
    /// middle one coloured.
    /// </summary>
    public static Prop Toothbrush(Color handle) => s => s
        .Rod(new(0, 0.015f, 0.075f), new(0, 0.015f, 0), 0.014f, handle.Gloss, 0.01f)
        .Rod(new(0, 0.015f, 0), new(0, 0.015f, -0.06f), 0.007f, handle.Gloss)
        .Blob(new(0, 0.025f, 0.035f), new(0.007f, 0.005f, 0.024f), White)
        .Pad(new(0, 0.008f, -0.068f), new(0.028f, 0.012f, 0.054f), handle.Gloss, 0.012f, 0.003f)
        .Row(new(0, 0.02f, -0.068f), 3, new(0, 0, 0.014f), i => tuft => tuft.Box(default, new(0.021f, 0.018f, 0.012f), i == 1 ? Aqua : White, 0));

    /// <summary>
    /// The pitch of -70 leaves the cap raised by 20 degrees. The lift of 0.016 makes up for the
    /// bottle's half depth: its lower edge drops by 0.015 * 0.94, ending about 0.002 above the
    /// floor.
    /// </summary>
    public static Prop NailPolish(Color polish) => s => s.At(new(0, 0.016f, 0.04f), bottle => bottle
        .Box(default, new(0.052f, 0.048f, 0.03f), polish.Gloss, 0.012f)
        .Print(new(0, 0.024f, 0.015f), Outline.Heart(0.02f), White)
        .Cylinder(new(0, 0.046f, 0), 0.012f, 0.008f, Gold.Metal)
        .Cone(new(0, 0.053f, 0), 0.012f, 0.04f, Ink.Gloss, 0.008f), pitch: -70);

    /// <summary>
    /// The polygon's unequal heights, 0.038 and 0.022, give the stick its slanted tip.
    /// </summary>
    public static Prop Lipstick(Color shade) => s => s.At(new(0, 0.018f, 0.042f), stick => stick
        .Box(default, new(0.036f, 0.04f, 0.034f), White.Gloss, 0.006f)
        .Print(new(0, 0.02f, 0.017f), Outline.Circle(0.009f), shade)
        .Cylinder(new(0, 0.04f, 0), 0.015f, 0.02f, Gold.Metal)
        .Extrude(new(0, 0.058f, 0), Outline.Polygon((-0.013f, 0), (0.013f, 0), (0.013f, 0.038f), (-0.013f, 0.022f)), 0.022f, shade.Satin, 0.007f),
        pitch: -70);

    /// <summary>
    /// The paper band is 0.003 wider than the soap and rises to 0.042, so it shows at the sides and
    /// on top. The label lies at that height, and its size of 0.066 by 0.033 matches the aspect of
    /// 2.
    /// </summary>
    public static Prop Soap(Color soap) => s => s
        .Pad(default, new(0.076f, 0.04f, 0.092f), soap.Satin, 0.024f, 0.012f)
        .Box(new(0, 0.002f, 0), new(0.079f, 0.04f, 0.04f), Cream, 0.006f)
        .At(new(0, 0.042f, 0), top => top.Decal(default, new(0.066f, 0.033f), Art.Label("SOAP", Cream, soap.Darker(0.4f), aspect: 2)), pitch: -90);

    /// <summary>
    /// The white stripes begin at 0.018 and 0.132, leaving 0.018 free at both ends of the 0.16
    /// roll. The tie is at half length, with its bow on the side that ends up on top.
    /// </summary>
    public static Prop Flannel(Color cloth) => s => s.At(new(0, 0.04f, 0.075f), roll => roll
        .Cylinder(default, 0.029f, 0.16f, cloth)
        .Repeat(2, i => roll.Wrap(new(0, 0.018f + i * 0.114f, 0), 0.029f, 0.01f, White))
        .Hoop(default, 0.017f, 0.004f, cloth.Darker(0.25f))
        .Hoop(new(0, 0.08f, 0), 0.029f, 0.004f, Cardboard)
        .Mirrored(side => side.Ring(new(0.012f, 0.08f, 0.032f), 0.009f, 0.003f, Cardboard)), pitch: -86);

    /// <summary>
    /// The collar is placed in the bath duck's own frame, inside the turn and scaling, so it stays
    /// round the neck if either changes.
    /// </summary>
    public static Prop Duckling(Color collar) => s => s.At(default, duck => duck
        .Add(Rooms.BathroomDecor.BathDuck).Hoop(new(0, 0.076f, 0.026f), 0.03f, 0.009f, collar), yaw: -40, scale: 0.66f);
}
