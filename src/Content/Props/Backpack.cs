/*
 * Models a backpack as separate pieces: a back tray with a side pocket, a front that turns on a
 * hinge, and straps. Every layer of the back and front is cut from Panel with a different inset,
 * so their edges stay parallel. Lying joins back and front at a given angle, and Standing tips the
 * shut form upright.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A backpack that lies on its back with its top towards -z. Its front opens like a book, to the viewer's right.</summary>
public static class Backpack
{
    /// <summary>
    /// Floor is both the thickness of the back and the height at which things inside rest;
    /// OpenAngle is in degrees, as Lying takes it.
    /// </summary>
    public const float Floor = 0.022f, OpenAngle = 104;

    const float Width = 0.66f, Length = 0.72f, Depth = 0.125f;

    public static readonly Color Lining = Butter.Lighter(0.2f);
    /// <summary>
    /// The hinge runs along the left edge at the rim's height. Front shifts its panel by Width / 2
    /// from there, so when shut it is centred over the back again.
    /// </summary>
    public static readonly Vector3 Hinge = new(-Width / 2, Depth, 0), SidePocket = new(0.39f, Floor, 0.16f);

    static readonly Color Cloth = Coral, Trim = Teal;

    /// <summary>
    /// The checked band tops out at Depth - 0.01 + 0.01, level with the hinge, so that the shut
    /// front meets it. The pocket's tray is put at height 0, since SidePocket itself marks the
    /// floor inside it.
    /// </summary>
    public static void Back(Shape s) => s
        .Slab(default, Panel(0.01f), Floor, Lining, 0)
        .Slab(default, Panel(0).Without(Panel(0.03f)), Depth - 0.006f, Cloth, 0.01f)
        .Slab(new(0, Depth - 0.01f, 0), Panel(0.008f).Without(Panel(0.021f)), 0.01f, Patterns.Checks(Gold, Caramel, 0.018f), 0)
        .Tube([new(-0.09f, 0.05f, -0.362f), new(-0.065f, 0.04f, -0.43f), new(0.065f, 0.04f, -0.43f), new(0.09f, 0.05f, -0.362f)], 0.017f, Trim)
        .Tray(SidePocket with { Y = 0 }, new(0.14f, 0.075f, 0.31f), Trim, 0.018f, 0.05f, inside: Lining);

    /// <summary>Spread on the floor on either side.</summary>
    public static void Straps(Shape s) => s.Mirrored(side => side.At(default, strap => strap
        .Tube([new(0.2f, 0.03f, -0.365f), new(0.32f, 0.03f, -0.41f), new(0.42f, 0.03f, -0.3f), new(0.41f, 0.03f, -0.12f)], 0.034f, Trim)
        .Rod(new(0.41f, 0.03f, -0.11f), new(0.345f, 0.03f, -0.01f), 0.014f, Navy), stretch: new(1, 0.45f, 1)));

    /// <summary>Shut, with its origin on the hinge.</summary>
    public static void Front(Shape s) => s.At(new(Width / 2, 0, 0), front => front
        .Slab(default, Panel(0), 0.05f, Cloth, 0.02f)
        .Slab(new(0, -0.003f, 0), Panel(0.035f), 0.004f, Patterns.Dots(Lining, Peach, 0.09f), 0)
        .Box(new(0, 0.02f, 0.15f), new(0.48f, 0.095f, 0.3f), Trim, 0.04f)
        .Box(new(0, 0.112f, 0.075f), new(0.38f, 0.007f, 0.016f), Gold.Metal, 0.003f)
        .Pad(new(-0.13f, 0.116f, 0.108f), new(0.028f, 0.008f, 0.07f), Mustard, 0.012f, 0.003f)
        .PrintOnTop(new(0.04f, 0.115f, 0.19f), Outline.Star(0.055f), Butter)
        .PrintOnTop(new(0, 0.05f, -0.17f), Outline.Circle(0.1f), Cream)
        .PrintOnTop(new(0, 0.05f, -0.17f), Outline.Svg(Motifs.Paw, 0.125f), Cloth, 2));

    public static Prop Lying(float angle) => s => s.Add(Back).At(Hinge, Front, roll: angle);

    /// <summary>Shut, and on its foot.</summary>
    public static void Standing(Shape s) => s.At(new(0, Length / 2, -0.1f), Lying(0), pitch: 90);

    /// <summary>
    /// Joins a well-rounded rectangle with a shorter one whose corners are tighter, so that one end
    /// is squarer. The shorter one spans -0.36 to 0.09 at no inset, sharing the outer edge at
    /// -Length / 2, and an inset moves that edge equally on both. Keep the inset below 0.07, or the
    /// smaller corner radius drops to zero and beyond.
    /// </summary>
    static Outline Panel(float inset) => Outline.Rectangle(Width - 2 * inset, Length - 2 * inset, 0.2f - inset)
        .With(Outline.Rectangle(Width - 2 * inset, 0.45f - 2 * inset, 0.07f - inset).Moved(0, 0.225f - Length / 2));
}
