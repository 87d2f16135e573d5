using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static partial class Props
{
    /// <summary>A square cushion standing on its edge, with a button in its middle.</summary>
    public static Prop Pillow(Coat cloth, float size = 0.38f, Color? button = null) => s =>
    {
        s.At(new(0, size * 0.47f, size * 0.2f), pillow => pillow.Cushion(default, new(size, size * 0.4f, size), cloth), pitch: -90);
        if (button is { } colour) s.Blob(new(0, size * 0.47f, size * 0.2f), new(0.022f, 0.022f, 0.01f), colour);
    };

    /// <summary>Rings of colour from the rim inwards, 0.014 thick.</summary>
    public static Prop RoundRug(float radius, params Color[] rings) => s =>
    {
        float band = MathF.Min(0.1f, radius / rings.Length);
        s.Lathe(default, rings[0], (radius, 0), (radius - 0.014f, 0.014f), (rings.Length > 1 ? radius - band : 0, 0.014f));
        for (int i = 1; i < rings.Length; i++)
            s.Lathe(new(0, 0.014f + i * 0.0003f, 0), rings[i], (radius - i * band + 0.004f, 0), (i < rings.Length - 1 ? radius - (i + 1) * band : 0, 0));
    };

    /// <summary>Bordered, with a fringe at each end along x; 0.014 thick.</summary>
    public static Prop Rug(Coat field, Color border, float width = 1.6f, float depth = 1.1f) => s => s
        .At(new(0, 0.014f, 0), top => top.Decal(default, new(width - 0.16f, depth - 0.16f), field), pitch: -90)
        .Pad(default, new(width, 0.014f, depth), border, 0.03f)
        .Mirrored(end => end.Row(new(width / 2 + 0.028f, 0, 0), (int)(depth / 0.05f), new(0, 0, 0.05f), _ => tuft => tuft
            .Box(default, new(0.07f, 0.007f, 0.024f), Cream, 0)));

    /// <summary>A folded towel, blanket or jumper, with its fold to the front.</summary>
    public static Prop Folded(Coat cloth, float width = 0.3f, float height = 0.07f, float depth = 0.24f) => s => s
        .Box(new(0, 0, -depth * 0.03f), new(width, height * 0.5f, depth * 0.94f), cloth, height * 0.25f)
        .Box(new(0, height * 0.5f, -depth * 0.04f), new(width * 0.98f, height * 0.5f, depth * 0.92f), cloth, height * 0.25f)
        .Box(new(0, height * 0.02f, depth * 0.3f), new(width * 0.99f, height * 0.96f, depth * 0.4f), cloth, height * 0.45f);

    /// <summary>0.3 high.</summary>
    public static Prop Pouffe(Color cloth, float radius = 0.24f) => s => s
        .Around(10, gore => gore.Blob(new(0, 0.15f, radius * 0.45f), new(radius * 0.42f, 0.15f, radius * 0.55f), cloth))
        .Blob(new(0, 0.26f, 0), new(radius * 0.4f, 0.035f, radius * 0.4f), cloth.Lighter());

    /// <summary>Slumped, with its back to -z.</summary>
    public static Prop Beanbag(Color cloth) => s => s
        .Blob(new(0, 0.2f, 0.03f), new(0.34f, 0.2f, 0.33f), cloth)
        .Blob(new(0, 0.4f, -0.14f), new(0.27f, 0.2f, 0.16f), cloth)
        .Blob(new(0, 0.35f, 0.06f), new(0.2f, 0.05f, 0.17f), cloth.Darker(0.06f));

    /// <summary>Round and woven, with two handles; open inside down to 0.02.</summary>
    public static Prop Basket(Color cane, float radius = 0.2f, float height = 0.3f) => s => s
        .Turn(default, Patterns.Wicker(cane), (0, 0), (radius * 0.8f, 0), (radius * 0.98f, height * 0.5f), (radius, height))
        .Lathe(default, cane.Darker(0.2f).Above(cane.Darker(0.45f)), (radius - 0.01f, height), (radius * 0.76f, 0.02f), (0, 0.02f))
        .Hoop(new(0, height, 0), radius - 0.004f, 0.016f, cane.Lighter(0.2f))
        .Mirrored(side => side.Tube([new(radius * 0.95f, height, -0.06f), new(radius * 1.04f, height + 0.06f, 0),
            new(radius * 0.95f, height, 0.06f)], 0.01f, cane.Darker()));

    /// <summary>Oblong and woven, with a cloth lining.</summary>
    public static Prop Hamper(Color cane, Color lining, Vector3 size) => s => s.Tray(default, size, Patterns.Wicker(cane), 0.02f, 0.05f, 0.02f, lining);
}
