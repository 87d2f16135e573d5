/*
 * Builds the scene in which two pillows and a quilt are put back on a bed, with the top of the
 * mattress at height 0. The quilt is one mesh with two blend shapes, which BuildQuilt makes from
 * three versions of Covers, and OnQuilt computes each point of its surface. Build adds the
 * pillows, each with its proper place from PillowAt, then the blanket, and passes the first pillow
 * on to PlayBedding.
 */
using OrmitGames.MiniGames.PopPillow;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The bed as it was left in the morning: flat pillows, and a starry quilt kicked down to the foot.</summary>
sealed class PopPillowScene() : MiniGameScene("Put the pillows back", BedroomSpots.PopPillow)
{
    /// <summary>In metres: the quilt's two ends when it is made, and how far it lies flat to each side.</summary>
    const float Foot = 0.875f, Head = -0.4f, Flat = 0.5f, Shoulder = 0.115f;

    /// <summary>
    /// Static fields are initialised in text order, and the pillows and the quilt are built at
    /// once, so PillowSize and Starry must stay above them.
    /// </summary>
    static readonly Vector3 PillowSize = new(0.5f, 0.21f, 0.37f);
    static readonly Coat Starry = Patterns.Sprinkled(Coral.Mix(Rose, 0.35f), Butter, Motifs.Star, 0.28f, 0.26f);
    static readonly Mesh Sunny = Bedding.Pillow(PillowSize, Patterns.Sprinkled(Mustard, White, Motifs.Puff, 0.21f), White);
    static readonly Mesh Minty = Bedding.Pillow(PillowSize, Patterns.Sprinkled(Teal.Lighter(0.15f), White, Motifs.Moon, 0.21f, 0.28f), White);
    static readonly Mesh Quilt = BuildQuilt();

    public override Prop Icon => BedroomDecor.BedIcon;

    protected override void Build(MiniGameTree game)
    {
        var first = game.AddPillow("Cloud pillow", Sunny, PillowAt(-0.27f), Metres(0.2f, 0.05f, -0.14f), new(0, 28, 0));
        game.AddPillow("Moon pillow", Minty, PillowAt(0.27f), Metres(-0.22f, 0.25f, 0.5f), new(-6, -34, 5));
        game.AddBlanket(Quilt, new BlanketItem(), new(default, Metres(1.4f, 0.4f, 2.2f)));
        game.PlayBedding(new PopPillowMiniGameExecutor(), first, "Plump the pillows", Vector2.UnitY, Metres(0, 0.2f, 0.6f), Metres(0, 0.1f, -0.3f));
        // The marks repeat the x of the two PillowAt calls, and their colours match the pillows
        // that belong there.
        game.Scenery.Place("Places", s => s
            .At(new(-0.27f, 0.001f, -0.66f), Bedding.Place(0.4f, 0.26f, Mustard), pitch: -90)
            .At(new(0.27f, 0.001f, -0.66f), Bedding.Place(0.4f, 0.26f, Teal), pitch: -90)
            .At(-BedroomDecor.BedAt + Vector3.Down * BedroomDecor.MattressTop, BedroomDecor.BenchCorner)
            .At(new(0, -BedroomDecor.MattressTop, 0.9f), Props.RoundRug(1, Mint, White, Petal)));
        game.Tidy.Place("Cat", s => s.Detail(0.6f, Props.SleepingCat(Slate)), Metres(0.16f, 0.07f, 0.42f), new(0, 40, 0));
        game.CloseUp();
        game.View(Metres(0, 0, -0.42f), width: 1.5f * Shape.Metre, pitch: 56);
    }

    static PillowItem PillowAt(float x) =>
        new() { InitialLocalPosition = Metres(x, 0.14f, -0.65f), InitialLocalRotation = Quaternion.Euler(26, 0, 0), MinZ = -4, MaxZ = 4.5f };

    /// <summary>Its first blend shape pushes it down the bed, and the second adds the creases.</summary>
    static Mesh BuildQuilt()
    {
        var mesh = Shape.Build(Covers(0, 0), 1, Covers(1, 0), Covers(1, 1));
        var (pushed, both) = (mesh.BlendShapes[0], mesh.BlendShapes[1]);
        // Both shapes are measured from the made bed, so the second still contains the push.
        // Subtracting the first leaves the creases alone; otherwise full weight on both would push
        // the quilt twice. Zip pairs offsets by index, which works because each Covers call makes
        // the same two grids.
        mesh.BlendShapes[1] = new(
            [.. both.Offsets.Zip(pushed.Offsets, Vector3.Subtract)],
            [.. both.NormalOffsets.Zip(pushed.NormalOffsets, Vector3.Subtract)]);
        return mesh;
    }

    /// <summary>
    /// The second sheet is the white turned-down edge, lifted 0.022 above the quilt. It runs from v
    /// = 0.835 to 1.01, and float.Lerp does not clamp, so it reaches slightly past the head end.
    /// </summary>
    static Prop Covers(float pushed, float creased) => s => s
        .Sheet((u, v) => OnQuilt(u, v, pushed, creased), Starry, 26, 30, 0.04f, Cream)
        .Sheet((u, v) => OnQuilt(u, 0.835f + v * 0.175f, pushed, creased, lift: 0.022f), White, 26, 5, 0.05f);

    static Vector3 OnQuilt(float u, float v, float pushed, float creased, float lift = 0)
    {
        // Across runs from 0.8 to -0.8. Beyond Flat the cloth bends round an arc of radius
        // Shoulder and, after a quarter turn, hangs straight down: at 0.8 it is 0.3 beyond, of
        // which the arc takes 0.18 and the drop 0.12.
        float across = (1 - 2 * u) * 0.8f, beyond = MathF.Max(MathF.Abs(across) - Flat, 0), turn = MathF.Min(beyond / Shoulder, MathF.PI / 2);
        var outward = new Vector3(MathF.Sin(turn) * Maths.Sign(across), MathF.Cos(turn), 0);
        // The foot end stays put while the head end moves: at the middle it goes from -0.4 to
        // 0.17, with a slant and a wave across the bed.
        float head = float.Lerp(Head, 0.17f + across * 0.26f + 0.05f * MathF.Sin(across * 9), pushed);
        var point = new Vector3(Maths.Clamp(across, -Flat, Flat), 0.04f - Shoulder - (beyond - turn * Shoulder), float.Lerp(Foot, head, v));
        float quilted = 0.022f * Bedding.Folds(v * 6) * (0.6f + 0.4f * Bedding.Folds(u * 6.5f + 0.25f));
        // Outward.Y is 1 on top and 0 on the hanging sides, so the heap is full height on the bed
        // and a fifth of that down the sides.
        float heaped = 0.15f * Bedding.Folds(v * 3.1f + 0.4f * MathF.Sin(across * 5 + v * 4)) * (0.2f + 0.8f * outward.Y * outward.Y);
        var creases = Shape.Ripple(new(across * 4.5f, 0, v * 3.5f), 1) * new Vector3(0.02f, 0.028f, 0.03f);
        return point + outward * (Shoulder + lift + float.Lerp(quilted, heaped + 0.015f, pushed)) + creases * creased;
    }
}
