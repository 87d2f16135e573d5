/*
 * Paints flat pictures in layers, where later shapes cover earlier ones, so the order of calls
 * matters. The x axis runs from 0 to 100 and y from 0 to 100 divided by the aspect, so a path has
 * to be redrawn if its aspect changes.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Pictures for frames, and views for windows.</summary>
public static class Paintings
{
    /// <summary>
    /// Width over height, which gives y a range of about 139; the hills run to 140 to fill the
    /// bottom edge.
    /// </summary>
    const float Portrait = 0.72f;

    public static Coat Garden => Art.Paint(nameof(Garden), 1, p => p
        .Gradient(Aqua.Lighter(0.3f), Ice).Circle(76, 22, 13, Butter.WithAlpha(0.6f)).Circle(76, 22, 9, Lemon)
        .Motif(Motifs.Puff, 30, 25, 26, White).Motif(Motifs.Puff, 64, 52, 18, White)
        .Path("M0 76Q28 58 58 76T100 68V100H0Z", Grass.Lighter()).Path("M0 90Q40 76 100 86V100H0Z", Fern)
        .Rectangle(30, 78, 3, 18, Walnut).Circle(30, 62, 11, Leaf).Circle(23, 68, 7, Leaf).Circle(37, 68, 7, Leaf), 256);

    public static Coat Hills(Color land, Color sun) => Art.Paint((land, sun), Portrait, p => p
        .Gradient(Cream, sun.Lighter(0.55f)).Circle(64, 46, 19, sun)
        .Path("M0 96Q26 58 56 90T100 82V140H0Z", land.Lighter(0.35f)).Path("M0 112Q30 124 56 104T100 108V140H0Z", land));

    public static Coat Botanical(Color paper, Color plant) => Art.Paint((paper, plant), Portrait, p => p
        .Fill(paper).Circle(50, 62, 36, paper.Lighter(0.5f)).Motif(Motifs.Sprig, 50, 70, 104, plant));

    /// <summary>
    /// The radii 36, 22 and 8 are 14 apart and the strokes 11 wide, which leaves 3 units of cream
    /// between the bands.
    /// </summary>
    public static Coat Arches(Color outer, Color middle, Color inner) => Art.Paint((outer, middle, inner), Portrait, p => p
        .Fill(Cream).Path("M14 116V66A36 36 0 0 1 86 66V116", outer, 11).Path("M28 116V66A22 22 0 0 1 72 66V116", middle, 11)
        .Path("M42 116V66A8 8 0 0 1 58 66V116", inner, 11));

    /// <summary>
    /// The body's oval runs past the bottom edge, so the picture crops it to a bust.
    /// </summary>
    public static Coat Cat(Color paper, Color fur) => Art.Paint((paper, fur), Portrait, p => p
        .Fill(paper).Oval(50, 135, 70, 90, fur).Motif(Motifs.Cat, 50, 66, 68, fur).Circle(37, 70, 4, Ink).Circle(63, 70, 4, Ink)
        .Oval(50, 78, 8, 5, Rose).Path("M42 84Q46 88 50 83Q54 88 58 84M12 76L28 79M12 87L28 84M88 76L72 79M88 87L72 84", Ink, 1.8f));

    /// <summary>
    /// Even sparkles step down from the top and odd ones up from the bottom, which leaves the
    /// middle to the moon.
    /// </summary>
    public static Coat Night => Art.Paint(nameof(Night), Portrait, p => p
        .Gradient(Navy, Plum).Motif(Motifs.Moon, 52, 62, 56, Butter)
        .Repeat(7, i => p.Motif(Motifs.Sparkle, 12 + i * 13, i % 2 == 0 ? 14 + i * 3 : 122 - i * 3, 12, White)));

    /// <summary>
    /// The sea comes last so that its crest hides part of the hull.
    /// </summary>
    public static Coat Sailing => Art.Paint(nameof(Sailing), 1.4f, p => p
        .Gradient(Sky, Cream).Circle(20, 18, 8, Mustard).Path("M52 8V44H28Z", White).Path("M56 16V44H74Z", Coral)
        .Path("M28 47H76L68 58H36Z", Walnut).Path("M0 56Q12 50 25 56T50 56T75 56T100 56V72H0Z", Denim));
}
