/*
 * Pairs three spots in the dorm with three looks each, held as static data. A slot takes its
 * place, its size and its button's offset first, then its looks as delegates, which draw only when
 * they are called with a shape. The shorter looks are written in place, while the last of each
 * slot is a method further down. Looks are drawn from their spot's foot, so moving a spot carries
 * all three along.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.Rooms.DormDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the dorm that can be upgraded.</summary>
public static class DormLooks
{
    /// <summary>Under the desk chair, which stands on each of them.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(0.15f, 0, -0.58f), 0, new(1.3f, 0.02f, 0.95f)) { ButtonOffset = new(0.6f, 0.02f, 0.53f) },
        Props.Rug(Cloud, Stone, 1, 0.8f),
        Props.Rug(Patterns.Stripes(White, Denim.Lighter(0.2f), 0.2f), Mustard, 1.2f, 0.88f),
        CheckerRug);

    /// <summary>Over the desk's right end. Its sill's top is at the spot's foot.</summary>
    public static readonly DecorSlot Window = new("Window", new(new(0.6f, 1.2f, -RoomShell.Reach), 0, new(1, 0.95f, 0.2f))
    { ButtonOffset = new(-0.12f, 0.78f, 0.1f) },
        s => s.Add(Props.Window(0.6f, 0.72f, Paintings.Garden)).Add(RollerBlind(0.6f, 0.72f)),
        s => s.Add(Props.Window(0.72f, 0.8f, Paintings.Garden)).At(new(0, 0.88f, 0), Curtains(Patterns.Gingham(White, Denim, 0.12f), 0.86f, 0.92f, tie: Mustard)),
        CampusWindow);

    /// <summary>Bare floor before the cube shelf.</summary>
    public static readonly DecorSlot Lounge = new("Lounge", new(new(1.25f, 0, -0.25f), 0, new(0.75f, 0.8f, 0.75f)) { ButtonOffset = new(0.15f, 0.9f, -0.35f) },
        Pouffe(Stone.Lighter(0.2f), 0.21f),
        s => s.At(default, Beanbag(Mustard), yaw: 25),
        CosyCorner);

    /// <summary>
    /// Must stay below the three slots: static fields are set in the order they are written, so
    /// higher up it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Lounge];

    /// <summary>
    /// The layers rise by a millimetre or more so that they don't share a height: the pad's top and
    /// checks at 0.014, the stars at 0.015. Index 0 puts a star at (-0.56, -0.39), index 3 at
    /// (0.56, 0.39).
    /// </summary>
    static void CheckerRug(Shape s) => s
        .At(new(0, 0.014f, 0), top => top.Decal(default, new(1.14f, 0.8f), Patterns.Checks(Cream, Teal.Lighter(0.25f), 0.19f)), pitch: -90)
        .Repeat(4, i => s.PrintOnTop(new((i % 2 - 0.5f) * 1.12f, 0.015f, (i / 2 - 0.5f) * 0.78f), Outline.Star(0.05f), Mustard, 2))
        .Pad(default, new(1.3f, 0.014f, 0.95f), Coral, 0.06f)
        .Mirrored(end => end.Row(new(0.678f, 0, 0), 18, new(0, 0, 0.05f), _ => tassel => tassel.Box(default, new(0.06f, 0.008f, 0.026f), Cream, 0)));

    /// <summary>Half drawn, before a window that is so wide and high.</summary>
    static Prop RollerBlind(float width, float height) => s => s
        .At(new(-width / 2 + 0.02f, height - 0.02f, 0.06f), roll => roll.Cylinder(default, 0.03f, width - 0.04f, Linen), roll: -90)
        .Box(new(0, height * 0.55f, 0.055f), new(width - 0.1f, height * 0.42f, 0.006f), Linen, 0)
        .Box(new(0, height * 0.55f - 0.015f, 0.055f), new(width - 0.08f, 0.02f, 0.014f), Linen.Darker(0.1f), 0.005f)
        .Rod(new(0, height * 0.55f - 0.015f, 0.06f), new(0, height * 0.45f, 0.06f), 0.003f, White)
        .Ball(new(0, height * 0.45f, 0.06f), 0.012f, White);

    /// <summary>
    /// The plants stand at height 0, which is the sill's top. The lights hang at 0.89, just under
    /// the curtains' 0.92, and further into the room.
    /// </summary>
    static void CampusWindow(Shape s) => s
        .At(new(0.16f, 0, 0.07f), Cactus(Coral))
        .At(new(-0.2f, 0, 0.07f), Succulent(Butter))
        .At(new(0, 0.92f, 0), lights => lights.At(new(0, -0.03f, 0.17f), FairyLights(0.96f, 2)))
        .At(new(0, 0.92f, 0), Curtains(Patterns.Sprinkled(Navy.Mix(Denim, 0.3f), Butter, Motifs.Star, 0.16f), 0.9f, 0.98f, tie: Mustard, pole: Gold.Metal))
        .Add(Props.Window(0.82f, 0.84f, Paintings.Hills(Fern, Lemon)));

    /// <summary>
    /// The pillow repeats the beanbag's yaw and has its own height, so moving or turning the
    /// beanbag means changing both.
    /// </summary>
    static void CosyCorner(Shape s) => s
        .At(new(-0.02f, 0, -0.05f), Beanbag(Coral), yaw: 25)
        .At(new(0.02f, 0.43f, -0.12f), Props.Pillow(Patterns.Knit(Butter), 0.24f, Teal), yaw: 25, pitch: -15)
        .At(new(-0.25f, 0, 0.33f), Pouffe(Teal, 0.15f))
        .At(new(0.3f, 0, -0.32f), PaperLantern);

    /// <summary>
    /// Each ring's radius follows from Pythagoras: 0.0169 is the ball's 0.13 squared, 0.0036 the
    /// rings' 0.06 spacing squared. The middle ring gets 0.133, the outer two about 0.118, with
    /// 0.003 to stand clear of the paper. The distance from the middle isn't squared, which holds
    /// only for 0 and 1, so for three rings.
    /// </summary>
    static void PaperLantern(Shape s) => s
        .Turn(default, Charcoal, (0, 0), (0.09f, 0), (0.08f, 0.02f), (0.012f, 0.03f), (0.01f, 0.5f))
        .Ball(new(0, 0.62f, 0), 0.13f, new Coat(Cream, new(Glow: 0.7f)) { Foot = Butter })
        .Repeat(3, i => s.Ring(new(0, 0.56f + i * 0.06f, 0), MathF.Sqrt(0.0169f - 0.0036f * int.Abs(i - 1)) + 0.003f, 0.003f, Linen.Darker(0.1f)));
}
