/*
 * Builds the models of a hand soap in metres, standing on the origin. Dispenser adds the soap
 * column, puts the glass jar round it, and sets Pump at the height of Neck; Bottle and Froth are
 * separate models. The scent's Color and Motif run through the pump, labels, soap and suds, so the
 * pieces match.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>One scent of hand soap: its glass dispenser in parts, and its refill bottle.</summary>
public sealed record LiquidSoap(string Scent, Color Color, string Motif)
{
    /// <summary>In metres: the levels of the soap when empty and when full, and where the pump sits.</summary>
    public const float Dregs = 0.02f, Brim = 0.152f, Neck = 0.188f;

    /// <summary>
    /// Radius is that of the soap column, not the glass: the jar's wall stands at 0.066, which
    /// leaves 6 mm between them.
    /// </summary>
    public const float Radius = 0.06f, BottleHeight = 0.225f;

    public void Jar(Shape s) => s
        .Disc(default, Radius + 0.008f, 0.012f, Gold.Metal)
        .Turn(default, Ice.Glass,
            (0.06f, 0.01f), (0.066f, 0.025f), (0.066f, 0.08f), (0.066f, 0.145f), (0.052f, 0.174f), (0.024f, 0.186f), (0.023f, 0.205f))
        .Repeat(3, i => s.Hoop(new(0, Neck + 0.002f + i * 0.007f, 0), 0.023f, 0.0028f, Ice.Gloss))
        .Wrap(new(0, 0.052f, 0), 0.0675f, 0.066f, Art.Paint((Scent, "Jar"), 1, p => p
            .Fill(Color.Darker(0.3f)).Rectangle(50, 50, 90, 90, White, 12).Motif(Motif, 50, 35, 42, Color).Text("SOAP", 50, 75, 26, Ink)), degrees: 58);

    /// <summary>
    /// The column starts at 0.011, so level must be above that for a positive height: Dregs gives
    /// 0.009 and Brim 0.141.
    /// </summary>
    public static Prop Contents(Coat soap, float level) => s => s.Cylinder(new(0, 0.011f, 0), Radius, level - 0.011f, soap);

    /// <summary>Stands on its collar, with its straw hanging below.</summary>
    public void Pump(Shape s) => s
        .Rod(default, new(0, -0.16f, 0), 0.0045f, White)
        .Disc(default, 0.03f, 0.028f, Gold.Metal)
        .Around(12, rib => rib.Box(new(0, 0.002f, 0.03f), new(0.006f, 0.02f, 0.005f), Gold.Darker().Metal, 0))
        .Cylinder(new(0, 0.028f, 0), 0.009f, 0.03f, White.Gloss)
        .Disc(new(0, 0.056f, 0), 0.025f, 0.024f, Color.Darker().Gloss)
        .At(new(0, 0.068f, 0), spout => spout
            .Tube([default, new(0, 0.001f, 0.04f), new(0, -0.003f, 0.062f), new(0, -0.017f, 0.07f)], 0.0095f, Color.Darker().Gloss, 0.0065f), yaw: -45);

    /// <summary>
    /// Pump is modelled from its collar, so at Neck its straw ends at 0.188 - 0.16 = 0.028, just
    /// above the jar's foot.
    /// </summary>
    public Prop Dispenser(float level) => s => s.Add(Contents(Color.Gloss, level)).Add(Jar).At(new(0, Neck, 0), Pump);

    /// <summary>
    /// The label's arc is 0.055 times 125 degrees in radians, about 0.12 m. Over its height of 0.1
    /// that is 1.2, near the painted aspect of 1.15, so change these together or the lettering
    /// stretches.
    /// </summary>
    public void Bottle(Shape s) => s
        .Turn(default, Color.Gloss, (0, 0), (0.044f, 0), (0.053f, 0.015f), (0.053f, 0.07f), (0.053f, 0.135f), (0.04f, 0.168f), (0.02f, 0.186f), (0, 0.19f))
        .Disc(new(0, 0.18f, 0), 0.025f, 0.02f, White.Gloss)
        .Cone(new(0, 0.2f, 0), 0.015f, BottleHeight - 0.2f, White.Gloss, 0.009f)
        .Wrap(new(0, 0.028f, 0), 0.055f, 0.1f, Art.Paint((Scent, "Bottle"), 1.15f, p => p
            .Fill(Cream).Rectangle(50, 76, 100, 22, Color.Darker(0.4f)).Motif(Motif, 50, 21, 32, Color)
            .Text(Scent, 50, 50, 22, Ink, 70).Text("REFILL", 50, 75, 16, White)), degrees: 125);

    /// <summary>Suds that float on the origin.</summary>
    public void Froth(Shape s) => s.Detail(0.6f, suds => suds.Repeat(16, i => suds.At(default, bubble => bubble
        .Ball(new(0, 0, 0.022f + i % 3 * 0.013f), 0.006f + Shape.Scatter(i) * 0.005f, Color.Lighter(0.7f).Gloss), yaw: i * 137)));
}
