/*
 * Checks when a foamed surface reports that foaming and wiping are done, and how its coats show
 * and fade. Sheet builds a flat square with three coats and a Paintable, and the tests stamp foam
 * on it or erase it in place of a finger. Each surface is taken through the same order: a first
 * tick, the foaming setup, foam, the wiping setup, erasing, and the final clear. Ticks run after
 * each change because the surface reports through its actions as frames pass, and counters show
 * that each report comes once.
 */
using OrmitGames.MiniGames.FoamAndWipe;
using OrmitGames.MiniGames.SantaFootprints;

namespace OrmitGames.Tests;

/// <summary>A table top of one square metre, with its own look, its dirt and its foam, each a picture of its own.</summary>
public sealed class FoamAndWipeTests : HostTest
{
    const float FoamOpacity = 0.8f;

    /// <summary>
    /// Corners in order round the edge, which the two triangles in Sheet rely on. They also serve
    /// as the outline to erase, so one Erase wipes the whole top.
    /// </summary>
    static readonly Vector3[] WholeTop = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];

    [Fact]
    public void ATableHidesItsFoamUntilFoamingAndThenFadesAwayWhole()
    {
        var (table, paint) = Table(target: 0.95f);
        int foamed = 0, wiped = 0;
        table.FoamingStepCompleteAction += () => foamed++;
        table.MirrorSqueegeeStepAction += () => wiped++;
        var coats = table.Need<MeshView>().Materials;
        Tick();
        Assert.Equal(0, coats[2].Alpha);

        table.FoamingGameSetup();
        // Checked before the next tick: the setup itself must bring the foam coat back.
        Assert.Equal(FoamOpacity, coats[2].Alpha);
        Tick(3);
        Assert.Equal((0, 0), (foamed, wiped));

        // The stamp is 3 across, so from the centre it reaches 1.5 each way, past the edges at 1,
        // and covers everything.
        paint.Stamp(Vector3.Zero, White(4), 3);
        Tick(3);
        Assert.Equal((1, 0), (foamed, wiped));

        table.MirrorSqueegeeStepGameSetup();
        paint.Erase(WholeTop, 0.5f);
        Tick(3);
        Assert.Equal((1, 1), (foamed, wiped));

        table.AllPaintableClear();
        Run(0.6f);
        Assert.All(coats, coat => Assert.Equal(0, coat.Alpha));
    }

    /// <summary>
    /// The stamp centred on the edge at x = -1 reaches to x = 0.5, which is 1.5 of the top's width
    /// of 2, or 0.75 covered. That beats a target of 0.5, falls short of 0.8, and only equals 0.75,
    /// which must not end the step.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.8f, false)]
    [InlineData(0.75f, false)]
    public void FoamingEndsOnlyAboveTheTablesTargetNotAtIt(float target, bool ends)
    {
        var (table, paint) = Table(target);
        bool foamed = false;
        table.FoamingStepCompleteAction += () => foamed = true;
        Tick();
        table.FoamingGameSetup();

        paint.Stamp(new(-1, 0, 0), White(4), 3);
        Tick(3);

        Assert.Equal(ends, foamed);
    }

    /// <summary>
    /// The floor's foam shows at its own opacity, however it was made; since prints lie only here and there, a little over half the
    /// floor foamed is enough, where a table would want nearly all; and once wiped its whole sheet fades, as it lies over the room's boards.
    /// </summary>
    [Fact]
    public void AFloorIsFoamedOnceHalfCoveredAndThenFadesAwayWhole()
    {
        var (floor, paint) = Sheet(new Floor(), madeWith: 0.3f);
        int foamed = 0, wiped = 0;
        floor.FoamingStepCompleteAction += () => foamed++;
        floor.MirrorSqueegeeStepAction += () => wiped++;
        var coats = floor.Need<MeshView>().Materials;
        Tick();
        floor.FoamingGameSetup();
        Assert.Equal(0.8f, coats[2].Alpha);

        // The same stamp as in the table's target test, covering 0.75 of the floor.
        paint.Stamp(new(-1, 0, 0), White(4), 3);
        Tick(3);
        Assert.Equal((1, 0), (foamed, wiped));

        floor.MirrorSqueegeeStepGameSetup();
        paint.Erase(WholeTop, 0.5f);
        Tick(3);
        Assert.Equal((1, 1), (foamed, wiped));
        floor.AllPaintableClear();
        Run(0.6f);
        Assert.All(coats, coat => Assert.Equal(0, coat.Alpha));
    }

    static (Table, Paintable) Table(float target) => Sheet(new Table { FoamingCounterTarget = target }, FoamOpacity);

    /// <summary>
    /// The surface goes on last, when the mesh view and the paint it works with are already on the
    /// object.
    /// </summary>
    static (T, Paintable) Sheet<T>(T surface, float madeWith) where T : FoamSurface
    {
        var top = SceneObject.Create("Table top");
        var coats = new[] { Coat(1), Coat(1), Coat(madeWith) };
        var corners = WholeTop.Select(corner => new Vertex(corner, Vector3.Up, Color.White, new((corner.X + 1) / 2, (corner.Z + 1) / 2))).ToArray();
        int[] square = [0, 1, 2, 0, 2, 3];
        // The same two triangles are listed three times, one part of six indices for each coat,
        // starting at 0, 6 and 12. The coats therefore lie exactly over one another and share
        // their corners.
        var mesh = new Mesh(corners, [.. square, .. square, .. square], [.. coats.Select((coat, i) => new MeshPart(6 * i, 6, coat))]);
        top.Add(new MeshView { Mesh = mesh });
        var paint = top.Add<Paintable>();
        return (top.Add(surface), paint);
    }

    static Material Coat(float alpha)
    {
        // A copy for each coat, so that setting one coat's alpha leaves the others and the plain
        // material as they are.
        var coat = Material.Plain.Copy();
        (coat.Texture, coat.Alpha) = (White(16), alpha);
        return coat;
    }

    static Texture White(int size)
    {
        var picture = new Texture(size, size);
        picture.Paint(canvas => canvas.Clear(SkiaSharp.SKColors.White));
        return picture;
    }
}
