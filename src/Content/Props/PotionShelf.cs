using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a witch keeps on her shelf: stoppered potions in any width and height, and the odds and ends about them. Each stands on its foot facing +z.</summary>
public static class PotionShelf
{
    /// <summary>The dark, old wood of the shelf and its brackets.</summary>
    public static readonly Coat Wood = Cocoa.Darker(0.3f).Satin;

    /// <summary>
    /// A bottle of clear glass with a round belly, a coloured brew inside it, a cork under a blob of sealing wax that has run down the neck,
    /// and a paper label with the brew's name and sign.
    /// </summary>
    /// <param name="belly">How far up the body swells out: low for a round flask, high for a tall bottle.</param>
    public static Prop Potion(Color brew, Color wax, string name, string sign, float width, float height, float belly = 0.3f) => s =>
    {
        float radius = width / 2, neck = MathF.Max(radius * 0.32f, 0.011f), shoulder = height * 0.66f, lip = height * 0.84f, glass = 0.003f;
        Knot[] outside =
        [
            (0, 0), (radius * 0.7f, 0, true), (radius, height * belly * 0.5f), (radius, shoulder * MathF.Max(belly, 0.55f)),
            (neck * 1.2f, shoulder + (lip - shoulder) * 0.4f), (neck, lip - 0.01f), (neck * 1.25f, lip, true), (neck, lip + 0.004f, true), (0, lip + 0.004f),
        ];
        float full = shoulder * 0.82f, surface = radius - glass - (full > shoulder * MathF.Max(belly, 0.55f) ? radius * 0.3f : 0);
        s.Turn(new(0, glass, 0), brew.Gloss,
                (0, 0), (radius * 0.7f - glass, 0, true), (radius - glass, height * belly * 0.5f), (surface, full - glass, true), (0, full - glass))
            .Disc(new(0, full - 0.002f, 0), surface * 0.96f, 0.002f, brew.Lighter(0.35f).Glow)
            .Turn(default, Ice.Mix(brew, 0.12f).Glass, outside)
            .Cone(new(0, lip - 0.012f, 0), neck * 0.9f, 0.03f, Cardboard.Satin, neck * 1.1f)
            .Blob(new(0, lip + 0.02f, 0), new(neck * 1.5f, 0.012f, neck * 1.5f), wax.Gloss)
            .Repeat(3, i => s.Blob(new(neck * 1.3f * MathF.Sin(i * 2.3f), lip + 0.004f - i * 0.006f, neck * 1.3f * MathF.Cos(i * 2.3f)),
                new(0.005f, 0.011f + i * 0.003f, 0.005f), wax.Gloss))
            .Wrap(new(0, height * 0.2f, 0), radius + 0.0015f, height * 0.26f, Art.Label(name, Linen, brew.Darker(0.45f), sign, aspect: 1.5f), 120);
    };

    /// <summary>A thick old book lying flat, in leather with gilt bands on its spine and pages gone yellow.</summary>
    public static Prop OldBook(Color leather, float length = 0.22f, float thickness = 0.045f) => s => s
        .Box(default, new(length, thickness, 0.16f), leather.Satin, 0.006f)
        .Box(new(0.004f, 0.005f, 0.006f), new(length - 0.004f, thickness - 0.01f, 0.152f), Linen.Mix(Sand, 0.4f), 0.002f)
        .Repeat(2, i => s.Box(new(-length * 0.3f + i * length * 0.6f, -0.001f, -0.081f), new(0.008f, thickness + 0.002f, 0.004f), Gold.Metal, 0.001f));

    /// <summary>A fat candle of old wax on a brass dish with a ring to hold it by, the wax run down its sides, and its flame.</summary>
    public static Prop Candle(Color wax, float height = 0.12f) => s => s
        .Disc(default, 0.05f, 0.01f, Brass.Metal)
        .Hoop(new(0.056f, 0.006f, 0), 0.014f, 0.004f, Brass.Metal)
        .Cylinder(new(0, 0.008f, 0), 0.026f, height, wax.Satin)
        .Repeat(4, i => s.Blob(new(0.026f * MathF.Cos(i * 1.7f), height * (0.55f + 0.12f * MathF.Sin(i * 3.1f)), 0.026f * MathF.Sin(i * 1.7f)),
            new(0.006f, 0.02f + 0.006f * i, 0.006f), wax.Satin))
        .Blob(new(0, height + 0.006f, 0), new(0.024f, 0.005f, 0.024f), wax.Lighter(0.1f).Satin)
        .Rod(new(0, height + 0.006f, 0), new(0, height + 0.016f, 0), 0.0016f, Charcoal)
        .Turn(new(0, height + 0.014f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.009f, 0.012f), (0, 0.04f));

