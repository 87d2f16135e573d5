/*
 * Defines the shared particle styles, with motion, colour and size over life, that emitters use as
 * they are or copy with changes. Several are made from another with a few values replaced, so an
 * edit to Sparkles also reaches Stars, Hearts, Glitter and Flash, and one to Bubbles reaches
 * Notes. Pictures are mostly painted in white, leaving the hue to the colour lists. Static fields
 * are set in written order, so a style must stay below whatever it copies or reads.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>How each kind of particle moves and looks, sized for a close-up about a metre wide. Scale the emitter's object for other views.</summary>
public static class ParticleLooks
{
    /// <summary>
    /// Starts from nothing, is full by the second value and then dwindles to nothing, so particles
    /// neither appear nor vanish abruptly.
    /// </summary>
    static readonly float[] PopAndShrink = [0, 1, 0.95f, 0.75f, 0.45f, 0];

    /// <summary>A thick liquid that runs in a thread of glossy drops, so many metres across: soap, syrup. Colour it for the liquid.</summary>
    public static ParticleStyle Trickle(float drop, Spread lifetime, Spread speed) => new()
    {
        Meshes = [Shape.Build(s => s.Detail(0.5f, bead => bead.Ball(default, drop, new Coat(White, new(Glow: 0.5f)))), 10)],
        Lifetime = lifetime,
        Speed = speed,
        Size = 0.1f,
        SizeOverLife = [1.1f, 0.85f, 0.75f, 0.75f],
    };

    /// <summary>
    /// Gravity below zero lifts, as against Confetti, which falls with 7. The drag brakes the fast
    /// start, so the burst opens quickly and then hangs and drifts up.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Material = Sprite(p => p.Circle(50, 50, 26, White.WithAlpha(0.3f)).Motif(Motifs.Sparkle, 50, 50, 98, White)),
        Colors = [White, White, Lemon, Butter],
        Lifetime = (0.45f, 0.8f), Speed = (1.8f, 3.4f), Size = (0.26f, 0.52f), Spin = (-70, 70), Drag = 4, Gravity = -4,
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// A start angle of up to 72 degrees is enough variety, since a five-pointed star looks the
    /// same after a fifth of a turn. Lifetime, drag, gravity and the shrinking come from Sparkles.
    /// </summary>
    public static readonly ParticleStyle Stars = Sparkles with
    {
        Material = Rimmed(Motifs.Star),
        Colors = [Lemon, Mustard, Gold],
        Size = (0.2f, 0.34f),
        Speed = (2.2f, 3.6f),
        Angle = (0, 72),
        Spin = (-220, 220),
    };

    /// <summary>
    /// The spin is kept far below that of Sparkles, so that a heart stays close to upright during
    /// its short life.
    /// </summary>
    public static readonly ParticleStyle Hearts = Sparkles with
    {
        Material = Rimmed(Motifs.Heart),
        Colors = [Rose, Coral, Blush],
        Spin = (-25, 25),
        Gravity = -6
    };

    /// <summary>Tiny, quick dots that fill out a burst.</summary>
    public static readonly ParticleStyle Glitter = Sparkles with { Material = null, Size = (0.06f, 0.13f), Speed = (1.5f, 4), Lifetime = (0.35f, 0.7f) };

    /// <summary>
    /// The white disc is painted over a larger grey-blue one and off its centre, which leaves a
    /// shaded edge on one side. Alpha only falls to 0.8; it is the size going to 0 that removes the
    /// puff.
    /// </summary>
    public static readonly ParticleStyle Puffs = new()
    {
        Material = Sprite(p => p.Circle(50, 54, 40, Cloud).Circle(47, 47, 36, White)),
        Lifetime = (0.4f, 0.65f), Speed = (2, 3.6f), Size = (0.35f, 0.7f), Drag = 5, Gravity = -1.2f,
        SizeOverLife = [0.3f, 1, 0.9f, 0.55f, 0], AlphaOverLife = [0.95f, 0.8f],
    };

    /// <summary>
    /// Light gravity against strong drag makes them sink slowly after the burst, with the sway
    /// carrying them sideways. Size holds at full through most of the life, so they shrink only
    /// near the end.
    /// </summary>
    public static readonly ParticleStyle Feathers = new()
    {
        Material = Sprite(p => p.Motif(Motifs.Foliole, 54, 46, 80, White).Path("M6 94L72 28", Cloud, 5)),
        Lifetime = (0.8f, 1.3f), Speed = (2, 4), Size = (0.25f, 0.4f), Angle = (0, 360), Spin = (-120, 120), Drag = 4, Gravity = 1.6f, Sway = 0.6f,
        SizeOverLife = [0, 1, 1, 1, 1, 1, 0.7f, 0],
    };

    /// <summary>
    /// The size ends at 1.15 rather than 0: a bubble swells slightly and is gone at once, as if it
    /// popped.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Material = Sprite(p => p.Circle(50, 50, 46, Ice.WithAlpha(0.35f))
            .Path("M4 50A46 46 0 1 1 96 50A46 46 0 1 1 4 50", White, 5).Path("M24 44Q27 27 44 23", White, 8)),
        Colors = [White, Sky, Petal], Lifetime = (0.9f, 1.6f), Speed = (0.4f, 1.2f), Size = (0.15f, 0.4f), Drag = 1.5f, Gravity = -1.2f, Sway = 0.3f,
        SizeOverLife = [0, 0.9f, 1, 1, 1, 1, 1, 1.15f],
    };

    /// <summary>
    /// With no shrinking, the drops rely on alpha to go; it stays at 1 until the third value and
    /// fades over the last stretch.
    /// </summary>
    public static readonly ParticleStyle Water = new()
    {
        Colors = [Aqua, Sky, Ice], Lifetime = (0.5f, 0.7f), Speed = (2, 2.8f), Size = (0.08f, 0.14f),
        Gravity = 14, Stretch = 0.035f, AlphaOverLife = [1, 1, 1, 0],
    };

    /// <summary>
    /// Colour runs from pale yellow to Coral over each flame's life, which needs the white picture
    /// below to show true.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Material = Sprite(p => p.Motif(Motifs.Drop, 50, 50, 96, White)),
        Lifetime = (0.45f, 0.75f), Speed = (0.5f, 1), Size = (0.5f, 0.8f), Gravity = -2, Sway = 0.2f,
        ColorOverLife = [Butter, Lemon, Tangerine, Coral], SizeOverLife = PopAndShrink, AlphaOverLife = [0.95f, 0.7f],
    };

    /// <summary>
    /// Alpha is 0 at both ends, so the smoke can still be growing, up to 1.5 times its size, when
    /// it ends without a visible jump.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Lifetime = (1.6f, 2.4f), Speed = (0.5f, 0.8f), Size = (0.6f, 0.9f), Sway = 0.15f,
        SizeOverLife = [0.3f, 1, 1.5f], AlphaOverLife = [0, 0.6f, 0.35f, 0],
    };

    /// <summary>
    /// Rises and sways as Bubbles do, but replaces their size curve, so that a note shrinks away
    /// instead of popping.
    /// </summary>
    public static readonly ParticleStyle Notes = Bubbles with
    {
        Material = Sprite(p => p.Oval(26, 78, 30, 24, White).Oval(72, 68, 30, 24, White).Path("M37 76V24L83 13V66M37 36L83 25", White, 8)),
        Colors = [.. Accents],
        Size = (0.35f, 0.5f),
        Angle = (-15, 15),
        SizeOverLife = [0, 1, 1, 1, 1, 0],
    };

    /// <summary>Scraps of paper that shoot out and flutter down.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Meshes = [Scrap(Outline.Rectangle(1, 0.55f)), Scrap(Outline.Rectangle(1.3f, 0.3f)), Scrap(Outline.Star(0.6f)), Scrap(Outline.Flower(0.4f, 2, 0))],
        Colors = [.. Accents, Lemon, Fern, Aqua], Lifetime = (1.8f, 2.8f), Speed = (7, 19), Size = (0.15f, 0.24f), Angle = (0, 360), Spin = (240, 620),
        Gravity = 7, Drag = 2.6f, Sway = 0.6f, SizeOverLife = [1, 1, 1, 1, 1, 1, 0],
    };

    /// <summary>
    /// One large sparkle that stays put: speed and gravity are both cleared, and the growing and
    /// shrinking of Sparkles makes the flash.
    /// </summary>
    public static readonly ParticleStyle Flash = Sparkles with { Colors = [White], Lifetime = 0.3f, Speed = 0, Size = 3.5f, Gravity = 0 };

    /// <summary>
    /// Painters here work on a square about 100 across with its centre at 50, 50. Only the texture
    /// of the painted picture is kept, and a particle material is made round it.
    /// </summary>
    static Material Sprite(Action<Painter> paint) => ParticleStyle.Sprite(Art.Paint(paint, 1, paint, 64).Material.Texture!);

    /// <summary>A darker rim keeps a figure readable on pale walls.</summary>
    static Material Rimmed(string motif) => Sprite(p => p.Motif(motif, 50, 50, 98, Blush).Motif(motif, 50, 51, 76, White));

    /// <summary>
    /// Prints the figure twice, back to back, because a print faces one way and a tumbling scrap is
    /// seen from both sides.
    /// </summary>
    static Mesh Scrap(Outline outline) => Shape.Build(
        s => s.Repeat(2, side => s.At(default, face => face.Print(default, outline, new Coat(White, new(Glow: 0.6f))), yaw: side * 180)), 1 / Shape.Metre);
}
