/*
 * Checks what views share and what is their own: materials, blend weights and merged scenery. The
 * tests use small right triangles with a corner at the origin, so a view's bounds directly show
 * its size and place. Copies are made before the last change, to show that it does not reach them.
 */
namespace OrmitGames.Tests;

public class MeshViewTests : HostTest
{
    [Fact]
    public void ChangingAMaterialTouchesNeitherTheMeshNorACopy()
    {
        var view = SceneObject.Create("Thing").Add(new MeshView { Mesh = Triangle(1) });
        view.Material.Alpha = 0.5f;
        var copy = view.Instantiate();

        view.Material.Alpha = 0.2f;

        // The view's change to 0.5 went into its own material, not the shared Plain one, and the
        // copy keeps the value it was made with.
        Assert.Equal((1, 0.5f), (Material.Plain.Alpha, copy.MaterialAt(0).Alpha));
    }

    [Fact]
    public void BlendWeightsBendOneViewAndMayOvershoot()
    {
        var view = SceneObject.Create("Pillow").Add(new MeshView { Mesh = Triangle(1).BlendingTo(Triangle(3)), BlendWeights = [50] });
        var copy = view.Instantiate();
        Assert.Equal(2, view.Bounds.Size.Y);

        // Weights go from 1 towards 3 and are not clamped: 50 gives 2, and -25 gives 1 - 0.25 × 2
        // = 0.5.
        view.SetBlendWeight(0, -25);

        Assert.Equal((0.5f, 2, 1), (view.Bounds.Size.Y, copy.Bounds.Size.Y, view.Mesh!.Bounds.Size.Y));
    }

    [Fact]
    public void SceneryMergesItsSolidPiecesWhereTheyStand()
    {
        var room = SceneObject.Create("Room");
        room.Transform.Position = new(100, 0, 0);
        room.AddChild("Left", new(-2, 0, 0)).Add(new MeshView { Mesh = Triangle(1) });
        room.AddChild("Right", new(2, 0, 0)).Add(new MeshView { Mesh = Triangle(1) });
        var pane = room.AddChild("Pane").Add(new MeshView { Mesh = Triangle(9), SharedMaterials = [Material.Glass] });

        room.Add(new StaticScenery());
        Tick();

        Assert.True(pane.Enabled);
        var merged = Assert.Single(Stage.Current.Drawables.Cast<MeshView>(), view => view != pane);
        // The pieces cover 98 to 99 and 102 to 103 in world space. The glass pane, 9 in size,
        // would widen these bounds if it were merged too.
        Assert.Equal(Bounds.Between(new(98, 0, 0), new(103, 1, 0)), merged.Bounds);
    }

    static Mesh Triangle(float size) =>
        new([Corner(0, 0), Corner(0, size), Corner(size, 0)], [0, 1, 2]);

    static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Back, Color.White);
}
