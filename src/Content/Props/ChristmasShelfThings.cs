using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// Christmas things for a shelf, and the sack that they come in. Each thing stands on the origin facing +z, is at most 0.2 across and
/// 0.21 high.
/// </summary>
public static class ChristmasShelfThings
{
    /// <summary>A red box without its lid, holding six shiny baubles with gold caps.</summary>
    public static void BaublesBox(Shape s) => s
        .Tray(default, new(0.17f, 0.05f, 0.12f), Cherry.Satin, 0.006f, 0.01f, inside: Cream)
        .Print(new(0, 0.025f, 0.061f), Outline.Rectangle(0.12f, 0.022f, 0.006f), Gold.Metal)
        .Print(new(0, 0.025f, 0.062f), Outline.Star(0.007f), Cherry, 2)
        .Repeat(6, i =>
        {
            Vector3 at = new((i % 3 - 1) * 0.05f, 0.052f, (i / 3 - 0.5f) * 0.05f);
            s.Ball(at, 0.024f, (i % 3 == 0 ? Gold : i % 3 == 1 ? Teal : Berry).Gloss)
                .Cylinder(at + new Vector3(0, 0.021f, 0), 0.007f, 0.008f, Gold.Metal)
                .Ball(at + new Vector3(-0.008f, 0.01f, 0.014f), 0.005f, White.Glow);
        });

    /// <summary>Two red candles of different heights on a round gold dish ringed with holly.</summary>
    public static void Candles(Shape s) => s
        .Disc(default, 0.075f, 0.012f, Gold.Metal)
        .Around(8, leaf => leaf.Blade(new(0, 0.012f, 0.055f), 0.045f, 0.022f, Pine.Satin, 30))
        .Repeat(5, i => s.Ball(Quaternion.Euler(0, i * 72 + 20, 0) * new Vector3(0, 0.02f, 0.06f), 0.008f, Cherry.Gloss))
        .At(new(0.025f, 0.012f, 0), Taper(0.14f))
        .At(new(-0.03f, 0.012f, 0.008f), Taper(0.1f));

    static Prop Taper(float height) => s => s
        .Cylinder(default, 0.018f, height, Cherry.Satin)
        .Blob(new(0.012f, height - 0.012f, 0.012f), new(0.005f, 0.012f, 0.005f), Cherry.Lighter(0.2f).Satin)
        .Rod(new(0, height, 0), new(0, height + 0.008f, 0), 0.0015f, Ink)
        .Turn(new(0, height + 0.006f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.008f, 0.011f), (0, 0.034f));

    /// <summary>A wooden soldier with a tall black hat, a red coat with gold buttons, a white beard and a gaping jaw.</summary>
    public static void Nutcracker(Shape s) => s
        .Box(default, new(0.07f, 0.014f, 0.05f), Pine.Satin, 0.004f)
        .Mirrored(leg => leg
            .Cylinder(new(0.012f, 0.014f, 0), 0.01f, 0.05f, Navy.Satin)
            .Blob(new(0.012f, 0.022f, 0.006f), new(0.012f, 0.01f, 0.016f), Ink.Gloss)
            .Rod(new(0.031f, 0.115f, 0), new(0.035f, 0.07f, 0.012f), 0.009f, Cherry.Satin)
            .Ball(new(0.035f, 0.066f, 0.014f), 0.009f, Blush))
        .Box(new(0, 0.062f, 0), new(0.05f, 0.065f, 0.036f), Cherry.Satin, 0.01f)
        .Box(new(0, 0.07f, 0), new(0.052f, 0.009f, 0.038f), Ink.Satin, 0.003f)
        .Repeat(3, i => s.Ball(new(0, 0.088f + i * 0.012f, 0.019f), 0.003f, Gold.Metal))
        .Mirrored(side => side.Blob(new(0.027f, 0.124f, 0), new(0.012f, 0.005f, 0.012f), Gold.Metal))
        .Cylinder(new(0, 0.127f, 0), 0.021f, 0.04f, Blush.Satin)
        .Blob(new(0, 0.128f, 0.013f), new(0.018f, 0.02f, 0.012f), White)
        .Box(new(0, 0.134f, 0.021f), new(0.016f, 0.004f, 0.004f), Cocoa, 0.001f)
        .Mirrored(side => side.Ball(new(0.008f, 0.152f, 0.02f), 0.0035f, Ink))
        .Ball(new(0, 0.145f, 0.023f), 0.005f, Rose)
        .Cylinder(new(0, 0.165f, 0), 0.023f, 0.04f, Ink.Satin)
        .Cylinder(new(0, 0.168f, 0), 0.0235f, 0.006f, Gold.Metal)
        .Print(new(0, 0.188f, 0.023f), Outline.Star(0.007f), Gold.Metal);

