/*
 * Models small belongings out of simple solids and flat prints, in metres, with y up and -x on the
 * viewer's right. A method that takes a colour returns a Prop that keeps it and builds when it is
 * given a Shape; DoorKey needs no colour and is itself the builder. Prints lie at the exact height
 * of the surface under them, so a change of thickness must move them too. Where prints overlap at
 * one height, the upper one has the higher layer number.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Small belongings that lie flat, a little larger than life so that a finger can take them. Their tops point to -z.</summary>
public static class Stationery
{
    /// <summary>
    /// The layers stack: cover to 0.008, pages to 0.024, cover to 0.032, where the moon and title
    /// are printed. Spine and strap run from -0.001 to 0.034, so they wrap past both covers instead
    /// of sharing a face with them.
    /// </summary>
    public static Prop Diary(Color cover) => s => s
        .Pad(default, new(0.21f, 0.008f, 0.28f), cover, 0.016f, 0.003f)
        .Box(new(0.002f, 0.008f, 0), new(0.195f, 0.016f, 0.262f), White, 0.002f)
        .Pad(new(0, 0.024f, 0), new(0.21f, 0.008f, 0.28f), cover, 0.016f, 0.003f)
        .Box(new(0.095f, -0.001f, 0), new(0.03f, 0.035f, 0.282f), cover.Darker(0.25f), 0.01f)
        .Box(new(-0.072f, -0.001f, 0), new(0.012f, 0.035f, 0.284f), Cream, 0.003f)
        .PrintOnTop(new(0.005f, 0.032f, -0.035f), Outline.Svg(Motifs.Moon, 0.085f), Butter)
        .PrintOnTop(new(0.005f, 0.032f, 0.06f), Outline.Text("Diary", 0.028f), White);

    /// <summary>
    /// The icons fill three columns and two rows: i % 3 picks the column and i / 3, in whole
    /// numbers, the row. Icon 4 lands at x 0, z 0.071.
    /// </summary>
    public static Prop Phone(Color shell) => s => s
        .Pad(default, new(0.125f, 0.02f, 0.24f), shell.Gloss, 0.026f)
        .PrintOnTop(new(0, 0.02f, 0), Outline.Rectangle(0.104f, 0.216f, 0.018f), Navy)
        .PrintOnTop(new(0, 0.02f, -0.06f), Outline.Text("9:30", 0.026f), White, 2)
        .Repeat(6, i => s.PrintOnTop(new(i % 3 * 0.031f - 0.031f, 0.02f, i / 3 * 0.036f + 0.035f), Outline.Rectangle(0.023f, 0.023f, 0.007f), Accent(i), 2));

    /// <summary>
    /// The keys start at 0.02, sunk 0.002 into the body, and stand 0.008 above it. The coral key,
    /// 6, is the first of the last row, at x -0.045, z 0.08.
    /// </summary>
    public static Prop Calculator(Color shell) => s => s
        .Pad(default, new(0.16f, 0.022f, 0.23f), shell.Satin, 0.022f)
        .PrintOnTop(new(0, 0.022f, -0.072f), Outline.Rectangle(0.128f, 0.048f, 0.008f), Sage.Lighter())
        .PrintOnTop(new(-0.025f, 0.022f, -0.072f), Outline.Text("123", 0.026f), Ink, 2)
        .Repeat(9, i => s.Box(new(i % 3 * 0.045f - 0.045f, 0.02f, i / 3 * 0.046f - 0.012f), new(0.036f, 0.01f, 0.036f), i == 6 ? Coral : White, 0.005f));

    /// <summary>
    /// Each tooth begins at x -0.019, inside the spine, which ends at -0.011, so no gap shows. Ten
    /// steps of 0.0225 make 0.225, which fits the spine's 0.26.
    /// </summary>
    public static Prop Comb(Color plastic) => s => s
        .Pad(new(-0.027f, 0, 0), new(0.032f, 0.014f, 0.26f), plastic.Gloss, 0.015f, 0.005f)
        .Row(new(0.012f, 0.002f, 0), 11, new(0, 0, 0.0225f), _ => tooth => tooth.Box(default, new(0.062f, 0.009f, 0.012f), plastic, 0.004f));

    /// <summary>
    /// Only one lens and arm are described; the mirror adds the others. Each arm folds past the
    /// middle to x -0.03, so the two overlap behind the lenses.
    /// </summary>
    public static Prop Spectacles(Color frame) => s => s
        .Tube([new(-0.018f, 0.012f, -0.01f), new(0, 0.012f, -0.02f), new(0.018f, 0.012f, -0.01f)], 0.006f, frame.Gloss)
        .Mirrored(side => side
            .Hoop(new(0.064f, 0.012f, 0), 0.048f, 0.008f, frame.Gloss)
            .Disc(new(0.064f, 0.008f, 0), 0.045f, 0.005f, Sky.Gloss)
            .PrintOnTop(new(0.075f, 0.013f, -0.016f), Outline.Oval(0.026f, 0.012f).Turned(30), White)
            .Tube([new(0.11f, 0.01f, -0.015f), new(0.122f, 0.008f, -0.04f), new(0.04f, 0.006f, -0.066f), new(-0.03f, 0.006f, -0.066f)], 0.0055f, frame));

    public static Prop Cassette(Color shell) => s => s
        .Pad(default, new(0.21f, 0.02f, 0.135f), shell.Satin, 0.014f, 0.005f)
        .PrintOnTop(new(0, 0.02f, -0.014f), Outline.Rectangle(0.18f, 0.085f, 0.008f), Cream)
        .PrintOnTop(new(0, 0.02f, -0.041f), Outline.Text("MIX 1", 0.016f), Coral, 2)
        .PrintOnTop(new(0, 0.02f, 0), Outline.Rectangle(0.125f, 0.038f, 0.019f), Ink, 2)
        .PrintOnTop(new(0, 0.02f, 0.05f), Outline.Rectangle(0.11f, 0.022f, 0.005f), shell.Darker(0.25f))
        .Mirrored(side => side.Hoop(new(0.043f, 0.021f, 0), 0.011f, 0.004f, White));

    /// <summary>
    /// The dial's prints lie on the case at 0.02, the strap's holes on the strap at 0.008. Each
    /// hand is moved off the pivot before any turn, so that turning swings it round the dial's
    /// middle and not its own.
    /// </summary>
    public static Prop Watch(Color strap) => s => s
        .Pad(default, new(0.046f, 0.008f, 0.29f), strap, 0.02f, 0.003f)
        .Disc(default, 0.048f, 0.02f, Gold.Metal)
        .Box(new(-0.05f, 0.005f, 0), new(0.014f), Gold.Metal, 0.004f)
        .Pad(new(0, 0, -0.125f), new(0.056f, 0.012f, 0.016f), Gold.Metal, 0.006f, 0.003f)
        .PrintOnTop(new(0, 0.02f, 0), Outline.Circle(0.038f), White)
        .PrintOnTop(new(0, 0.02f, 0), Outline.Rectangle(0.006f, 0.032f, 0.003f).Moved(0, 0.013f), Ink, 2)
        .PrintOnTop(new(0, 0.02f, 0), Outline.Rectangle(0.006f, 0.024f, 0.003f).Moved(0, 0.01f).Turned(115), Ink, 2)
        .Repeat(3, i => s.PrintOnTop(new(0, 0.008f, 0.08f + i * 0.02f), Outline.Circle(0.004f), strap.Darker(0.5f)));

    /// <summary>
    /// The shaft starts at z -0.03, where the ring of radius 0.03 round z -0.06 ends.
    /// </summary>
    public static void DoorKey(Shape s) => s
        .Hoop(new(0, 0.01f, -0.06f), 0.03f, 0.01f, Gold.Metal)
        .Rod(new(0, 0.01f, -0.03f), new(0, 0.01f, 0.09f), 0.009f, Gold.Metal)
        .Repeat(2, i => s.Box(new(-0.02f, 0.004f, 0.052f + i * 0.026f), new(0.03f, 0.012f, 0.016f), Gold.Metal, 0.004f));

    /// <summary>
    /// The blade and handle in one mirrored half belong to different arms: the blade's tail lies at
    /// negative x, the handle at positive x. Mirroring puts each tail by the other half's handle,
    /// so the arms cross at the pivot.
    /// </summary>
    public static Prop Scissors(Color handles) => s => s
        .Mirrored(side => side
            .Slab(new(0, 0.002f, 0), Outline.Polygon((-0.024f, -0.05f), (-0.004f, -0.05f), (0.018f, 0.03f), (0.03f, 0.135f), (-0.008f, 0.04f)),
                0.009f, Steel.Gloss, 0.002f)
            .Rod(new(0.012f, 0.01f, 0.03f), new(0.028f, 0.01f, 0.066f), 0.01f, handles.Gloss)
            .Hoop(new(0.041f, 0.01f, 0.097f), 0.03f, 0.01f, handles.Gloss))
        .Disc(default, 0.009f, 0.016f, Gold.Metal);

    /// <summary>
    /// The tape's profile leaves its inner wall at 0.04 open, because the cardboard core reaches
    /// out to 0.041 and covers it. The core repeats its first point to close its own profile.
    /// </summary>
    public static Prop TapeRoll(Color tape) => s => s
        .Lathe(default, tape.Satin, (0.04f, 0), (0.064f, 0), (0.064f, 0.032f), (0.04f, 0.032f))
        .Lathe(default, Cardboard, (0.033f, 0), (0.041f, 0), (0.041f, 0.034f), (0.033f, 0.034f), (0.033f, 0))
        .Around(8, dot => dot.PrintOnTop(new(0, 0.032f, 0.052f), Outline.Circle(0.005f), White));

    /// <summary>
    /// The clasp's balls, 0.013 in radius and 0.012 from the middle, overlap slightly and so meet.
    /// </summary>
    public static Prop Purse(Color cloth) => s => s
        .Blob(new(0, 0.02f, 0.012f), new(0.105f, 0.02f, 0.078f), Patterns.Dots(cloth, Petal, 0.05f))
        .Tube([new(-0.092f, 0.02f, -0.02f), new(-0.06f, 0.02f, -0.058f), new(0.06f, 0.02f, -0.058f), new(0.092f, 0.02f, -0.02f)], 0.009f, Gold.Metal)
        .Mirrored(side => side.Ball(new(0.012f, 0.02f, -0.082f), 0.013f, Gold.Metal));

    /// <summary>It lies across, with its point to the viewer's right.</summary>
    public static Prop Pencil(Color paint) => s => s.At(new(0.15f, 0.014f, 0), pencil => pencil
        .Cylinder(default, 0.0135f, 0.03f, Rose)
        .Cylinder(new(0, 0.026f, 0), 0.0148f, 0.022f, Silver.Metal)
        .Cylinder(new(0, 0.045f, 0), 0.014f, 0.21f, paint.Satin)
        .Cone(new(0, 0.255f, 0), 0.014f, 0.032f, Birch, 0.005f)
        .Cone(new(0, 0.287f, 0), 0.005f, 0.014f, Ink), roll: 90);
}
