/*
 * Checks that props built from code become closed meshes that face outward and read the right way
 * round, and that path text does not depend on the culture. Solids pairs props with volumes worked
 * out by hand; its keys feed the theory, which builds the prop and measures what its triangles
 * enclose. The other tests build small props, or paint one picture, and look at a bound, a vertex
 * or a pixel.
 */
using System.Globalization;
using OrmitGames.Content;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Tests;

public class ShapeTests
{
    static readonly Outline Washer = Outline.Rectangle(1, 1).Without(Outline.Rectangle(0.2f, 0.5f).Moved(0.2f, 0))
        .Without(Outline.Rectangle(0.2f, 0.5f).Moved(-0.2f, 0));

    /// <summary>
    /// The tray is a unit cube less a hollow of 0.8 by 0.8 by 0.9, since the wall of 0.1 counts
    /// twice across but once in height. The concave path is a 3 by 3 square less a notch of 1 by 2,
    /// so 7.
    /// </summary>
    static readonly Dictionary<string, (Prop Prop, float Volume)> Solids = new()
    {
        ["box"] = (s => s.Box(default, new(1, 2, 0.5f), Coral, 0.03f), 1),
        ["patterned box"] = (s => s.Box(default, new(1, 2, 0.5f), Patterns.Dots(Coral, White), 0), 1),
        ["mirrored boxes"] = (s => s.Mirrored(side => side.Box(new(2, 0, 0), Vector3.One, Coral)), 2),
        ["tray"] = (s => s.Tray(default, Vector3.One, Coral, wall: 0.1f, corner: 0.02f), 1 - 0.8f * 0.8f * 0.9f),
        ["cylinder"] = (s => s.Cylinder(default, 0.5f, 2, Coral), MathF.PI / 2),
        ["turned ball"] = (s => s.Turn(default, Coral, (0, 0), (0.707f, 0.293f), (1, 1), (0.707f, 1.707f), (0, 2)), MathF.PI * 4 / 3),
        ["hoop"] = (s => s.Hoop(default, 1, 0.2f, Coral), MathF.Tau * MathF.PI * 0.04f),
        ["outline with holes"] = (s => s.Extrude(new(0, 0, 3), Washer, 1, Coral), 0.8f),
        ["concave path"] = (s => s.Slab(new(0, 3, 0), Outline.Svg("M0 0H3V3H2V1H1V3H0Z", 3), 1, Coral), 7),
        ["bent board"] = (s => s.Bend(board => board.Box(default, new(1, 2, 0.1f), Coral, 0), 90, 2), 0.2f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing, doubled or inside-out triangle changes the volume that the surface encloses.</summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        var mesh = Shape.Build(Solids[name].Prop);
        // Each triangle spans a signed tetrahedron with the origin, a·(b×c)/6. What lies outside
        // the solid cancels out, so the sum holds wherever the solid stands.
        float volume = mesh.Indices.Select(index => mesh.Vertices[index].Position / Shape.Metre).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.04f);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01));
    }

    [Fact]
    public void VariantsOfVeryDifferentSizesBlendIntoEachOther()
    {
        static Prop Pile(float size) => s => s
            .Cushion(default, new(size), Coral).Ball(default, size / 2, Coral)
            .Crumple(sheet => sheet.Box(default, new(size), Patterns.Dots(Coral, White)), size / 100);

        // Weight 100 is the second shape in full, so the top must reach one metre although the
        // base pile is only 0.05 in size.
        var view = new MeshView { Mesh = Shape.Build(Pile(0.05f), 1, Pile(1)), BlendWeights = [100] };
        Assert.Equal(Shape.Metre, view.Shape!.Bounds.Max.Y, 0.1);
    }

    [Fact]
    public void PathsAndPicturesReadTheRightWayRoundFromTheFront()
    {
        // The tip points right in the path and is the one corner halfway up. Seen from the front,
        // right is negative X.
        var arrow = Shape.Build(s => s.Print(default, Outline.Svg("M0 0L10 5L0 10Z", 1), Coral));
        Assert.True(arrow.Vertices.MinBy(vertex => MathF.Abs(vertex.Position.Y)).Position.X < 0);

        var label = Art.Label("Jam", White, Berry);
        foreach (var prop in (Prop[])[s => s.Decal(default, Vector2.One, label), s => s.Wrap(default, 1, 1, label, degrees: 90)])
            Assert.Equal(1, Shape.Build(prop).Vertices.MinBy(vertex => vertex.Position.X).Uv.X, 0.001);
    }
}

public class PathDataTests
{
    /// <summary>A culture that writes its decimals with a comma would turn "H99.5" into "H99,5": two lines, and another shape.</summary>
    [Fact]
    public void NumbersInPathDataAreWrittenWithAPointInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            float edge = 99.5f;
            using var picture = Texture.Painted(20, 20, canvas => new Painter(canvas, 100).Path($"M0 0H{edge}V{edge}Z", Palette.Coral));
            // This is the alpha of column 19, row 10, near (97, 52) in path units and inside the
            // triangle. Read as "H99 5V99 5", the path would leave it empty.
            Assert.NotEqual(0, picture.Pixels[(10 * 20 + 19) * 4 + 3]);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