    /// <summary>A glass globe on a turned wooden foot, with a little fir tree and a snowman inside, and snow lying in it and falling.</summary>
    public static void LittleSnowGlobe(Shape s) => s
        .Turn(default, Walnut.Satin, (0, 0), (0.055f, 0, true), (0.05f, 0.03f), (0.042f, 0.045f), (0, 0.045f))
        .Wrap(new(0, 0.012f, 0), 0.053f, 0.018f, Gold.Metal, topRadius: 0.047f)
        .Blob(new(0, 0.05f, 0), new(0.04f, 0.01f, 0.04f), White)
        .Cone(new(-0.014f, 0.055f, -0.006f), 0.02f, 0.05f, Pine.Satin)
        .Ball(new(-0.014f, 0.106f, -0.006f), 0.005f, Gold.Glow)
        .Ball(new(0.02f, 0.064f, 0.01f), 0.012f, White)
        .Ball(new(0.02f, 0.083f, 0.01f), 0.008f, White)
        .Ball(new(0.02f, 0.083f, 0.018f), 0.0018f, Tangerine)
        .Repeat(9, i => s.Ball(new(0.045f * (Shape.Scatter(i, 1) - 0.5f) * 2, 0.08f + 0.05f * Shape.Scatter(i, 2), 0.03f * (Shape.Scatter(i, 3) - 0.4f)), 0.0028f, White))
        .Ball(new(0, 0.093f, 0), 0.058f, Ice.Glass);

    /// <summary>A painted wooden engine with a cab, a chimney, a cowcatcher and red wheels.</summary>
    public static void WoodenTrain(Shape s) => s.At(default, train => train
        .Box(new(0, 0.02f, 0), new(0.17f, 0.018f, 0.06f), Navy.Satin, 0.004f)
        .Cylinder(new(0.02f, 0.058f, 0), 0.028f, 0.07f, Pine.Satin)
        .At(new(0.055f, 0.058f, 0), front => front.Cylinder(default, 0.028f, 0.012f, Gold.Satin), roll: -90)
        .At(new(0.02f, 0.058f, 0), boiler => boiler.Cylinder(new(0, -0.035f, 0), 0.029f, 0.07f, Pine.Satin), roll: -90)
        .Box(new(-0.05f, 0.038f, 0), new(0.06f, 0.075f, 0.062f), Cherry.Satin, 0.006f)
        .Box(new(-0.05f, 0.113f, 0), new(0.075f, 0.01f, 0.072f), Ink.Satin, 0.004f)
        .Mirrored(side => side.Print(new(-0.05f, 0.085f, 0.0312f), Outline.Rectangle(0.03f, 0.022f, 0.004f), Butter))
        .Cone(new(0.045f, 0.085f, 0), 0.012f, 0.04f, Ink.Satin, 0.018f)
        .Ball(new(0.005f, 0.09f, 0), 0.012f, Gold.Metal)
        .Extrude(new(0.078f, 0.006f, 0), Outline.Polygon((0, 0), (0.022f, 0), (0, 0.028f)), 0.056f, Cherry.Satin, 0.002f)
        .Repeat(3, i => s.Mirrored(side => side.At(new(0.045f - i * 0.05f, 0.02f, 0.031f), wheel => wheel
            .Cylinder(default, i == 2 ? 0.02f : 0.016f, 0.008f, Cherry.Satin)
            .Cylinder(new(0, 0.008f, 0), 0.005f, 0.003f, Gold.Metal), pitch: 90))), yaw: 20);

