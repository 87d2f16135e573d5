/*
 * Paints a flat square with a brush and then asks the surface, point by point, whether paint has
 * arrived. Fixture builds the square with its texture, the paintable layer and the brush; the
 * tests move the brush through its transform and call Paint. Successive calls to Paint are joined
 * into one stroke until Lift ends it.
 */
namespace OrmitGames.Tests;

/// <summary>A square two units wide lying face up, painted with a brush half a unit in radius.</summary>
public sealed class PaintBrushTests : HostTest
{
    const float Radius = 0.5f;

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 0.85f, true)]
    [InlineData(0.2f, 0, true)]
    [InlineData(0.2f, 0.85f, false)]
    [InlineData(1, 1.15f, false)]
    public void ASpotIsTwiceTheRadiusAcrossAndItsEdgeSoftensAsHardnessFalls(float hardness, float outInRadii, bool painted)
    {
        // With a radius of 0.5, the factors 0.85 and 1.15 stand for 0.425 and 0.575 units from the
        // centre, just inside and just outside the spot.
        var (surface, brush) = Fixture(hardness);
        brush.Paint(surface);
        Assert.Equal(painted, surface.IsPaintedAt(new(outInRadii * Radius, 0, 0)));
    }

    [Fact]
    public void AStrokeLeavesNoGapHoweverFarItMovesAndALiftedBrushStartsAfresh()
    {
        var (surface, brush) = Fixture(hardness: 0.5f);
        brush.Transform.Position = new(-0.9f, 0, -0.5f);
        brush.Paint(surface);
        brush.Transform.Position = new(0.9f, 0, -0.5f);
        brush.Paint(surface);
        // Without the lift, the next stroke would be joined from (0.9, -0.5) to (-0.9, 0.5),
        // straight through the centre that is checked below.
        brush.Lift();
        brush.Transform.Position = new(-0.9f, 0, 0.5f);
        brush.Paint(surface);
        brush.Transform.Position = new(0.9f, 0, 0.5f);
        brush.Paint(surface);

        Assert.All(Enumerable.Range(-9, 19), x => Assert.True(surface.IsPaintedAt(new(x / 10f, 0, -0.5f))));
        Assert.False(surface.IsPaintedAt(new(0, 0, 0)));
    }

    static (Paintable, PaintBrush) Fixture(float hardness)
    {
        var square = SceneObject.Create("Square");
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        // Texture coordinates run from 0 to 1 as x and z run from -1 to 1, so each point of the
        // square has its own spot on the texture.
        var vertices = corners.Select(corner => new Vertex(corner, Vector3.Up, Color.White, new((corner.X + 1) / 2, (corner.Z + 1) / 2))).ToArray();
        var coat = Material.Plain.Copy();
        coat.Texture = new Texture(64, 64);
        square.Add(new MeshView { Mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3], [new MeshPart(0, 6, coat)]) });
        var surface = square.Add<Paintable>();
        surface.AddLayer(0, Color.White);
        var brush = SceneObject.Create("Brush").Add(new PaintBrush { Color = Color.White, Radius = Radius, Hardness = hardness });
        return (surface, brush);
    }
}
