/*
 * Models a bath, the tray across it and the things that go into the water, and paints the light on
 * its surface. Containers and contents are separate props: the salt heap is sized to fit the jar
 * and the gel to fit the bottle, so a change to one needs a matching change to the other. Smaller
 * pieces are shared, such as the grain in the heap, the petal in the petal ball and the two hats
 * the duck chooses between. Dimensions such as the rim height and jar width are constants, which
 * keeps the parts that meet aligned.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A roll-top bath that lies along z with its taps at the far end, and all that goes into it.</summary>
public static class BathThings
{
    /// <summary>In metres.</summary>
    public const float Rim = 0.6f, WaterLevel = 0.5f, Corner = 0.32f, BombRadius = 0.088f, JarHalfWidth = 0.09f, JarHeight = 0.31f, BottleHeight = 0.37f;

    /// <summary>Inside the rim.</summary>
    public static readonly Vector2 Basin = new(0.74f, 1.56f);

    /// <summary>The net of light that lies on water.</summary>
    public static Coat Glints => Art.Paint(nameof(Glints), Basin.X / Basin.Y, p =>
    {
        // The picture is 100 wide and 100 * 1.56 / 0.74, about 211, high. Before scatter, nodes
        // run from -21 to 126 across and from -16 to 224 down, so the threads leave over the edges
        // instead of ending in view.
        for (int row = -1; row < 14; row++)
            for (int column = -1; column < 6; column++)
            {
                // Each node is joined to the one a row below, whose parity differs, so these
                // threads zigzag down the picture.
                Thread(Node(column, row), Node(column, row + 1));
                // Linking only from even nodes gives inner nodes three threads each and makes
                // honeycomb cells. Before scatter, node (0, 0) lies at 3 and (1, 0) at 18, a short
                // link of 15, while the wider gap on to (2, 0) at 45 stays open.
                if ((column + row) % 2 == 0) Thread(Node(column, row), Node(column + 1, row));
            }

        // Neighbouring threads work out their shared node separately, so it must depend on nothing
        // but column and row, or their ends would not meet. The added 9 and 40 keep the scatter's
        // arguments positive from index -1 on and differ between x and y.
        static Vector2 Node(int column, int row) => new(
            column * 21 + ((column + row) % 2 == 0 ? 3 : -3) + 9 * Shape.Scatter(column + 9, row + 9), row * 16 + 8 * Shape.Scatter(row + 9, column + 40));

        // Draws one slightly curved thread between two nodes, in the picture's units.
        void Thread(Vector2 from, Vector2 to)
        {
            // The control point moves off the midpoint by at most 3.5 on each axis; a quadratic
            // curve follows half of that, so the thread bows by 1.75 at most on each axis.
            var bend = (from + to) / 2 + new Vector2(MathF.Sin(from.Y), MathF.Cos(from.X)) * 3.5f;
            // Path data needs a decimal point: in a culture that writes 3,5 the comma would split
            // one coordinate into two.
            string path = FormattableString.Invariant($"M{from.X} {from.Y}Q{bend.X} {bend.Y} {to.X} {to.Y}");
            // A wide, faint stroke under a narrow, brighter one gives the thread a soft edge.
            p.Path(path, White.WithAlpha(0.09f), 3.6f).Path(path, White.WithAlpha(0.22f), 1.1f);
        }
    }, pixels: 512);

    /// <summary>
    /// In each loft pair the first number is the distance out from the basin's outline, negative
    /// for inwards, and the second is the height. The white profile rises inside the coral shell,
    /// rolls out over the rim and comes down inside to the floor at 0.22. The flat of the rim lies
    /// 0.012 to 0.05 out, so the faucet, 0.03 out, stands on it.
    /// </summary>
    public static void Tub(Shape s) => s
        .Loft(default, Basin, Corner, Coral.Lighter(0.3f).Satin, (-0.16f, 0.1f), (-0.04f, 0.13f), (0.01f, 0.26f), (0.03f, Rim - 0.04f), (0.012f, Rim - 0.04f),
            (-0.01f, 0.28f), (-0.16f, 0.14f))
        .Loft(default, Basin, Corner, White.Gloss, (-0.15f, 0.15f), (-0.01f, 0.3f), (0.02f, Rim - 0.05f), (0.055f, Rim - 0.055f), (0.068f, Rim - 0.025f),
            (0.05f, Rim), (0.012f, Rim), (-0.004f, Rim - 0.03f), (-0.02f, 0.34f), (-0.07f, 0.24f), (-0.16f, 0.22f))
        .Corners(0.27f, 0.55f, foot => foot
            .Rod(new(0, 0.17f, 0), new(0.05f, 0.04f, 0.04f), 0.05f, Gold.Metal, 0.022f)
            .Ball(new(0.06f, 0.035f, 0.05f), 0.035f, Gold.Metal))
        .At(new(0, Rim - 0.005f, -Basin.Y / 2 - 0.03f), Props.Faucet(Gold.Metal, 0.16f), scale: 1.35f);

    /// <summary>A slatted tray that rests on the rim, with a flannel on it.</summary>
    public static void Caddy(Shape s) => s
        .Row(new(0, 0.005f, 0), 4, new(0, 0, 0.062f), _ => slat => slat.Box(default, new(0.9f, 0.016f, 0.052f), Oak, 0.005f))
        .Row(default, 2, new(0, 0, 0.27f), _ => rail => rail.Box(default, new(0.92f, 0.04f, 0.022f), Caramel, 0.008f))
        .Mirrored(side => side.Box(new(0.45f, 0, 0), new(0.026f, 0.046f, 0.29f), Caramel, 0.008f))
        .Pad(new(0, 0.02f, 0), new(0.78f, 0.01f, 0.21f), Cream, 0.02f, 0.004f);

    /// <summary>About its middle: two halves pressed together, with sprinkles.</summary>
    public static Prop Bomb(Color color, Color sprinkles) => s => s.At(default, bomb => bomb
        .Ball(default, BombRadius, color.Lighter(0.15f).Above(color))
        .Hoop(default, BombRadius - 0.003f, 0.011f, color.Lighter(0.6f))
        .Slab(new(0, BombRadius - 0.012f, 0), Outline.Flower(0.036f, 5, 0.45f), 0.018f, White)
        .Ball(new(0, BombRadius + 0.006f, 0), 0.012f, Mustard)
        .Repeat(26, i => bomb.At(default, dot => dot.Ball(new(0, BombRadius - 0.002f, 0), 0.0075f, i % 2 == 0 ? White : sprinkles),
            yaw: i * 137.5f, pitch: i < 16 ? 36 + i * 2.5f : 62 + i * 3)), pitch: 14, roll: 12);

    /// <summary>
    /// Holds nothing itself. The outside is 0.2 wide, so the label at 0.101 lies 1 mm in front of
    /// the glass.
    /// </summary>
    public static Prop Jar(string scent, Color color, string motif) => s => s
        .Tray(default, new(JarHalfWidth * 2 + 0.02f, JarHeight, JarHalfWidth * 2 + 0.02f), Ice.Glass, 0.008f, 0.035f)
        .Repeat(2, i => s.At(new(0, JarHeight - 0.005f, 0), lip => lip.Extrude(new(0, 0, i * 0.022f),
            Outline.Rectangle(0.212f, 0.212f, 0.04f).Without(Outline.Rectangle(0.182f, 0.182f, 0.028f)), 0.018f, i == 0 ? White : color), pitch: 90))
        .Decal(new(0, 0.085f, JarHalfWidth + 0.011f), new(0.14f, 0.115f), Art.Label(scent, White, color.Darker(0.25f), motif, 1.2f));

    /// <summary>What a full jar looks like.</summary>
    public static Prop SaltHeap(Color color) => s => s
        .Box(new(0, 0.012f, 0), new(JarHalfWidth * 1.95f, 0.19f, JarHalfWidth * 1.95f), Patterns.Dots(color, color.Lighter(0.6f), 0.035f), 0.03f)
        .Repeat(25, i => s.At(new((i % 5 - 2) * 0.032f, 0.2f + 0.015f * Shape.Scatter(i), (i / 5 - 2) * 0.032f), Grain(color.Lighter(i % 3 * 0.25f)),
            yaw: i * 50, pitch: i * 35));

    /// <summary>
    /// The box is lowered by half its height so that the origin is its middle, and turning it in a
    /// heap tumbles it on the spot.
    /// </summary>
    public static Prop Grain(Color color) => s => s.Box(new(0, -0.012f, 0), new(0.024f), new Coat(color, new(0.6f, Glow: 0.3f)), 0);

    /// <summary>
    /// The cap's top is measured from the total, so the bottle ends at BottleHeight whatever that
    /// is. Gel fits inside, 0.078 against a belly of 0.085, but is built about its own middle and
    /// has to be raised by 0.14 to line up.
    /// </summary>
    public static Prop GelBottle(string scent, Color color, string motif) => s => s
        .Turn(default, color.Lighter(0.6f).Glass, (0, 0), (0.07f, 0), (0.085f, 0.03f), (0.085f, 0.2f), (0.06f, 0.265f), (0.034f, 0.29f))
        .Lathe(new(0, 0.285f, 0), White.Gloss, (0, 0), (0.042f, 0), (0.042f, 0.04f), (0.02f, 0.048f), (0.014f, BottleHeight - 0.285f), (0, BottleHeight - 0.285f))
        .Hoop(new(0, 0.29f, 0), 0.042f, 0.008f, Gold.Metal)
        .Wrap(new(0, 0.055f, 0), 0.088f, 0.12f, Art.Label(scent, White, color.Darker(0.25f), motif, 1.2f), degrees: 100);

    /// <summary>About the middle of its bottle's belly.</summary>
    public static Prop Gel(Color color) => s => s
        .Turn(new(0, -0.14f, 0), color.Gloss, (0, 0.008f), (0.064f, 0.008f), (0.078f, 0.035f), (0.078f, 0.2f), (0.054f, 0.26f), (0, 0.28f));

    /// <summary>A rubber duck in a sailor's cap or a crown.</summary>
    public static Prop Duck(Color rubber, bool isRoyal) => s => s
        .Blob(new(0, 0.065f, 0), new(0.088f, 0.07f, 0.115f), rubber.Gloss)
        .Rod(new(0, 0.075f, -0.06f), new(0, 0.135f, -0.125f), 0.042f, rubber.Gloss, 0.014f)
        .Ball(new(0, 0.17f, 0.045f), 0.062f, rubber.Gloss)
        .Blob(new(0, 0.16f, 0.11f), new(0.036f, 0.014f, 0.032f), Tangerine.Darker(0.1f).Gloss)
        .Mirrored(side => side
            .Ball(new(0.033f, 0.19f, 0.09f), 0.0105f, Charcoal.Gloss)
            .Blob(new(0.078f, 0.078f, -0.01f), new(0.02f, 0.036f, 0.062f), rubber.Darker(0.14f).Gloss))
        .At(new(0, 0.22f, 0.03f), isRoyal ? Crown : SailorCap, pitch: -16);

    /// <summary>
    /// Three rings of 6, 5 and 4 petals, each ring higher, smaller and more upright: they lean by
    /// 62, 40 and 18 degrees. Turning each ring by 35 degrees more staggers the petals.
    /// </summary>
    public static void OpenRose(Shape s) => s
        .Around(3, leaf => leaf.At(default, blade => blade.Blade(default, 0.17f, 0.09f, Leaf, 15), yaw: 25, pitch: 68, scale: 0.8f))
        .Repeat(3, ring => s.At(new(0, 0.014f * ring, 0), whorl => whorl.Around(6 - ring, petal => petal.At(default, blade => blade
            .Blob(new(0, 0.055f, 0), new(0.043f - ring * 0.005f, 0.05f - ring * 0.004f, 0.012f), Cherry.Mix(Rose, 0.6f - ring * 0.25f).Satin),
            pitch: 62 - ring * 22)), yaw: ring * 35))
        .Ball(new(0, 0.085f, 0), 0.022f, Berry.Satin);

    /// <summary>A ball of petals, about its middle.</summary>
    public static void PetalBall(Shape s) => s
        .Ball(default, 0.1f, Ice.Glass)
        .Repeat(14, i => s.At(default, shell => shell.At(new(0, 0.085f, 0), Petal(i), scale: 0.7f), yaw: i * 137.5f, pitch: 75 + i * 6));

    /// <summary>
    /// Only whether the number is even or odd matters, so consecutive numbers alternate between two
    /// reds.
    /// </summary>
    public static Prop Petal(int shade) => s => s
        .Slab(default, Outline.Heart(0.062f), 0.008f, (shade % 2 == 0 ? Cherry : Berry.Mix(Rose, 0.5f)).Satin, 0);

    /// <summary>A target that lies on the water.</summary>
    public static void Target(Shape s) => s
        .Hoop(default, 0.1f, 0.009f, White.Glow)
        .Hoop(default, 0.068f, 0.011f, Coral.Glow)
        .Disc(default, 0.03f, 0.008f, White.Glow);

    /// <summary>
    /// The points start 5 mm below the band's top, so they grow out of it without a gap.
    /// </summary>
    static void Crown(Shape s) => s
        .Cone(default, 0.028f, 0.025f, Gold.Metal, 0.033f)
        .Around(5, point => point.Cone(new(0, 0.02f, 0.025f), 0.012f, 0.03f, Gold.Metal));

    /// <summary>
    /// Like the crown, it is built up from its underside, so the duck can place either hat in the
    /// same way.
    /// </summary>
    static void SailorCap(Shape s) => s
        .Cylinder(default, 0.038f, 0.016f, Navy)
        .Blob(new(0, 0.022f, 0), new(0.048f, 0.015f, 0.048f), White)
        .Ball(new(0, 0.042f, 0), 0.012f, Cherry);
}
