/*
 * Declares the rug, curtains and lamp slots, each with its place in the room and three looks to
 * choose from. Places come from BedroomDecor where a slot belongs to a piece of furniture, so they
 * move with it. Simple looks are made directly from shared props, and the more elaborate ones are
 * built by the private methods below, which draw around the slot's own origin.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.Rooms.BedroomDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the bedroom that can be upgraded.</summary>
public static class BedroomLooks
{
    public static readonly DecorSlot Rug = new("Rug", new(new(0.4f, 0, 0.48f), 0, new(2.2f, 0.02f, 2.2f)) { ButtonOffset = new(0.95f, 0.05f, 0) },
        Props.Rug(Linen, Stone, 1.6f, 1.2f),
        RoundRug(1, Mint, White, Rose.Lighter(), White, Butter, Petal),
        NightSkyRug);

    /// <summary>
    /// Centred on the window through BedAt.X. The window's top is at 1.32 + 1.08 = 2.40, so the
    /// curtains hang from 12 cm above it.
    /// </summary>
    public static readonly DecorSlot Curtains = new("Curtains",
        new(new(BedAt.X, 2.52f, -RoomShell.Reach), 0, new(1.5f, 0, 0.2f)) { ButtonOffset = new(0, -0.2f, 0.2f) },
        Props.Curtains(Linen, 1.45f, 1.28f),
        Props.Curtains(Patterns.Gingham(White, Coral, 0.14f), 1.45f, 1.35f, tie: Teal, pole: White),
        StarryCurtains);

    /// <summary>
    /// Set back from the middle of the bedside table, because the alarm clock has the front.
    /// </summary>
    public static readonly DecorSlot Lamp = new("Lamp", new(BedsideAt + new Vector3(-0.04f, BedsideTop, -0.04f), 0, new(0.3f, 0.45f, 0.3f)),
        s => s.At(default, TableLamp(Stone, Linen), scale: 0.85f),
        ToadstoolLamp,
        MoonLamp);

    /// <summary>
    /// Must stay below the three slots: static fields are set in the order they are written, and a
    /// list made earlier would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Curtains, Lamp];

    /// <summary>
    /// Turning each star 137.5 degrees from the last keeps them from lining up in spokes, and the
    /// square root spreads them evenly over the area instead of crowding the middle. Distances run
    /// from 0.18 for the first star to 0.86 for the last, and every third star is a large yellow
    /// one.
    /// </summary>
    static void NightSkyRug(Shape s) => s
        .Repeat(26, i => s.At(default, star => star
            .PrintOnTop(new(0, 0.015f, 0.18f + 0.68f * MathF.Sqrt(i / 25f)),
                Outline.Star(i % 3 == 0 ? 0.085f : 0.045f), i % 3 == 0 ? Lemon : White), yaw: i * 137.5f))
        .Add(RoundRug(1.06f, Mustard, Navy.Mix(Denim, 0.45f)))
        .Slab(default, Outline.Flower(1.15f, 28, 0.07f), 0.008f, Cream, 0);

    /// <summary>
    /// The pelmet box reaches from the wall to 0.23 in front of it. The rod and the star lie
    /// further out, so that they show before it.
    /// </summary>
    static void StarryCurtains(Shape s) => s
        .At(new(0, -0.09f, 0.23f), FairyLights(1.5f))
        .Row(new(0, -0.02f, 0.21f), 6, new(0.255f, 0, 0), _ => swag => swag.Extrude(default, Outline.Oval(0.27f, 0.24f), 0.02f, Lilac, 0.008f))
        .Rod(new(-0.78f, 0.05f, 0.235f), new(0.78f, 0.05f, 0.235f), 0.016f, Gold.Metal)
        .Extrude(new(0, 0.1f, 0.25f), Outline.Star(0.11f), 0.03f, Gold.Metal, 0.01f)
        .Box(new(0, -0.02f, 0.115f), new(1.58f, 0.12f, 0.23f), Lilac, 0.04f)
        .Add(Props.Curtains(Patterns.Sprinkled(Navy.Mix(Denim, 0.45f), Lemon, Motifs.Star, 0.22f), 1.42f, 1.45f, tie: Gold, pole: Gold.Metal));

    /// <summary>
    /// The spots wind down the cap from 18 degrees off its top to 70. They sit 0.157 from the
    /// middle of its underside, just within the cap's radius and height of 0.16, so they stay half
    /// sunk in its skin.
    /// </summary>
    static void ToadstoolLamp(Shape s) => s
        .Turn(default, Cream.Glow with { Foot = Peach }, (0, 0), (0.065f, 0), (0.068f, 0.06f), (0.04f, 0.24f))
        .Turn(new(0, 0.22f, 0), new Coat(Cherry, new(1, Glow: 0.3f)), (0, 0), (0.16f, 0), (0.145f, 0.07f), (0.085f, 0.135f), (0, 0.16f))
        .Repeat(9, i => s.At(new(0, 0.22f, 0), spot => spot
            .Blob(new(0, 0.157f, 0), new(0.026f, 0.008f, 0.026f), White.Glow), yaw: i * 137.5f, pitch: 18 + i * 6.5f));

    static void MoonLamp(Shape s) => s
        .Turn(default, Gold.Metal, (0, 0), (0.09f, 0), (0.07f, 0.025f), (0.02f, 0.06f), (0.016f, 0.16f))
        .At(new(0, 0.33f, 0), moon => moon
            .Extrude(default, Outline.Svg(Motifs.Moon, 0.38f), 0.07f, Butter.Glow with { Foot = Lemon }, 0.012f)
            .Rod(new(-0.04f, 0.18f, 0), new(-0.07f, 0.08f, 0), 0.003f, Gold.Metal)
            .Extrude(new(-0.07f, 0.05f, 0), Outline.Star(0.055f), 0.025f, White.Glow), yaw: 35);
}
