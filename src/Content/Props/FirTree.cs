using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// A potted fir and what goes on it. The fir, its trunk in the pot's soil and its foliage above, stands on the origin; each ornament hangs from its
/// origin, its loop at the top, and faces +z; each topper stands on its origin, which goes on the fir's tip.
/// </summary>
public static class FirTree
{
    /// <summary>In metres. The foliage runs from its foot to its tip; the cone round its tiers' hems is what ornaments hang on.</summary>
    public const float FoliageFoot = 0.45f, Tip = 1.95f, HemRadius = 0.45f, PotHeight = 0.3f, PotRadius = 0.17f;

    /// <summary>The foot, the hem's radius and the height of each tier, from the lowest.</summary>
    static readonly (float Foot, float Radius, float Height)[] Tiers =
        [(FoliageFoot, HemRadius, 0.52f), (0.75f, 0.37f, 0.47f), (1.05f, 0.29f, 0.42f), (1.32f, 0.21f, 0.38f), (1.55f, 0.13f, Tip - 1.55f)];

    static readonly Color Needles = Pine.Mix(Leaf, 0.25f), Shade = Pine.Darker(0.2f), Tips = Leaf.Mix(Fern, 0.3f);

    /// <summary>
    /// Five tiers of boughs on a trunk that stands in the pot's soil, each tier uneven, with a scalloped hem of drooping bough tips and
    /// a row of tufts higher up its slope, in two greens, so that it reads as needles rather than as a cone.
    /// </summary>
    public static void Fir(Shape s)
    {
        s.Add(Trunk);
        foreach (var (index, (foot, radius, height)) in Tiers.Index())
        {
            var shade = Needles.Mix(Shade, 0.35f - index * 0.07f);
            s.Crumple(tier => tier.Detail(0.6f, t => t.Turn(new(0, foot, 0), NeedleCoat(shade),
                (0, 0.05f), (radius * 0.55f, 0.02f), (radius, 0, true), (radius * 0.78f, height * 0.3f), (radius * 0.32f, height * 0.75f), (0, height))), 0.006f, 0.1f, index);
            int tips = 13 - index;
            s.Detail(0.5f, d => d.Repeat(tips, i => d.At(new(0, foot, 0), tip => tip
                .Blob(new(radius * 0.93f, 0.012f, 0), new(radius * 0.16f, 0.04f, radius * 0.13f + 0.02f), NeedleCoat(i % 2 == 0 ? Tips : shade)), yaw: (i + index * 0.5f) * 360f / tips))
                .Repeat(tips - 3, i => d.At(new(0, foot + height * 0.3f, 0), tuft => tuft
                .Blob(new(radius * 0.74f, 0.01f, 0), new(radius * 0.12f + 0.01f, 0.03f, radius * 0.1f + 0.015f), NeedleCoat(i % 2 == 0 ? shade : Tips.Mix(shade, 0.5f))),
                yaw: (i + 0.5f + index * 0.3f) * 360f / (tips - 3), roll: -20)));
        }
    }

    /// <summary>Short strokes that droop this way and that from the boughs, lighter and darker than the green under them.</summary>
    static Coat NeedleCoat(Color green) => Art.Tile(("needles", green), 0.1f, p => p.Fill(green).Repeat(14, i =>
    {
        float x = Shape.Scatter(i) * 100, y = Shape.Scatter(i, 1) * 100, lean = (i % 2 == 0 ? 1 : -1) * (6 + Shape.Scatter(i, 2) * 8);
        var stroke = i % 3 == 0 ? green.Darker(0.16f) : green.Lighter(0.12f);
        foreach (float dx in (float[])[-100, 0, 100])
            foreach (float dy in (float[])[-100, 0, 100]) p.Path($"M{x + dx} {y + dy}l{lean} 16", stroke, 4);
    }), 128);

    /// <summary>
    /// The cone round the tiers' hems, for the fir's collider. It starts a little below the foliage, so that a ray from the eye that
    /// passes a hook on the lowest boughs still strikes it, but above the trunk's foot.
    /// </summary>
    public static void Envelope(Shape s) => s.Cone(new(0, EnvelopeFoot, 0), HemRadius + 0.02f + (FoliageFoot - EnvelopeFoot) * 0.3f, Tip + 0.02f - EnvelopeFoot, Needles);

    const float EnvelopeFoot = 0.42f;

    static void Trunk(Shape s) => s
        .Cylinder(new(0, PotHeight - 0.05f, 0), 0.045f, FoliageFoot + 0.12f - PotHeight, Cocoa.Satin)
        .Repeat(5, i => s.At(new(0, PotHeight + 0.02f + i * 0.02f, 0), ring => ring.Ring(default, 0.046f, 0.004f, Cocoa.Darker(0.15f).Satin)));

