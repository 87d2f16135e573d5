using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>One of the café's coffee syrups: its pump dispenser in parts, its refill bottle, and its place on the stand.</summary>
public sealed record Syrup(string Flavour, Color Color, string Motif)
{
    /// <summary>In metres: the levels of the syrup when empty and when full, and the top of the neck that the pump screws on to.</summary>
    public const float Dregs = 0.022f, Brim = 0.136f, Neck = 0.178f;

    /// <summary>In metres: the dispenser's body, and the bottle from its foot to its mouth.</summary>
    public const float Radius = 0.036f, BottleHeight = 0.235f;

    /// <summary>The syrup that is poured and that rises in a dispenser. Its material's colour is the syrup's, for rules that ask it.</summary>
    public Coat Poured => new(White, new(Glow: 0.2f))
    {
        Material = new() { Color = Color, Finish = Finish.Glossy, OnNumberSet = (material, _, level) => material.FillLevel = level },
    };

    /// <summary>The glass bottle of the dispenser, with its label, its screw thread, and the pump's tube that stands in it.</summary>
    public void Jar(Shape s) => s
        .Turn(default, Ice.Glass,
            (0.033f, 0), (0.037f, 0.008f), (0.037f, 0.07f), (0.037f, 0.128f), (0.031f, 0.152f), (0.017f, 0.162f), (0.016f, Neck))
        .Repeat(3, i => s.Hoop(new(0, Neck - 0.004f - i * 0.005f, 0), 0.0165f, 0.0018f, Ice.Gloss))
        .Rod(new(0, Neck, 0), new(0, 0.012f, 0), 0.003f, White.Sheer(0.8f))
        .Wrap(new(0, 0.034f, 0), 0.0378f, 0.072f, Label, degrees: 150);

    public static Prop Contents(Coat syrup, float level) => s => s.Cylinder(new(0, 0.007f, 0), Radius - 0.003f, level - 0.007f, syrup);

    /// <summary>Stands on its collar, with its spout to the viewer's left.</summary>
    public void Pump(Shape s) => s
        .Disc(default, 0.021f, 0.02f, Charcoal.Satin)
        .Around(14, rib => rib.Box(new(0, 0.002f, 0.0205f), new(0.004f, 0.016f, 0.003f), Ink, 0))
        .Hoop(new(0, 0.0195f, 0), 0.015f, 0.0025f, Color.Darker(0.2f).Gloss)
        .Cylinder(new(0, 0.02f, 0), 0.0055f, 0.026f, Silver.Metal)
        .Disc(new(0, 0.044f, 0), 0.019f, 0.016f, Charcoal.Gloss)
        .PrintOnTop(new(0, 0.06f, 0), Outline.Circle(0.011f), Color.Gloss)
        .At(new(0, 0.052f, 0), spout => spout
            .Tube([default, new(0.03f, 0.001f, 0), new(0.048f, -0.004f, 0), new(0.056f, -0.018f, 0)], 0.0055f, Charcoal.Gloss, 0.004f));

    public Prop Dispenser(float level) => s => s.Add(Contents(Color.Gloss, level)).Add(Jar).At(new(0, Neck, 0), Pump);

    /// <summary>The dispenser's label: the flavour's name under its motif.</summary>
    public Coat Label => Art.Paint((Flavour, "Dispenser"), 1.375f, p => p
        .Fill(Cream).Rectangle(50, 5, 100, 10, Color).Rectangle(50, p.Height - 5, 100, 10, Color)
        .Motif(Motif, 50, 27, 26, Color.Darker(0.2f)).Text(Flavour.ToUpperInvariant(), 50, 50, 16, Ink, 72));

    /// <summary>A tall glass bottle full of the syrup, upright on its foot.</summary>
    public void Bottle(Shape s) => s
        .Turn(default, Ice.Glass, (0.031f, 0), (0.034f, 0.008f), (0.034f, 0.15f), (0.028f, 0.175f), (0.012f, 0.195f), (0.0115f, 0.218f))
        .Disc(new(0, 0.216f, 0), 0.014f, 0.008f, Silver.Metal)
        .Cone(new(0, 0.224f, 0), 0.007f, BottleHeight - 0.224f, Silver.Metal, 0.004f)
        .Wrap(new(0, 0.045f, 0), 0.0348f, 0.085f, Art.Paint((Flavour, "Bottle"), 1, p => p
            .Fill(Color.Darker(0.35f)).Rectangle(50, 50, 92, 84, Cream, 10).Motif(Motif, 50, 30, 28, Color)
            .Text(Flavour.ToUpperInvariant(), 50, 60, 17, Ink, 66).Text("SYRUP", 50, 80, 12, Color.Darker(0.35f))), degrees: 140);

    /// <summary>A bottle as it stands in the room, with its syrup in it.</summary>
    public Prop FilledBottle => s => s.Add(BottleSyrup(Color.Gloss)).Add(Bottle);

    /// <summary>What is seen of the syrup inside a bottle. White, it takes the colour of its material.</summary>
    public static Prop BottleSyrup(Coat syrup) => s =>
        s.Turn(default, syrup, (0.031f, 0.004f), (0.031f, 0.148f), (0.025f, 0.172f), (0.01f, 0.19f), (0, 0.192f));

    /// <summary>Where this syrup's dispenser belongs on the stand, until it is there.</summary>
    public void Ghost(Shape s) => s.Detail(0.6f, ghost => ghost
        .Turn(default, Color.Sheer(0.35f), (0.037f, 0), (0.037f, 0.13f), (0.017f, 0.162f), (0.017f, Neck + 0.06f), (0, Neck + 0.062f)));

    /// <summary>The ring and the tag that key one well of the stand to this syrup. The tag hangs on the stand's front.</summary>
    public void Keying(Shape s) => s
        .Hoop(new(0, 0.001f, 0), 0.042f, 0.004f, Color.Gloss)
        .At(new(0, -0.023f, 0.072f), tag => tag
            .Extrude(default, Outline.Rectangle(0.1f, 0.03f, 0.008f), 0.004f, Cream.Satin, 0.001f)
            .Decal(new(0, 0, 0.0021f), new(0.096f, 0.026f), Art.Paint((Flavour, "Tag"), 96 / 26f, p => p
                .Fill(Cream).Rectangle(10, 13.5f, 20, 27, Color).Motif(Motif, 10, 13.5f, 15, White).Text(Flavour, 58, 14, 16, Ink, 76))));

    /// <summary>The wooden stand, keyed for these syrups from the viewer's left to right, with its wells at the given spacing.</summary>
    public static Prop Stand(IReadOnlyList<Syrup> syrups, float spacing) => s => s
        .Pad(default, new(spacing * syrups.Count + 0.04f, StandHeight, 0.16f), Walnut.Satin, 0.02f, 0.006f)
        .Pad(new(0, StandHeight, -0.066f), new(spacing * syrups.Count + 0.04f, 0.012f, 0.028f), Walnut.Darker(0.2f).Satin, 0.01f, 0.004f)
        .Repeat(syrups.Count, i => s.At(WellAt(syrups.Count, spacing, i), syrups[i].Keying));

    /// <summary>In metres: the height of the stand's top.</summary>
    public const float StandHeight = 0.045f;

    /// <summary>The middle of a well on the stand, from the viewer's left.</summary>
    public static Vector3 WellAt(int count, float spacing, int index) => new((count / 2f - 0.5f - index) * spacing, StandHeight, 0.01f);
}
