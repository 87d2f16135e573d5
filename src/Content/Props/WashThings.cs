/*
 * Builds bathroom things as Props standing on y = 0, each from its colour alone. Most are a turned
 * or boxed body with prints or a label set on or just outside its surface, so a change of size
 * must be carried over to them. BrushCup also places two Toothbrushes, and the towel and the paper
 * roll take their heights from the shared constants.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a bathroom keeps on its open shelves.</summary>
public static class WashThings
{
    /// <summary>
    /// The towel's two layers are each half of TowelHeight. RollHeight must stay above 0.05, where
    /// the floor of the roll's hole is fixed.
    /// </summary>
    public const float TowelHeight = 0.066f, RollHeight = 0.11f;

    /// <summary>Folded once, with the fold to the left.</summary>
    public static Prop Towel(Color cloth) => s => s
        .Box(new(0.078f, 0, 0), new(0.05f, TowelHeight, 0.17f), cloth, 0.024f)
        .Repeat(2, layer => s
            .Box(new(-0.005f, layer * TowelHeight / 2, 0), new(0.196f, TowelHeight / 2, 0.17f), cloth, 0.016f)
            .Box(new(-0.05f, layer * TowelHeight / 2 + 0.001f, 0), new(0.036f, TowelHeight / 2 + 0.002f, 0.178f), White, 0.012f));

    /// <summary>
    /// The cardboard profile starts where the paper's ends, at radius 0.022 on the top, and goes
    /// down the hole to a floor at 0.05.
    /// </summary>
    public static Prop PaperRoll(Color print) => s => s
        .Lathe(default, White, (0, 0), (0.058f, 0), (0.058f, RollHeight), (0.022f, RollHeight))
        .Lathe(default, Cardboard, (0.022f, RollHeight), (0.019f, RollHeight), (0.019f, 0.05f), (0, 0.05f))
        .Wrap(new(0, 0.012f, 0), 0.0585f, RollHeight - 0.024f, Patterns.Sprinkled(White, print, Motifs.Heart, 0.05f, 0.42f))
        .At(new(-0.057f, 0.002f, 0.004f), sheet => sheet.Box(new(0, 0, 0.025f), new(0.003f, RollHeight - 0.004f, 0.05f), White, 0), yaw: -8);

    /// <summary>
    /// The cup's inner floor is at 0.08. The second brush starts 0.01 below it, so it stands lower,
    /// and its half turn points the bristles the other way.
    /// </summary>
    public static Prop BrushCup(Color glaze) => s => s
        .Lathe(default, glaze.Gloss, (0, 0), (0.04f, 0), (0.05f, 0.115f), (0.044f, 0.115f), (0.042f, 0.08f), (0, 0.08f))
        .Print(new(0, 0.06f, 0.047f), Outline.Svg(Motifs.Fish, 0.048f), White)
        .At(new(0.008f, 0.08f, 0), Toothbrush(Cherry), roll: -11)
        .At(new(-0.008f, 0.07f, 0), Toothbrush(Lemon), yaw: 180, roll: -12);

    public static Prop Perfume(Color scent) => s => s
        .Extrude(new(0, 0.052f, 0), Outline.Heart(0.115f), 0.05f, scent.Gloss, 0.016f)
        .Disc(default, 0.032f, 0.014f, Gold.Metal)
        .Cylinder(new(0, 0.08f, 0), 0.014f, 0.045f, Gold.Metal)
        .Rod(new(0, 0.122f, 0), new(-0.03f, 0.128f, 0), 0.005f, Gold.Metal)
        .Blob(new(-0.048f, 0.13f, 0), new(0.024f, 0.019f, 0.019f), Plum.Satin)
        .Print(new(0, 0.058f, 0.025f), Outline.Svg(Motifs.Sparkle, 0.04f), White);

    /// <summary>
    /// Integer division makes three layers of three: i = 4 gives layer 1, at height 0.064. Each
    /// layer turns 60 degrees more, so its balls sit over the gaps below. The top ones reach 0.124,
    /// just under the lid at 0.128.
    /// </summary>
    public static Prop CottonJar(Color lid) => s => s
        .Repeat(9, i => s.At(new(0, 0.028f + i / 3 * 0.036f, 0), layer => layer
            .Detail(0.6f, puff => puff.Ball(new(0, 0, 0.026f), 0.024f, i % 2 == 0 ? White : Rose.Lighter(0.4f))), yaw: i * 120 + i / 3 * 60))
        .Lathe(default, Ice.Glass, (0, 0), (0.056f, 0), (0.056f, 0.13f))
        .Disc(new(0, 0.128f, 0), 0.06f, 0.02f, lid.Gloss)
        .Ball(new(0, 0.158f, 0), 0.016f, lid.Gloss);

    public static Prop BathSalts(Color salt) => s => s
        .Lathe(default, salt.Gloss, (0, 0), (0.056f, 0), (0.056f, 0.115f), (0.038f, 0.14f), (0.038f, 0.152f), (0, 0.152f))
        .Cone(new(0, 0.15f, 0), 0.03f, 0.03f, Caramel, 0.035f)
        .Hoop(new(0, 0.143f, 0), 0.039f, 0.005f, Cream)
        .Wrap(new(0, 0.024f, 0), 0.0565f, 0.072f, Art.Label("Salts", White, salt.Darker(0.3f), Motifs.Sprig, 1.3f), 100);

    /// <summary>
    /// The lettering is drawn inside the bar's own frame, so it tilts with the soap. The bubbles
    /// shrink from 0.017 to 0.011, with the middle one 0.012 higher.
    /// </summary>
    public static Prop SoapDish(Color soap) => s => s
        .Tray(default, new(0.15f, 0.03f, 0.11f), White.Gloss, 0.008f, 0.04f, 0.015f)
        .At(new(0, 0.015f, 0.012f), bar => bar
            .Box(default, new(0.112f, 0.068f, 0.04f), soap.Satin, 0.018f)
            .Print(new(0, 0.037f, 0.02f), Outline.Text("SOAP", 0.02f), White), pitch: -22)
        .Repeat(3, i => s.Ball(new(0.05f - i * 0.02f, 0.082f + i % 2 * 0.012f, -0.015f), 0.017f - i * 0.003f, Ice.Gloss));

    /// <summary>
    /// Stands on the origin with its bristles towards +x, which BrushCup relies on when it turns
    /// one round.
    /// </summary>
    static Prop Toothbrush(Color handle) => s => s
        .Rod(default, new(0, 0.135f, 0), 0.0085f, handle.Gloss, 0.007f)
        .Box(new(0.013f, 0.1f, 0), new(0.02f, 0.036f, 0.012f), White, 0.004f);
}
