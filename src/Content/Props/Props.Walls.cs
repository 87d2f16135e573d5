/*
 * Builds what hangs on a wall or is set into one: pictures, mirrors, windows, curtains, a door and
 * a shelf. Picture, Window and Door share Frame, and Photo tilts a small Picture against a strut,
 * so a change to Frame reaches them all. Origins differ: pictures and windows stand on theirs, a
 * mirror is centred on it, curtains hang from a pole there and a shelf has its top there.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static partial class Props
{
    /// <summary>A framed and mounted picture: see <see cref="Paintings"/>.</summary>
    public static Prop Picture(Coat painting, float width = 0.4f, float height = 0.52f, Color? frame = null) => s =>
    {
        // Scales with the shorter side and sets all the margins: 0.4 by 0.52 gives a border of
        // 0.03, a painting of 0.28 by 0.4, and 0.03 of white mount showing all round.
        float border = MathF.Min(width, height) * 0.075f;
        s.Add(Frame(width, height, border, 0.03f, frame ?? Walnut));
        s.Decal(new(0, height / 2, 0.014f), new(width - 4 * border, height - 4 * border), painting);
        // The mount reaches half a border under the frame, so no gap shows at its edge. It lies
        // 0.002 behind the painting, which would otherwise be covered.
        s.Decal(new(0, height / 2, 0.012f), new(width - border, height - border), White);
    };

    /// <summary>A small picture that leans on its own stand.</summary>
    public static Prop Photo(Coat painting, Color frame) => s => s
        .At(default, photo => photo.Add(Picture(painting, 0.13f, 0.16f, frame)).Box(new(0, 0, 0.002f), new(0.12f, 0.15f, 0.004f), frame, 0), pitch: -12)
        .Rod(new(0, 0.11f, -0.024f), new(0, 0.005f, -0.07f), 0.005f, frame);

    /// <summary>
    /// The outline is centred, so it is raised by half its height to stand on the origin. The
    /// border comes off both sides and must be less than half the shorter one. Door lowers its
    /// frame by exactly one border, which sinks the bottom rail below the floor.
    /// </summary>
    public static Prop Frame(float width, float height, float border, float depth, Coat coat) => s => s.Extrude(new(0, height / 2, depth / 2),
        Outline.Rectangle(width, height).Without(Outline.Rectangle(width - 2 * border, height - 2 * border)), depth, coat, border / 4);

    /// <summary>An oval mirror, centred on the origin.</summary>
    public static Prop Mirror(Coat frame, float width = 0.5f, float height = 0.5f) => s => s
        .Extrude(new(0, 0, 0.015f), Outline.Oval(width, height).Without(Outline.Oval(width - 0.06f, height - 0.06f)), 0.03f, frame, 0.01f)
        .Print(new(0, 0, 0.012f), Outline.Oval(width - 0.03f, height - 0.03f), new Coat(Ice, new(Glow: 0.5f)) { Foot = Sky.Mix(Lilac, 0.25f) })
        .Print(new(0, 0, 0.012f), Outline.Rectangle(width * 0.09f, height * 0.55f, width * 0.04f)
            .Turned(35).Moved(width * 0.1f, height * 0.06f), White.Glow, 2)
        .Print(new(0, 0, 0.012f), Outline.Rectangle(width * 0.04f, height * 0.4f, width * 0.015f).Turned(35).Moved(-width * 0.04f, 0), White.Glow, 2);

    /// <summary>Four panes with a view, on a sill 0.16 deep whose top is at the origin.</summary>
    public static Prop Window(float width = 1.15f, float height = 1.1f, Coat? view = null) => s => s
        .Add(Frame(width, height, 0.06f, 0.05f, White))
        .Box(new(0, -0.04f, 0.08f), new(width + 0.12f, 0.04f, 0.16f), White)
        .Box(new(0, 0.03f, 0.02f), new(0.035f, height - 0.06f, 0.03f), White, 0.008f)
        .Box(new(0, height * 0.58f, 0.019f), new(width - 0.06f, 0.03f, 0.028f), White, 0.008f)
        .Decal(new(0, height / 2, 0.006f), new(width - 0.06f, height - 0.06f), (view ?? Paintings.Garden) with { Finish = Finish.Glowing });

    /// <summary>A pair on a pole, which is at the origin and 0.12 from the wall. With a tie, they are gathered to the sides.</summary>
    public static Prop Curtains(Coat cloth, float width = 1.6f, float drop = 1.4f, Color? tie = null, Coat? pole = null) => s => s
        .Rod(new(-width / 2 - 0.04f, 0, 0.12f), new(width / 2 + 0.04f, 0, 0.12f), 0.015f, pole ?? Walnut)
        .Mirrored(side =>
        {
            // TieAt is a fraction of the drop, counted from the hem. Breadth is in metres and
            // doesn't grow with the width, so a wider pair leaves more of the middle open.
            const float TieAt = 0.36f, Breadth = 0.4f;
            side.Ball(new(width / 2 + 0.06f, 0, 0.12f), 0.032f, pole ?? Walnut);
            side.Rod(new(width / 2 + 0.015f, 0, 0), new(width / 2 + 0.015f, 0, 0.12f), 0.01f, pole ?? Walnut);
            // Here u runs from the outer edge inwards and v from the hem up to the top. Untied
            // cloth has straight sides, so 2 rows are enough; tied cloth needs more to follow its
            // curve.
            side.Sheet((u, v) =>
            {
                // How far the cloth is spread: 0 at the tie, rising to 1 at the top and 0.42 at
                // the hem. Both branches meet at 0, so there is no step at the tie, and the test
                // keeps the square root from going negative.
                float gather = v > TieAt ? MathF.Sin((v - TieAt) / (1 - TieAt) * MathF.PI / 2) : 0.42f * MathF.Sqrt(1 - v / TieAt);
                // Tied, each curtain is 0.44 wide at the top, 0.144 at the tie and about 0.27 at
                // the hem. Untied, it widens slightly from 0.308 at the top to 0.34 at the hem.
                float breadth = Breadth * (tie is null ? 0.85f - 0.08f * v : 0.36f + 0.74f * gather);
                // The cosine makes four folds, each spanning 6 of the 24 columns. Their depth runs
                // from 0.139 to 0.191, which keeps the cloth in front of the pole, whose surface
                // ends at 0.135.
                return new(width / 2 - u * breadth, (v - 1) * drop + 0.04f, 0.165f - MathF.Cos(u * MathF.Tau * 4) * 0.026f);
            }, cloth, columns: 24, rows: tie is null ? 2 : 11);
            // Breadth * 0.18 is half the gathered width of 0.144, so the band is centred on the
            // cloth; at 0.18 wide it wraps past both edges.
            if (tie is { } band) side.Pad(new(width / 2 - Breadth * 0.18f, (TieAt - 1) * drop + 0.02f, 0.165f), new(0.18f, 0.05f, 0.09f), band, 0.04f);
        });

    /// <summary>A panelled door in its frame, 0.9 by 2.05.</summary>
    public static Prop Door(Color paint, Color? frame = null) => s => s
        .At(new(0, -0.07f, 0), Frame(0.9f, 2.12f, 0.07f, 0.065f, frame ?? White))
        .Box(new(0, 0, 0.025f), new(0.78f, 2, 0.05f), paint, 0.004f)
        .Mirrored(side => side
            .Facet(new(0.17f, 1.4f, 0.062f), new(0.25f, 0.9f), paint.Lighter(0.15f), paint.Darker(0.25f), 0.012f)
            .Facet(new(0.17f, 0.48f, 0.062f), new(0.25f, 0.6f), paint.Lighter(0.15f), paint.Darker(0.25f), 0.012f))
        .At(new(0.32f, 0.92f, 0.05f), Knob(Gold.Metal), scale: 1.7f);

    /// <summary>A board on two brackets, with its top at the origin.</summary>
    public static Prop WallShelf(Coat wood, float width = 0.8f, float depth = 0.22f) => s => s
        .Box(new(0, -0.032f, depth / 2), new(width, 0.032f, depth), wood, 0.01f)
        .Mirrored(side => side.At(new(width / 2 - 0.11f, -0.03f, 0), bracket => bracket.Extrude(default,
            Outline.Curve((0, 0, true), (depth * 0.75f, 0, true), (depth * 0.3f, -0.045f), (0, -0.13f, true)), 0.024f, wood), yaw: -90));
}
