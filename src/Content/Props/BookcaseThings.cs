/*
 * Models shelf ornaments and an upright book from simple solids, tubes and flat prints, in metres.
 * The methods that take a colour only return a Prop, and its chain of calls runs when that Prop is
 * applied to a Shape; Globe has nothing to choose, so it works on the Shape directly. They keep no
 * state and can be used in any order.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What makes a bookcase somebody's own.</summary>
public static class BookcaseThings
{
    /// <summary>A thick upright book with an emblem on its spine.</summary>
    public static Prop Volume(Color cover, float height, string motif) => s => s
        .Add(Props.Book(cover, height, 0.07f))
        .Print(new(0, height * 0.68f, 0.091f), Outline.Svg(motif, 0.028f), cover.Darker(), 2)
        .Repeat(2, i => s.Decal(new(0, height * 0.42f - i * 0.018f, 0.09f), new(0.036f - i * 0.012f, 0.006f), Cream));

    /// <summary>
    /// The ball, lands and half ring are built about the ball's centre, so one roll of 20 tilts
    /// them together while the foot stays level. Lands reach 0.056 + 0.02 = 0.076 from the centre,
    /// just proud of the 0.072 ball.
    /// </summary>
    public static void Globe(Shape s) => s
        .Turn(default, Walnut.Satin, (0, 0), (0.052f, 0, true), (0.046f, 0.014f), (0.012f, 0.026f), (0.009f, 0.052f))
        .At(new(0, 0.135f, 0), tilted => tilted
            .Ball(default, 0.072f, Aqua.Gloss)
            .Repeat(6, i => tilted.At(default, land => land.Blob(new(0, 0, 0.056f), new(0.03f + i % 2 * 0.006f, 0.036f - i % 3 * 0.005f, 0.02f), Leaf.Satin),
                yaw: i * 52 - 100, pitch: i % 2 * 56 - 32))
            .Tube([.. Enumerable.Range(0, 7).Select(i => Quaternion.Euler(0, 0, i * 30) * Vector3.Up * 0.084f)], 0.0055f, Gold.Metal), roll: 20);

    /// <summary>
    /// Front details sit at z 0.045, half the case's depth. The five speaker bars centre on the
    /// cream circle and are 0.042, 0.053, 0.064, 0.053 and 0.042 wide, which keeps them inside it.
    /// </summary>
    public static Prop Radio(Color shell) => s => s
        .Box(new(0, 0.008f, 0), new(0.2f, 0.125f, 0.09f), shell.Gloss, 0.024f)
        .Mirrored(side => side.Cylinder(new(0.065f, 0, 0), 0.012f, 0.012f, Cocoa))
        .Print(new(0.042f, 0.07f, 0.045f), Outline.Circle(0.04f), Cream)
        .Repeat(5, i => s.Print(new(0.042f, 0.046f + i * 0.012f, 0.045f), Outline.Rectangle(0.064f - Math.Abs(i - 2) * 0.011f, 0.005f), Caramel, 2))
        .Print(new(-0.044f, 0.092f, 0.045f), Outline.Rectangle(0.066f, 0.028f, 0.008f), Butter)
        .Print(new(-0.036f, 0.092f, 0.045f), Outline.Rectangle(0.004f, 0.022f), Cherry, 2)
        .Row(new(-0.044f, 0.048f, 0.045f), 2, new(0.036f, 0, 0), _ => knob => knob.Blob(default, new(0.013f, 0.013f, 0.01f), Gold.Metal))
        .Tube([new(0.06f, 0.13f, 0), new(0.05f, 0.16f, 0), new(-0.05f, 0.16f, 0), new(-0.06f, 0.13f, 0)], 0.007f, Cocoa);

    /// <summary>
    /// The tail stays outside Mirrored, or the cat would have two. The collar's radius of 0.028
    /// matches the turned body at that height.
    /// </summary>
    public static Prop ChinaCat(Color glaze) => s => s
        .Turn(default, glaze.Gloss, (0, 0), (0.042f, 0), (0.048f, 0.03f), (0.034f, 0.08f), (0.02f, 0.11f))
        .Blob(new(0, 0.125f, 0.004f), new(0.044f, 0.036f, 0.036f), glaze.Gloss)
        .Blob(new(0, 0.05f, 0.028f), new(0.024f, 0.036f, 0.018f), White.Gloss)
        .Hoop(new(0, 0.094f, 0), 0.028f, 0.005f, Cherry)
        .Ball(new(0, 0.086f, 0.034f), 0.008f, Gold.Metal)
        .Ball(new(0, 0.12f, 0.04f), 0.005f, Berry)
        .Tube([new(-0.03f, 0.012f, -0.02f), new(-0.06f, 0.022f, 0), new(-0.062f, 0.07f, 0)], 0.009f, glaze.Gloss)
        .Mirrored(side => side
            .At(new(0.024f, 0.146f, 0), ear => ear.Cone(default, 0.017f, 0.034f, glaze.Gloss), roll: -18)
            .Ball(new(0.017f, 0.131f, 0.035f), 0.0055f, Ink)
            .Blob(new(0.017f, 0.009f, 0.04f), new(0.014f, 0.009f, 0.014f), White.Gloss));
}