    /// <summary>A wooden arch of seven candle lights, stepped up to the middle, as it stands in a window.</summary>
    public static void CandleArch(Shape s)
    {
        s.Box(default, new(0.2f, 0.014f, 0.045f), Birch.Satin, 0.005f);
        var arch = Outline.Arch(0.19f, 0.11f).Without(Outline.Arch(0.15f, 0.08f));
        s.Extrude(new(0, 0.014f, 0), arch, 0.02f, Birch.Satin, 0.003f);
        s.Repeat(7, i =>
        {
            float x = (i - 3) * 0.026f, top = 0.014f + 0.06f + 0.045f * (1 - MathF.Abs(i - 3) / 3f);
            s.Cylinder(new(x, top - 0.01f, 0), 0.0055f, 0.024f, White)
                .Disc(new(x, top - 0.012f, 0), 0.009f, 0.004f, Birch.Satin)
                .Turn(new(x, top + 0.014f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.006f, 0.008f), (0, 0.022f));
        });
        s.Print(new(0, 0.06f, 0.011f), Outline.Star(0.012f), Cherry);
    }

    /// <summary>Two Christmas books lying one on the other, with a holly sprig on the top one.</summary>
    public static void ChristmasBooks(Shape s) => s
        .At(new(0, 0, 0), Props.LyingBook(Pine, 0.18f, 0.032f), yaw: 6)
        .At(new(0, 0.032f, 0), Props.LyingBook(Cherry, 0.16f, 0.03f), yaw: -5)
        .Print(new(0.01f, 0.063f, 0.01f), Outline.Star(0.014f), Gold.Metal)
        .Mirrored(side => side.Blade(new(0.004f, 0.063f, 0.01f), 0.028f, 0.014f, Leaf.Satin, 20))
        .Repeat(3, i => s.Ball(new(0.004f * (i - 1), 0.067f, 0.008f + 0.004f * (i % 2)), 0.005f, Cherry.Gloss));

    /// <summary>A gingerbread house with iced eaves, a door and sweets on its roof.</summary>
    public static void GingerbreadHouse(Shape s) => s
        .Box(default, new(0.12f, 0.075f, 0.09f), Caramel.Satin, 0.006f)
        .At(new(0, 0.075f, 0), roof => roof.Extrude(default, Outline.Polygon((-0.072f, 0), (0.072f, 0), (0, 0.06f)), 0.105f, Cocoa.Satin, 0.004f), yaw: 0)
        .Tube([new(-0.072f, 0.075f, 0.053f), new(0, 0.136f, 0.053f), new(0.072f, 0.075f, 0.053f)], 0.005f, White)
        .Mirrored(side => side.Tube([new(0.071f, 0.076f, 0.05f), new(0.001f, 0.136f, 0), new(0.071f, 0.076f, -0.05f)], 0.004f, White))
        .Print(new(0, 0.022f, 0.046f), Outline.Arch(0.03f, 0.045f), Cocoa.Darker(0.2f))
        .Mirrored(side => side.Print(new(0.038f, 0.045f, 0.046f), Outline.Rectangle(0.02f, 0.02f, 0.004f), Butter))
        .Repeat(4, i => s.Ball(new(-0.04f + i * 0.027f, 0.1f - MathF.Abs(i - 1.5f) * 0.012f, 0.045f), 0.006f, Accent(i * 3).Gloss))
        .Mirrored(side => side.Rod(new(0.062f, 0, 0.047f), new(0.062f, 0.075f, 0.047f), 0.003f, White));

    /// <summary>A wooden reindeer standing on its four legs, with antlers, a red nose and a bell on a ribbon.</summary>
    public static void Reindeer(Shape s) => s
        .Box(default, new(0.15f, 0.012f, 0.06f), Birch.Satin, 0.004f)
        .Repeat(4, i => s.Rod(new(i < 2 ? 0.045f : -0.045f, 0.012f, i % 2 == 0 ? 0.014f : -0.014f),
            new(i < 2 ? 0.04f : -0.042f, 0.075f, i % 2 == 0 ? 0.012f : -0.012f), 0.006f, Cocoa.Satin))
        .Blob(new(0, 0.09f, 0), new(0.06f, 0.025f, 0.024f), Walnut.Satin)
        .Blob(new(-0.058f, 0.1f, 0), new(0.01f, 0.008f, 0.008f), White)
        .Rod(new(0.045f, 0.1f, 0), new(0.06f, 0.135f, 0), 0.012f, Walnut.Satin)
        .Blob(new(0.068f, 0.145f, 0), new(0.022f, 0.015f, 0.015f), Walnut.Satin)
        .Ball(new(0.091f, 0.142f, 0), 0.007f, Cherry.Glow)
        .Mirrored(side => side
            .Ball(new(0.075f, 0.152f, 0.012f), 0.003f, Ink)
            .Blob(new(0.058f, 0.158f, 0.016f), new(0.008f, 0.004f, 0.006f), Cocoa)
            .Tube([new(0.062f, 0.158f, 0.01f), new(0.058f, 0.185f, 0.02f), new(0.048f, 0.205f, 0.026f)], 0.003f, Caramel.Satin)
            .Rod(new(0.059f, 0.18f, 0.018f), new(0.072f, 0.195f, 0.02f), 0.0025f, Caramel.Satin))
        .Hoop(new(0.052f, 0.118f, 0), 0.014f, 0.003f, Cherry.Satin)
        .Ball(new(0.062f, 0.106f, 0), 0.006f, Gold.Metal);

