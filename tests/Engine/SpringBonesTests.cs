/*
 * Moves a fully weighted spring cloth one unit and checks that its corner lags behind, then
 * settles, while the mesh it was built from stays unchanged.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class SpringBonesTests : HostTest
{
    [Fact]
    public void ClothTrailsBehindAMoveThenComesToRestAndLeavesTheSharedMeshAlone()
    {
        var shared = Shape.Build(s => s.Sheet((u, v) => new(u - 0.5f, 0, v - 0.5f), Color.White));
        var corner = shared.Vertices[0].Position;
        var view = SceneObject.Create("Cloth").Add(new MeshView { Mesh = shared });
        view.Add(new SpringBones { Weight = 1 });

        view.Transform.Position += Vector3.Right;
        Run(0.02f);
        Assert.True(view.Mesh!.Vertices[0].Position.X < corner.X - 0.5f);
        Assert.Equal(corner, shared.Vertices[0].Position);

        Run(4);
        // An unchanged version over another second shows that resting cloth stops rewriting its
        // vertices.
        int version = view.Mesh.Version;
        Run(1);
        Assert.Equal(version, view.Mesh.Version);
        Assert.True(Vector3.Distance(corner, view.Mesh.Vertices[0].Position) < 0.01f);
    }
}
