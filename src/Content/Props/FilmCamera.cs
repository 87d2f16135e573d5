/*
 * Builds an oversized camera as separate shapes that share one coordinate space. Body makes the
 * case and calls TopPlate, Lens and Inside for its details, while Door, Roll and Snapshot are each
 * built round their own origin so that they can be placed and moved apart from it. Hinge, Chamber,
 * Spool and Flash are points in the body's space, to be kept in step with the geometry by hand.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A film camera, much larger than life, with its lens towards +z and a hollow back.</summary>
public static class FilmCamera
{
    /// <summary>
    /// Back is the rear face of the case's frame in Body: its centre at -0.015 less half of its
    /// 0.15 depth. The opening, the door and the hinge's x are literal numbers, so they don't
    /// follow a change of Width.
    /// </summary>
    public const float Width = 0.68f, Back = -0.09f, FilmHeight = 0.19f;

    /// <summary>The foot of the roll's chamber, the middle of the spool's near side, and the middle of the door's hinge.</summary>
    public static readonly Vector3 Chamber = new(-0.235f, 0.06f, -0.025f), Spool = new(0.24f, 0.19f, -0.072f),
        Hinge = new(0.325f, 0.19f, Back - 0.012f);

    /// <summary>
    /// Stands 0.009 in front of the panel that TopPlate draws, which takes only its x from here.
    /// </summary>
    public static readonly Vector3 Flash = new(-0.22f, 0.43f, 0.12f);

    static readonly Color Leather = Teal;

    /// <summary>One frame, with its sprocket holes.</summary>
    public static Coat Film => Art.Tile(nameof(Film), FilmHeight, p => p
        .Fill(Cocoa).Rectangle(50, 50, 86, 58, Tangerine, 5).Circle(70, 38, 8, Butter).Path("M7 79L34 44L52 66L64 56L93 79Z", Clay)
        .Repeat(10, i => p.Rectangle(10 + i / 2 * 20, 10 + i % 2 * 80, 9, 10, Cream, 2)), 160);

    /// <summary>
    /// The frame runs from z -0.09 to 0.06 and overlaps the front slab, whose rear face at 0.03
    /// closes it, leaving a hollow open only at the back for Inside to fill.
    /// </summary>
    public static void Body(Shape s) => s
        .Box(new(0, 0.02f, 0.065f), new(Width, 0.36f, 0.07f), Leather, 0.025f)
        .Extrude(new(0, 0.195f, -0.015f), Outline.Rectangle(Width, 0.37f, 0.03f).Without(Outline.Rectangle(0.62f, 0.29f, 0.02f)),
            0.15f, Leather, 0.008f)
        .Pad(default, new(Width + 0.01f, 0.035f, 0.2f), Silver.Satin, 0.03f)
        .Add(TopPlate).Add(Lens).Add(Inside);

    /// <summary>Shut, with its origin on the hinge.</summary>
    public static void Door(Shape s) => s.At(new(-0.325f, 0, 0), door => door
        .Extrude(default, Outline.Rectangle(0.65f, 0.31f, 0.025f), 0.022f, Leather, 0.006f)
        .Print(new(0, 0, 0.011f), Outline.Rectangle(0.6f, 0.27f, 0.02f), Ink)
        .Extrude(new(0, 0, 0.012f), Outline.Rectangle(0.26f, 0.18f, 0.015f), 0.006f, Steel.Metal, 0.002f)
        .Extrude(new(-0.3f, 0, 0), Outline.Rectangle(0.045f, 0.11f, 0.015f), 0.04f, Coral.Gloss)
        .At(new(0, 0, -0.011f), outside => outside
            .Print(default, Outline.Rectangle(0.2f, 0.15f, 0.02f), Cream).Print(default, Outline.Svg(Motifs.Moon, 0.09f), Mustard, 2), yaw: 180));

    /// <summary>
    /// Sized for the chamber: stood at Chamber, its top is at 0.06 + 0.265 = 0.325, under the
    /// opening's upper edge at 0.34, and its caps reach z -0.085, just short of Back.
    /// </summary>
    public static void Roll(Shape s) => s
        .Cylinder(new(0, 0.01f, 0), 0.056f, 0.22f, Mustard.Gloss)
        .Wrap(new(0, 0.04f, 0), 0.056f, 0.16f, Art.Paint(nameof(Roll), 0.85f, p => p
            .Fill(Mustard).Rectangle(50, 30, 100, 44, Cherry).Text("FILM", 50, 30, 30, White, 66).Text("36", 50, 82, 46, Ink)), 140)
        .Disc(default, 0.06f, 0.018f, Charcoal.Gloss)
        .Disc(new(0, 0.222f, 0), 0.06f, 0.018f, Charcoal.Gloss)
        .Cylinder(new(0, 0.24f, 0), 0.02f, 0.025f, Charcoal.Gloss);

    /// <summary>An instant photo that hangs from its origin.</summary>
    public static Prop Snapshot(Coat picture) => s => s
        .Box(new(0, -0.27f, 0), new(0.21f, 0.27f, 0.004f), White, 0)
        .Decal(new(0, -0.117f, 0.002f), new(0.176f, 0.2f), picture);

    /// <summary>
    /// The finder's frame is turned about the housing's own centre, z 0.005, so one description
    /// gives a window at the front and, at 180 degrees, one at the back.
    /// </summary>
    static void TopPlate(Shape s) => s
        .Box(new(0, 0.35f, 0.005f), new(Width + 0.01f, 0.12f, 0.2f), Cream.Satin, 0.03f)
        .Box(new(0, 0.44f, 0.005f), new(0.2f, 0.085f, 0.18f), Cream.Satin, 0.03f)
        .Repeat(2, side => s.At(new(0, 0.455f, 0.005f), finder => finder
            .Extrude(new(0, 0, 0.098f), Outline.Rectangle(0.12f, 0.075f, 0.02f), 0.016f, Charcoal)
            .Print(new(0, 0, 0.106f), Outline.Rectangle(0.088f, 0.046f, 0.012f), Aqua.Gloss), yaw: side * 180))
        .Extrude(Flash with { Y = 0.41f, Z = 0.105f }, Outline.Rectangle(0.12f, 0.06f, 0.012f), 0.012f, Butter.Glow)
        .Print(new(0.22f, 0.41f, 0.105f), Outline.Circle(0.022f), Cherry)
        .Disc(new(0.24f, 0.47f, 0), 0.046f, 0.014f, Steel.Metal)
        .Disc(new(0.24f, 0.48f, 0), 0.03f, 0.028f, Cherry.Gloss)
        .Slab(new(-0.23f, 0.47f, 0), Outline.Flower(0.06f, 12, 0.1f), 0.035f, Steel.Metal)
        .Mirrored(side => side.Ring(new(0.352f, 0.4f, 0), 0.022f, 0.006f, Gold.Metal));

    /// <summary>
    /// Modelled standing up along y, then pitched so that up becomes forwards; a negative z here
    /// therefore ends up higher on the finished lens, which puts the glint at its upper right.
    /// </summary>
    static void Lens(Shape s) => s.At(new(0, 0.19f, 0.1f), lens => lens
        .Cylinder(default, 0.155f, 0.03f, Silver.Metal)
        .Cylinder(new(0, 0.03f, 0), 0.135f, 0.07f, Charcoal.Satin)
        .Hoop(new(0, 0.1f, 0), 0.122f, 0.014f, Gold.Metal)
        .Blob(new(0, 0.1f, 0), new(0.095f, 0.025f, 0.095f), Denim.Gloss)
        .Blob(new(0, 0.11f, 0), new(0.05f, 0.02f, 0.05f), Navy.Gloss)
        .Blob(new(0.04f, 0.122f, -0.04f), new(0.018f, 0.006f, 0.018f), White.Glow), pitch: 90);

    /// <summary>
    /// Prints here are yawed by 180 to face the open back. The rails' inner edges lie 0.2 - 0.01 =
    /// 0.19 apart, which is FilmHeight. Spool marks a point just off the spool's surface, so its z
    /// is replaced by that of the axis, -0.03.
    /// </summary>
    static void Inside(Shape s) => s
        .Box(new(0, 0.04f, 0.022f), new(0.63f, 0.3f, 0.02f), Slate, 0)
        .Box(new(0, 0.05f, -0.02f), new(0.32f, 0.28f, 0.08f), Slate.Lighter(0.15f), 0.01f)
        .At(new(0, 0.19f, -0.06f), gate => gate
            .Print(default, Outline.Rectangle(0.22f, 0.14f, 0.015f), Charcoal)
            .Row(default, 2, new(0, 0.2f, 0), _ => rail => rail.Print(default, Outline.Rectangle(0.29f, 0.01f), Silver)), yaw: 180)
        .At(Chamber with { Y = 0.17f, Z = 0.012f }, mark => mark.Print(default, Outline.Rectangle(0.105f, 0.21f, 0.02f), Butter), yaw: 180)
        .Cylinder(Spool with { Y = 0.06f, Z = -0.03f }, 0.038f, 0.26f, White.Satin)
        .Row(Spool with { Y = 0.182f, Z = -0.03f }, 2, new(0, 0.225f, 0), _ => flange => flange.Disc(default, 0.054f, 0.016f, Coral));
}