    /// <summary>A misty glass ball on three brass claws and a dark foot, a little light swirling inside it.</summary>
    public static void CrystalBall(Shape s) => s
        .Lathe(default, Wood, (0, 0), (0.05f, 0), (0.05f, 0.012f), (0.036f, 0.024f), (0, 0.024f))
        .Around(3, claw => claw.Rod(new(0.03f, 0.02f, 0), new(0.036f, 0.045f, 0), 0.005f, Brass.Metal, 0.003f))
        .Ball(new(0, 0.085f, 0), 0.024f, Lilac.Lighter(0.3f).Glow)
        .Ball(new(0, 0.085f, 0), 0.058f, Lavender.Mix(Sky, 0.4f).Glass);

    /// <summary>A squat jar of dried herbs under a cork, tied round the neck with string and a paper tag.</summary>
    public static void HerbJar(Shape s) => s
        .Cylinder(new(0, 0.005f, 0), 0.038f, 0.08f, Olive.Mix(Sage, 0.4f))
        .Repeat(6, i => s.At(new(0.018f * MathF.Cos(i), 0.07f, 0.018f * MathF.Sin(i)),
            sprig => sprig.Blade(default, 0.05f, 0.012f, Sage.Darker(0.1f), curl: 20), yaw: i * 60, pitch: -15))
        .Lathe(default, Ice.Glass, (0, 0), (0.042f, 0), (0.042f, 0.095f), (0.03f, 0.11f), (0, 0.11f))
        .Cone(new(0, 0.104f, 0), 0.027f, 0.024f, Cardboard.Satin, 0.031f)
        .Hoop(new(0, 0.1f, 0), 0.031f, 0.002f, Linen)
        .Decal(new(0.012f, 0.055f, 0.0435f), new(0.036f, 0.024f), Art.Label("Sage", Cream, Pine, aspect: 1.5f));

    /// <summary>A bunch of dried herbs hung head down from a string: stalks tied with twine that fan out into tufts of buds and leaves.</summary>
    public static Prop HangingHerbs(Color bud, float drop = 0.14f) => s => s
        .Rod(default, new(0, -drop, 0), 0.0015f, Linen)
        .Cylinder(new(0, -drop - 0.014f, 0), 0.008f, 0.016f, Cardboard)
        .Repeat(7, i =>
        {
            float turn = i * 0.9f, spread = 0.012f + i % 3 * 0.006f, length = 0.08f + i % 2 * 0.025f;
            var tip = new Vector3(spread * MathF.Cos(turn), -drop - 0.01f - length, spread * MathF.Sin(turn));
            s.Rod(new(0, -drop - 0.006f, 0), tip, 0.0018f, Olive.Mix(Cardboard, 0.4f))
                .Blob(tip + new Vector3(0, 0.016f, 0), new(0.008f, 0.022f, 0.008f), (i % 3 == 0 ? bud.Lighter(0.15f) : bud).Satin)
                .At(tip + new Vector3(0, length * 0.55f, 0), leaf => leaf.Blade(default, 0.035f, 0.012f, Sage.Darker(0.1f).Satin, curl: 20), yaw: i * 51, pitch: 150);
        });

    /// <summary>A brass post with a crescent moon on top, that stops a row at one end.</summary>
    public static void MoonStop(Shape s) => s
        .Disc(default, 0.018f, 0.006f, Brass.Metal)
        .Cylinder(default, 0.006f, 0.06f, Brass.Metal)
        .Extrude(new(0, 0.078f, 0), Outline.Svg(Motifs.Moon, 0.04f), 0.008f, Gold.Metal);

    /// <summary>A stone mortar with a few crushed leaves in it and the pestle leaning on its rim.</summary>
    public static void Mortar(Shape s) => s
        .Lathe(default, Stone.Satin, (0, 0), (0.04f, 0), (0.05f, 0.045f), (0.053f, 0.06f), (0.045f, 0.06f), (0.036f, 0.02f), (0, 0.02f))
        .Disc(new(0, 0.02f, 0), 0.032f, 0.008f, Olive.Mix(Sage, 0.5f))
        .Rod(new(-0.01f, 0.025f, 0), new(0.045f, 0.1f, -0.01f), 0.009f, Stone.Lighter(0.1f).Satin, 0.013f);
}
