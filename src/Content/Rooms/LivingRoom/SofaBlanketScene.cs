/*
 * Sets up a game of tidying a sofa: two cushions start on the floor, each item holding its place
 * against the back, and a throw has one mesh built from a spread and a twisted shape. Build places
 * the sofa, cushions and throw, hands the first cushion to PlayBedding, then adds scenery and the
 * camera. The throw is computed: Throw asks OnThrow for the points of its sheet and tassels, and
 * OnThrow bends them over the profile that OnSide reads from Side.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The sofa after a nap: its cushions on the floor, and its fringed throw twisted into a rope.</summary>
sealed class SofaBlanketScene() : MiniGameScene("Put the cushions back", LivingRoomSpots.SofaBlanket)
{
    const int Tassels = 13;

    /// <summary>The sofa's side view, from the throw's fringe to the top of the back.</summary>
    static readonly Vector3[] Side =
    [
        new(0, 0.2f, 0.455f), new(0, 0.33f, 0.455f), new(0, 0.45f, 0.45f), new(0, 0.505f, 0.37f), new(0, 0.5f, 0.22f), new(0, 0.5f, 0.08f),
        new(0, 0.52f, -0.04f), new(0, 0.65f, -0.08f), new(0, 0.79f, -0.105f), new(0, 0.915f, -0.145f), new(0, 0.965f, -0.25f), new(0, 0.9f, -0.38f),
    ];

    static readonly Vector3 CushionSize = new(0.42f, 0.2f, 0.42f);
    static readonly Coat Dotted = Patterns.Dots(Mustard, Cream, 0.12f), Wool = Patterns.Plaid(Teal, Cream, Mustard, 0.24f);
    static readonly Mesh Yellow = Bedding.Pillow(CushionSize, Dotted, Cream);
    static readonly Mesh Blue = Bedding.Pillow(CushionSize, Patterns.Sprinkled(Denim, Cream, Motifs.Sprig, 0.21f, 0.42f), Cream);
    /// <summary>
    /// Both shapes come from Throw with the same sheet divisions and tassel count, so they match
    /// point for point and differ in position only. Static fields initialise from top to bottom, so
    /// Side and Wool must stay above this line.
    /// </summary>
    static readonly Mesh Blanket = Shape.Build(Throw(0), 1, Throw(1));
    static readonly Prop Sofa = s => s.Detail(0.7f, Props.Sofa(LivingRoomDecor.SofaCloth));

    public override Prop Icon => s => s.Add(Props.Sofa(LivingRoomDecor.SofaCloth, seats: 1)).At(new(0, 0.48f, 0.05f), Props.Pillow(Mustard, 0.45f));

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Sofa", Sofa);
        var first = game.AddPillow("Yellow cushion", Yellow, CushionAt(0.44f), Metres(-0.5f, 0.06f, 0.66f), new(0, 24, 0));
        game.AddPillow("Blue cushion", Blue, CushionAt(-0.44f), Metres(0.56f, 0.06f, 0.62f), new(0, -17, 0));
        game.AddBlanket(Blanket, new BaseBlanketItem(), new(Metres(0, 0.5f, 0.1f), Metres(1.9f, 1, 1.1f)));
        game.PlayBedding(new PhasedMiniGameExecutor(), first, "Plump the cushions", Vector2.UnitX,
            Metres(0.2f, 0.5f, 0.25f), Metres(-0.65f, 0.5f, 0.25f));
        game.Scenery.Place("Parlour", Parlour);
        game.CloseUp();
        game.View(Metres(0, 0.82f, 0.1f), width: 1.9f * Shape.Metre, pitch: 32);
    }

    /// <summary>
    /// The position is in metres, but MinZ and MaxZ are not passed through Metres. The yaw opposes
    /// x, so 0.44 gives about -21 degrees and -0.44 gives 21. Parlour marks the places at the same
    /// two x values, so move them together.
    /// </summary>
    static PillowItem CushionAt(float x) =>
        new() { InitialLocalPosition = Metres(x, 0.72f, 0.04f), InitialLocalRotation = Quaternion.Euler(62, -x * 48, 0), MinZ = 0.6f, MaxZ = 7 };

    static void Parlour(Shape s) => s
        .At(new(0.44f, 0.722f, -0.114f), Bedding.Place(0.3f, 0.27f, Mustard), pitch: -11)
        .At(new(-0.44f, 0.722f, -0.114f), Bedding.Place(0.3f, 0.27f, Denim), pitch: -11)
        .At(new(0.5f, 1.16f, -0.44f), Props.Picture(Paintings.Cat(Butter, Tangerine), 0.36f, 0.47f, Gold))
        .At(new(0, 1.12f, -0.44f), Props.Picture(Paintings.Arches(Coral, Mustard, Teal), 0.42f, 0.55f, Walnut))
        .At(new(-0.5f, 1.16f, -0.44f), Props.Picture(Paintings.Botanical(Cream, Pine), 0.36f, 0.47f, Cream))
        .At(new(0, 0, 1.25f), Props.RoundRug(1.05f, Pine.Mix(Teal, 0.5f), Cream, Blush, Cream))
        .At(new(0.5f, 0.016f, 1.45f), Props.SleepingCat(Tangerine), yaw: 20, scale: 1.15f)
        .At(new(-0.38f, 0.016f, 1.8f), table => table
            .At(new(0.15f, 0.36f, 0.06f), Props.Mug(Coral, Cocoa))
            .At(new(-0.1f, 0.36f, -0.02f), Props.BookStack(2, 1), yaw: 20)
            .Add(Props.RoundTable(Oak, Walnut, 0.36f, 0.36f)));

    static Prop Throw(float rumpled) => s => s
        .Sheet((u, v) => OnThrow(u, v, rumpled), Wool, 28, 26, 0.016f)
        .Repeat(Tassels, i =>
        {
            // Dividing by 12 puts tassel 0 at u = 0 and tassel 12 at u = 1, with both corners
            // covered. The f keeps this from being integer division, and v = 0 is the front hem.
            var knot = OnThrow(i / (Tassels - 1f), 0, rumpled);
            s.Rod(knot, knot + new Vector3((Shape.Scatter(i) - 0.5f) * 0.12f * rumpled, -0.07f, 0.03f * rumpled), 0.008f, Cream, 0.014f);
        });

    static Vector3 OnThrow(float u, float v, float rumpled)
    {
        // OnSide clamps v, so at either end this becomes a one-sided difference and still gives a
        // direction.
        var along = OnSide(v + 0.03f) - OnSide(v - 0.03f);
        var outward = Vector3.Cross(Vector3.Right, along).Normalized;
        float middle = 0.05f + 0.11f * MathF.Sin(v * 8 + 1), width = 0.3f + 0.13f * MathF.Cos(v * 13);
        // In both shapes u = 0 is the end with the larger x, so blending does not turn the sheet
        // over. At v = 0 the edges go from 0.3 and -0.62 to about 0.36 and -0.07.
        float x = float.Lerp(float.Lerp(0.3f, -0.62f, u), middle + (0.5f - u) * width, rumpled);
        float folds = (0.06f + 0.05f * MathF.Sin(v * MathF.PI)) * Bedding.Folds(u * 3.5f + v * 2.5f) + 0.07f * MathF.Sin(u * MathF.PI);
        var point = OnSide(v) + Vector3.Right * x + outward * float.Lerp(0.004f + 0.006f * Bedding.Folds(u * 4), folds, rumpled);
        // The power confines the sag to the front hem: at u = 1 it is 0.15 for v = 0, but under
        // 0.001 for v = 0.5.
        return point + (Shape.Ripple(new(u * 2, 0, v * 5), 3) * 0.02f + Vector3.Down * (0.15f * u * MathF.Pow(1 - v, 8))) * rumpled;
    }

    static Vector3 OnSide(float v)
    {
        float at = Maths.Clamp01(v) * (Side.Length - 1);
        // The cap keeps index + 1 inside the array. With twelve points, v = 1 gives at = 11 and
        // index 10, so the blend is 1 and the last point is returned.
        int index = Math.Min((int)at, Side.Length - 2);
        return Side[index].LerpTo(Side[index + 1], at - index);
    }
}