    /// <summary>A red glazed pot with a gold band, filled with soil, on a round wooden stand.</summary>
    public static void Pot(Shape s) => s
        .Disc(default, PotRadius + 0.06f, 0.035f, Walnut.Satin)
        .Lathe(new(0, 0.035f, 0), Cherry.Gloss, (0, 0), (PotRadius * 0.78f, 0), (PotRadius * 0.95f, PotHeight - 0.07f), (PotRadius, PotHeight - 0.035f), (PotRadius * 0.96f, PotHeight - 0.035f), (0, PotHeight - 0.035f))
        .Cylinder(new(0, PotHeight * 0.55f, 0), PotRadius * 0.925f, 0.03f, Gold.Metal)
        .Disc(new(0, PotHeight - 0.05f, 0), PotRadius * 0.92f, 0.02f, Cocoa.Darker(0.3f));

    /// <summary>A glass ball under a metal cap, with a painted band.</summary>
    public static Prop Bauble(Color glass, Color band) => s => s
        .Add(Loop)
        .Cylinder(new(0, -0.045f, 0), 0.014f, 0.018f, Gold.Metal)
        .Ball(new(0, -0.1f, 0), 0.06f, glass.Gloss)
        .At(new(0, -0.1f, 0), b => b.Ring(default, 0.06f, 0.005f, band.Metal), pitch: 8)
        .Ball(new(-0.022f, -0.078f, 0.05f), 0.011f, White.Glow);

    /// <summary>A bell with a flared mouth and a clapper, under a bow.</summary>
    public static Prop Bell(Color metal, Color bow) => s => s
        .Add(Loop)
        .Lathe(new(0, -0.14f, 0), metal.Metal, (0, 0.095f), (0.018f, 0.095f), (0.032f, 0.075f), (0.036f, 0.035f), (0.05f, 0.008f), (0.056f, 0), (0.05f, 0.004f), (0, 0.004f))
        .Ball(new(0, -0.143f, 0), 0.013f, metal.Darker(0.25f).Metal)
        .Mirrored(side => side.Blob(new(0.022f, -0.045f, 0.01f), new(0.022f, 0.012f, 0.008f), bow.Satin))
        .Ball(new(0, -0.045f, 0.012f), 0.01f, bow.Satin);

    /// <summary>A striped cane, its crook at the top, hanging over the hook.</summary>
    public static Prop Cane(Color stripe) => s => s
        .Tube([new(0.03f, -0.01f, 0), new(0.03f, -0.03f, 0), new(0.016f, -0.004f, 0), new(-0.008f, -0.005f, 0), new(-0.024f, -0.03f, 0), new(-0.026f, -0.17f, 0)], 0.012f, White.Gloss)
        .Repeat(8, i => s.At(new(-0.026f, -0.05f - i * 0.016f, 0), band => band.Ring(default, 0.0121f, 0.003f, stripe.Gloss), pitch: 20))
        .Repeat(3, i => s.Ball(new(0.028f - i * 0.02f, -0.025f + (i == 1 ? 0.02f : 0), 0), 0.0125f, stripe.Gloss));

    /// <summary>A plump five-pointed star with a glowing middle.</summary>
    public static Prop LittleStar(Color face) => s => s
        .Add(Loop)
        .Extrude(new(0, -0.1f, -0.012f), Outline.Star(0.065f, 5, 0.5f), 0.024f, face.Metal, 0.008f)
        .Ball(new(0, -0.1f, 0.01f), 0.016f, face.Lighter(0.4f).Glow);

    /// <summary>A pine cone of overlapping scales, its tips dusted with frost or not.</summary>
    public static Prop PineCone(bool frosted) => s =>
    {
        s.Add(Loop).Cylinder(new(0, -0.03f, 0), 0.006f, 0.02f, Cocoa);
        for (int row = 0; row < 7; row++)
        {
            float t = row / 6f, radius = 0.04f * MathF.Sin(0.4f + t * 2.4f) + 0.008f, y = -0.04f - t * 0.11f;
            var scale = (frosted && row < 4 ? White : Caramel.Mix(Cocoa, 0.4f + t * 0.3f)).Satin;
            s.Detail(0.5f, d => d.Repeat(7, i => d.At(new(0, y, 0), r => r.Blob(new(radius, 0, 0), new(0.016f, 0.011f, 0.013f), scale), yaw: i * 360f / 7 + row * 25, roll: -25)));
        }
        s.Blob(new(0, -0.1f, 0), new(0.03f, 0.06f, 0.03f), Cocoa.Darker(0.2f).Satin);
    };

