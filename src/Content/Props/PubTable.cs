using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A high round table of a pub, left sticky at closing time, and the tall stools that stand at it.</summary>
public static class PubTable
{
    /// <summary>In metres.</summary>
    public const float Radius = 0.3f, Height = 1.02f;

    const int Pixels = 512;

    /// <summary>A dark top with a brass band round its edge, on a turned post with a foot rail and a heavy round foot.</summary>
    public static void Table(Shape s) => s
        .Disc(new(0, Height - 0.035f, 0), Radius - 0.006f, 0.035f, Top)
        .Cylinder(new(0, Height - 0.03f, 0), Radius + 0.003f, 0.022f, Brass.Metal)
        .Disc(new(0, Height - 0.06f, 0), 0.09f, 0.025f, Cocoa.Darker(0.2f).Satin)
        .Lathe(new(0, 0.06f, 0), Cocoa.Darker(0.25f).Satin, (0.035f, 0), (0.045f, 0.05f), (0.032f, 0.15f), (0.032f, Height - 0.2f),
            (0.05f, Height - 0.14f), (0, Height - 0.12f))
        .Hoop(new(0, 0.3f, 0), 0.16f, 0.009f, Brass.Metal)
        .Repeat(3, i => s.At(default, spoke => spoke.Rod(new(0, 0.3f, 0), new(0.16f, 0.3f, 0), 0.007f, Brass.Metal), yaw: 30 + i * 120))
        .Lathe(default, Charcoal.Metal, (0, 0), (0.2f, 0), (0.2f, 0.02f), (0.16f, 0.05f), (0.05f, 0.07f), (0, 0.07f));

    /// <summary>A tall stool with a padded red seat and a brass ring to rest the feet on.</summary>
    public static void Stool(Shape s) => s
        .Add(Props.Stool(Cherry.Darker(0.25f), Cocoa.Darker(0.2f).Satin, 0.74f))
        .Hoop(new(0, 0.26f, 0), 0.12f, 0.008f, Brass.Metal);

    /// <summary>A bar towel, cream with green stripes, and its plain back.</summary>
    public static readonly (Coat Weave, Color Back) Towel = (Patterns.Stripes(Cream, Pine.Lighter(0.15f), 0.04f, 0.3f), Cream.Darker(0.05f));

    /// <summary>A pint glass drained but for a ring of foam near its foot.</summary>
    public static void EmptyPint(Shape s) => s
        .Cylinder(new(0, 0.004f, 0), 0.03f, 0.012f, Mustard.Lighter(0.2f).Gloss)
        .Lathe(default, Ice.Glass, (0, 0), (0.031f, 0), (0.04f, 0.14f), (0.038f, 0.15f), (0.029f, 0.012f), (0, 0.012f))
        .Hoop(new(0, 0.03f, 0), 0.033f, 0.003f, Cream.Sheer(0.7f));

    /// <summary>A little candle in a red glass, and a folded card with the evening's quiz on it.</summary>
    public static void Candle(Shape s) => s
        .Lathe(default, Cherry.Sheer(0.7f), (0, 0), (0.032f, 0), (0.036f, 0.07f), (0.033f, 0.07f), (0.029f, 0.006f), (0, 0.006f))
        .Cylinder(new(0, 0.006f, 0), 0.025f, 0.035f, Cream)
        .Turn(new(0, 0.041f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.007f, 0.01f), (0, 0.03f))
        .At(new(0.09f, 0, 0.02f), card => card
            .Mirrored(side => side.At(new(0, 0, 0.022f), leaf => leaf.Box(default, new(0.1f, 0.07f, 0.003f), Cream, 0.001f), pitch: -18))
            .Decal(new(0, 0.034f, 0.035f), new(0.08f, 0.04f), Art.Paint("Quiz", 2, q => q.Fill(Cream).Text("QUIZ NIGHT", 50, 25, 18, Pine, 90))), yaw: -20);

    /// <summary>Its varnish: a dark wood with a faint grain, the table's own look, drawn under the sheet that is cleaned.</summary>
    static Coat Top => Art.Paint(nameof(PubTable), 1, p => p
        .Fill(Walnut.Darker(0.15f))
        .Repeat(12, i => p.Rectangle(50, 4 + i * 8.4f, 100, 1.2f, Walnut.Darker(0.3f).WithAlpha(0.35f))), 256);

    /// <summary>A faint sheen of spilt beer over the whole top, which goes with the rest once the table is clean.</summary>
    public static Coat Sticky => Art.Paint((nameof(PubTable), nameof(Sticky)), 1, p => p
        .Circle(50, 50, 50, Mustard.WithAlpha(0.14f))
        .Repeat(8, i => p.Oval(X(i, 1), Y(i, 1), 16 + 22 * Shape.Scatter(i, 3), 10 + 14 * Shape.Scatter(i, 4), Caramel.WithAlpha(0.12f))), Pixels);

    /// <summary>Rings left by pint glasses, a puddle of ale, peanut shells, crumbs of crisps and a smear of ketchup.</summary>
    public static Coat Spills => Art.Paint((nameof(PubTable), nameof(Spills)), 1, p => p
        .Repeat(5, i => p.Ring(22 + i * 14 + 6 * Shape.Scatter(i, 7), 26 + 48 * Shape.Scatter(i, 8), 10 - i % 2, Cocoa.Darker(0.2f).WithAlpha(0.6f), 2))
        .Path("M55 58Q68 50 80 58T78 80Q66 88 56 80T55 58Z", Mustard.Darker(0.15f).WithAlpha(0.6f))
        .Path("M62 64Q70 60 74 66", Cream.WithAlpha(0.5f), 2)
        .Repeat(8, i => p.Oval(X(i, 2), Y(i, 2), 4.5f, 3, Cardboard.Darker(0.1f)).Oval(X(i, 2) + 0.6f, Y(i, 2), 2.6f, 1.6f, Cardboard.Darker(0.35f)))
        .Repeat(36, i => p.Circle(X(i, 5), Y(i, 5), 0.6f + 1.1f * Shape.Scatter(i, 6), (i % 3 == 0 ? Butter : Tangerine.Lighter(0.3f)).WithAlpha(0.9f)))
        .Path("M24 40Q30 34 38 38", Cherry.WithAlpha(0.6f), 3.5f), Pixels);

    static float X(int index, int salt) => 10 + 80 * Shape.Scatter(index, salt);

    static float Y(int index, int salt) => 10 + 80 * Shape.Scatter(index, salt + 50);
}
