/*
 * Draws garden furniture, animals and the borders of a lot, for the gardens of houses and for
 * public scenery alike. Each member gives back a Prop that draws when it is run, about an origin
 * that is mostly on the ground. GardenPath, Boundary and Lawn take their measure from the
 * constants of Lot, so they follow when a lot is resized; the other pieces have fixed sizes and
 * are placed by the caller.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What people put in their gardens.</summary>
public static class GardenProps
{
    /// <summary>
    /// The fountain and the pond of Commons wear this coat as well as the paddling pool, so a new
    /// shade shows there too.
    /// </summary>
    public static readonly Coat Water = Aqua.Lighter(0.15f).Satin;

    /// <summary>
    /// The body reaches 0.06 below the origin (0.08 - 0.14), so a duck set at the level of the
    /// water looks afloat, while on firm ground it would sink in.
    /// </summary>
    public static Prop Duck => s => s
        .Blob(new(0, 0.08f, 0), new(0.17f, 0.14f, 0.25f), Lemon).Ball(new(0, 0.3f, 0.14f), 0.125f, Lemon)
        .Block(new(0, 0.25f, 0.28f), new(0.11f, 0.05f, 0.12f), Tangerine);

    public static Prop Mailbox(Color color) => s => s
        .Block(default, new(0.09f, 0.8f, 0.09f), Walnut).Box(new(0, 0.78f, 0), new(0.32f, 0.3f, 0.48f), color.Satin, 0.11f)
        .Block(new(0.17f, 0.95f, -0.05f), new(0.03f, 0.26f, 0.1f), Lemon);

    /// <summary>Flagstones along z, from a door to the pavement.</summary>
    public static Prop GardenPath(float x, float from) => s =>
    {
        // Rounds to the number of stones nearest to a spacing of 0.62. The path must be longer
        // than about half of that, or the count is 0 and the division below has no finite result.
        int count = Maths.RoundToInt((Lot.Front - from) / 0.62f);
        // Stretches the spacing so that the stones end just at the pavement. From 2.8 there are
        // 3.2 to cover: 3.2 / 0.62 gives 5 stones at 0.64, each 0.54 deep with 0.1 between.
        float step = (Lot.Front - from) / count;
        s.Repeat(count, i => s.Box(new(x + 0.08f * Shape.Scatter(i) - 0.04f, -0.04f, from + (i + 0.5f) * step), new(1.05f, 0.11f, step - 0.1f),
            Cream.Mix(Sand, Shape.Scatter(i, 1)), 0.04f));
    };

    /// <summary>The front of a lot on both sides of a gap.</summary>
    public static Prop Boundary(float gapFrom, float gapTo, Func<float, Prop> run) => s =>
    {
        // The runs keep 0.35 inside the lot, which puts their outer ends at x ±5.45 and their line
        // at z 5.65.
        const float edge = Lot.Width / 2 - 0.35f, z = Lot.Front - 0.35f;
        // Each run is placed by its middle, so run must draw centred on its own origin. A gap from
        // 1.2 to 2.6 gives 6.65 at x -2.125 and 2.85 at x 4.025. The gap has to lie within ±5.45
        // for both lengths to be positive.
        s.At(new((gapFrom - edge) / 2, 0, z), run(gapFrom + edge)).At(new((gapTo + edge) / 2, 0, z), run(edge - gapTo));
    };

    /// <summary>Mown in stripes, with hedges along the back and down the right side.</summary>
    public static Prop Lawn => s => s
        .Row(new(0, 0.03f, -0.4f), 5, new(2.2f, 0, 0), _ => mown => mown.Patch(default, 1.1f, Lot.Front - Lot.Back - 1.4f, Grass.Lighter(0.11f)))
        .At(new(0, 0, Lot.Back + 0.6f), Greenery.Hedge(Lot.Width - 0.7f))
        .At(new(0.35f - Lot.Width / 2, 0, -0.6f), Greenery.Hedge(Lot.Front - Lot.Back - 1.9f), yaw: 90);

    /// <summary>
    /// The sprays swing about a point at 1.35 with a reach of 0.76, which meets the top of the arch
    /// at about 2.1. The roll runs from -99 to 99 degrees in steps of 33.
    /// </summary>
    public static Prop RoseArch => s => s
        .Tube([new(-0.75f, 0, 0), new(-0.75f, 1.4f, 0), new(0, 2.1f, 0), new(0.75f, 1.4f, 0), new(0.75f, 0, 0)], 0.06f, White)
        .Repeat(7, i => s.At(new(0, 1.35f, 0), spray => spray
            .Ball(new(0, 0.76f, 0), 0.2f, Leaf)
            .At(new(0.04f, 0.8f, 0), Greenery.Bloom(new(0, 0, 0.2f), i % 2 == 0 ? Cherry : Petal), yaw: 20, pitch: -20), roll: (i - 3) * 33));

    /// <summary>
    /// Cloths hang from y 0 downwards, which is why the centred rectangle is moved by half its
    /// height. Each next one is blown 4 degrees further out, from 8 to 20.
    /// </summary>
    public static Prop WashingLine => s => s
        .Mirrored(end => end.Cylinder(new(1.5f, 0, 0), 0.05f, 1.55f, Walnut)).Block(new(0, 1.45f, 0), new(3, 0.025f, 0.025f), White)
        .Row(new(0, 1.47f, 0), 4, new(0.68f, 0, 0), i => hung => hung.At(default, cloth => cloth.Extrude(default, i % 2 == 0
            ? Outline.Polygon((-0.3f, 0), (0.3f, 0), (0.33f, -0.22f), (0.19f, -0.22f), (0.19f, -0.58f), (-0.19f, -0.58f), (-0.19f, -0.22f),
                (-0.33f, -0.22f))
            : Outline.Rectangle(0.48f, 0.7f).Moved(0, -0.35f), 0.04f, i == 1 ? White : Accent(i), 0), pitch: -8 - 4 * i));

    /// <summary>
    /// A gore 0.86 long, tipped by 66 degrees, reaches 0.786 out. An eighth of a circle is 0.325 to
    /// each side there, which is the half width used, so neighbours meet. Another pitch, length or
    /// count needs a new width.
    /// </summary>
    public static Prop Parasol(Color color) => s => s
        .Cylinder(default, 0.035f, 1.9f, White).Ball(new(0, 2.02f, 0), 0.06f, White)
        .Repeat(8, i => s.At(new(0, 1.98f, 0), gore => gore.At(default, cloth => cloth
            .Extrude(default, Outline.Polygon((0, 0), (0.325f, -0.86f), (-0.325f, -0.86f)), 0.03f, i % 2 == 0 ? color : White, 0), pitch: -66),
                yaw: i * 45));

    public static Prop CafeTable(Color color) => s => s
        .Add(Parasol(color)).Disc(new(0, 0.58f, 0), 0.48f, 0.07f, White).Cylinder(new(0.22f, 0.65f, 0.12f), 0.07f, 0.11f, Coral)
        .Mirrored(side => side.Disc(new(0.78f, 0.32f, 0), 0.22f, 0.08f, color).Cone(new(0.78f, 0, 0), 0.13f, 0.32f, White, 0.05f));

    public static Prop VegetableBed(Color crop) => s => s
        .Box(default, new(1.2f, 0.26f, 2.6f), Oak, 0.04f).Patch(new(0, 0.26f, 0), 1, 2.4f, Cocoa)
        .Row(new(0, 0.36f, 0), 4, new(0, 0, 0.58f), _ => row =>
            row.Mirrored(side => side.Blob(new(0.25f, 0, 0), new(0.21f, 0.17f, 0.21f), crop.Above(Leaf))));

    public static Prop PaddlingPool => s => s
        .Tray(new(0, -0.05f, 0), new(3.3f, 0.36f, 2.3f), White, 0.24f, 0.8f).Pad(default, new(2.9f, 0.2f, 1.9f), Water, 0.6f, 0)
        .Hoop(new(0.65f, 0.24f, 0.1f), 0.3f, 0.12f, Coral.Satin).At(new(-0.55f, 0.2f, -0.05f), Duck, yaw: 60, scale: 1.5f);

    /// <summary>
    /// The back lies behind its hinge, so the positive pitch lifts its far end.
    /// </summary>
    public static Prop Lounger(Color color) => s => s
        .Box(new(0, 0.12f, 0.2f), new(0.6f, 0.14f, 1), color, 0.05f)
        .Corners(0.24f, 0.4f, leg => leg.Block(new(0, 0, 0), new(0.06f, 0.14f, 0.06f), White))
        .At(new(0, 0.14f, -0.26f), back => back.Box(new(0, 0, -0.28f), new(0.6f, 0.14f, 0.62f), color, 0.05f), pitch: 40);

    /// <summary>
    /// The gable falls 0.4 over 0.45, which is close to 42 degrees, hence the roll of the roof
    /// boards. They start 0.04 beyond the ridge and so cross there.
    /// </summary>
    public static Prop Kennel => s => s
        .Extrude(default, Outline.Polygon((-0.45f, 0), (0.45f, 0), (0.45f, 0.6f), (0, 1), (-0.45f, 0.6f)), 1, Birch, 0)
        .Mirrored(side => side.At(new(0, 1, 0), roof => roof.Block(new(0.36f, 0, 0), new(0.8f, 0.08f, 1.2f), Cherry), roll: -42))
        .Block(new(0, 0, 0.5f), new(0.42f, 0.55f, 0.02f), Cocoa).At(new(0.15f, 0, 1.1f), Dog, yaw: 30);

    static Prop Dog => s => s
        .Blob(new(0, 0.2f, 0), new(0.17f, 0.22f, 0.26f), Caramel).Ball(new(0, 0.5f, 0.14f), 0.17f, Caramel)
        .Blob(new(0, 0.46f, 0.3f), new(0.09f, 0.07f, 0.1f), Cream)
        .Mirrored(side => side.Blob(new(0.17f, 0.47f, 0.11f), new(0.05f, 0.14f, 0.08f), Cocoa));
}