    /// <summary>A gold star on a short spike.</summary>
    public static void StarTopper(Shape s) => s
        .Cone(default, 0.02f, 0.08f, Gold.Metal)
        .Extrude(new(0, 0.16f, -0.022f), Outline.Star(0.12f, 5, 0.48f), 0.044f, Gold.Metal, 0.012f)
        .Extrude(new(0, 0.16f, 0.02f), Outline.Star(0.07f, 5, 0.48f), 0.01f, Lemon.Glow, 0.004f);

    /// <summary>An angel in a white gown with gold wings and halo.</summary>
    public static void AngelTopper(Shape s) => s
        .Lathe(default, White.Satin, (0, 0), (0.07f, 0), (0.055f, 0.05f), (0.025f, 0.15f), (0, 0.16f))
        .Cylinder(new(0, 0.03f, 0), 0.066f, 0.014f, Gold.Metal)
        .Ball(new(0, 0.19f, 0), 0.035f, Peach.Satin)
        .Blob(new(0, 0.2f, -0.01f), new(0.038f, 0.03f, 0.034f), Mustard.Satin)
        .At(new(0, 0.245f, 0), halo => halo.Ring(default, 0.032f, 0.005f, Gold.Glow), pitch: 75)
        .Mirrored(side => side.At(new(0.02f, 0.12f, -0.035f), wing => wing.Blob(new(0.055f, 0.02f, 0), new(0.06f, 0.045f, 0.01f), Gold.Lighter(0.3f).Metal), roll: 20, yaw: -20));

    /// <summary>A big ribbon bow with long tails.</summary>
    public static void BowTopper(Shape s) => s
        .Mirrored(side => side
            .Tube([new(0, 0.12f, 0), new(0.07f, 0.19f, 0.01f), new(0.12f, 0.15f, 0.01f), new(0.08f, 0.09f, 0.01f), new(0, 0.12f, 0)], 0.022f, Cherry.Satin)
            .Tube([new(0.01f, 0.11f, 0.01f), new(0.05f, 0.04f, 0.03f), new(0.04f, -0.04f, 0.05f), new(0.07f, -0.08f, 0.06f)], 0.015f, Cherry.Satin, 0.01f))
        .Ball(new(0, 0.12f, 0.01f), 0.026f, Cherry.Darker(0.1f).Satin)
        .Cone(new(0, -0.02f, 0), 0.02f, 0.08f, Gold.Metal);

    /// <summary>Where an ornament goes: a gold hook with a soft glint before it.</summary>
    public static void Hook(Shape s) => s
        .Tube([new(0, -0.02f, 0), new(0, 0.004f, 0), new(0.01f, 0.012f, -0.006f), new(0.016f, 0, -0.01f)], 0.0035f, Gold.Metal)
        .Print(new(0, -0.02f, 0.012f), Outline.Star(0.032f, 4, 0.32f), Lemon.Glow)
        .Ball(new(0, -0.02f, 0.008f), 0.01f, Butter.Glow);

    /// <summary>The string loop that every ornament hangs from.</summary>
    static void Loop(Shape s) => s.Tube([new(0, -0.04f, 0), new(-0.008f, -0.02f, 0), new(0, 0, 0), new(0.008f, -0.02f, 0), new(0, -0.04f, 0)], 0.0022f, Gold.Metal);

    /// <summary>An open ornament box: a lacquered tray of compartments with its label on the front, and its lid leant at the back.</summary>
    public static Prop OrnamentBox(Vector3 size, Color lacquer, Coat label) => s => s
        .Tray(default, size, lacquer.Gloss, 0.01f, 0.015f, inside: Cream.Darker(0.1f).Satin)
        .Box(new(0, 0.008f, 0), new(size.X - 0.02f, size.Y * 0.7f, 0.006f), Cardboard, 0.002f)
        .Box(new(0, 0.008f, 0), new(0.006f, size.Y * 0.7f, size.Z - 0.02f), Cardboard, 0.002f)
        .Decal(new(0, size.Y * 0.5f, size.Z / 2 + 0.001f), new(size.X * 0.8f, size.Y * 0.62f), label)
        .At(new(0, 0, -size.Z / 2 - 0.02f), lid => lid.Tray(default, new(size.X + 0.01f, 0.025f, size.Z * 0.9f), lacquer.Darker(0.15f).Gloss, 0.008f, 0.015f), pitch: -75);
}