    /// <summary>A little fir in a red pot, hung with baubles and a string of lights, a star on top.</summary>
    public static void LittleFir(Shape s) => s
        .Turn(default, Cherry.Satin, (0, 0), (0.032f, 0), (0.04f, 0.05f), (0.043f, 0.055f, true), (0, 0.055f))
        .Cylinder(new(0, 0.04f, 0), 0.044f, 0.01f, Gold.Metal)
        .Repeat(3, i => s.Cone(new(0, 0.055f + i * 0.04f, 0), 0.06f - i * 0.015f, 0.07f - i * 0.01f, (i % 2 == 0 ? Pine : Pine.Lighter(0.1f)).Satin))
        .Repeat(8, i => s.Ball(Quaternion.Euler(0, i * 135, 0) * new Vector3(0, 0.075f + i * 0.011f, 0.048f - i * 0.0045f), 0.0055f,
            (i % 3 == 0 ? Cherry : i % 3 == 1 ? Gold : Aqua).Gloss))
        .Repeat(10, i => s.Ball(Quaternion.Euler(0, i * 97 + 40, 0) * new Vector3(0, 0.07f + i * 0.01f, 0.05f - i * 0.0042f), 0.003f, Butter.Glow))
        .At(new(0, 0.19f, 0), star => star.Extrude(default, Outline.Star(0.018f), 0.008f, Gold.Metal, 0.002f));

    /// <summary>Santa's sack of red felt, tied at the neck with a gold cord, presents showing over its mouth. Swollen, it bulges.</summary>
    public static Prop Sack(float swell) => s =>
    {
        float belly = 0.19f + 0.05f * swell, hips = 0.17f + 0.03f * swell;
        s.Turn(default, Patterns.Dots(Cherry, Cherry.Darker(0.08f), 0.06f),
            (0, 0), (hips - 0.03f, 0), (hips, 0.04f), (belly, 0.16f + 0.02f * swell), (belly - 0.03f, 0.28f), (0.085f + 0.01f * swell, 0.38f),
            (0.06f, 0.41f), (0.075f, 0.44f), (0.1f, 0.47f), (0.08f, 0.475f));
        s.Hoop(new(0, 0.41f, 0), 0.064f, 0.011f, Gold.Satin);
        s.Tube([new(0.05f, 0.41f, 0.05f), new(0.07f, 0.35f, 0.1f + 0.02f * swell), new(0.05f, 0.3f, 0.12f + 0.03f * swell)], 0.007f, Gold.Satin);
        s.Ball(new(0.05f, 0.296f, 0.12f + 0.03f * swell), 0.012f, Gold.Satin);
        s.Print(new(0, 0.2f, belly - 0.005f), Outline.Star(0.045f), White);
    };

    /// <summary>What pokes out of the sack's mouth: a parcel, a candy cane and a fir sprig.</summary>
    public static void SackTop(Shape s) => s
        .Box(new(-0.02f, -0.02f, 0), new(0.08f, 0.08f, 0.07f), Teal.Satin, 0.008f)
        .Box(new(-0.02f, -0.02f, 0), new(0.016f, 0.082f, 0.072f), Gold.Satin, 0.003f)
        .Tube([new(0.04f, -0.02f, 0.01f), new(0.045f, 0.09f, 0.01f), new(0.06f, 0.11f, 0.01f), new(0.076f, 0.095f, 0.01f)], 0.01f,
            Patterns.Stripes(White, Cherry, 0.02f))
        .Blade(new(0.02f, 0.02f, -0.03f), 0.09f, 0.04f, Pine.Satin, 30);
}
