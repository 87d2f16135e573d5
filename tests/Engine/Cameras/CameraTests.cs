/*
 * Checks the camera's projections against each other and against known lens sizes, and renders a
 * picture without a window. The projection tests turn screen points into world points and back.
 * The picture test places coloured triangles at different depths and layers, then samples the
 * pixels that come out.
 */
namespace OrmitGames.Tests;

public class CameraTests : HostTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenWorldRayAndMatrixAgree(bool orthographic)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { IsOrthographic = orthographic, OrthographicSize = 28 });
        camera.Transform.SetPose(new(50, -35, 53), Quaternion.Euler(30, 225, 0));
        // The third number is the depth, which ScreenToWorld needs to choose one point along the
        // ray.
        var screen = new Vector3(200, 1500, 40);

        var world = camera.ScreenToWorld(screen);
        var ray = camera.ScreenToRay(screen.XY);
        var clip = Vector4.Transform(world, camera.Viewpoint.Matrix);

        AssertNear(screen, camera.WorldToScreen(world), 0.01f);
        AssertNear(world, ray.At(Vector3.Distance(ray.Origin, world)));
        // Dividing by W gives -1 to 1 across the screen; adding one and multiplying by the centre
        // turns that into pixels. Depth is left out, as the matrix measures it differently.
        AssertNear(screen with { Z = 0 }, new((clip.AsVector2() / clip.W + Vector2.One) * Screen.Center, 0), 0.01f);
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 10)]
    public void TheLensSpansHalfTheScreensHeight(bool orthographic, float top)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { IsOrthographic = orthographic, OrthographicSize = 8, FieldOfView = 90 });

        // The orthographic size is half the height, so 8. At 90 degrees the half height equals the
        // depth, tan 45° times 10. With 9/16 of it as the width, the point falls on the top right
        // corner.
        AssertNear(new(1080, 1920, 10), camera.WorldToScreen(new(top * 9 / 16, top, 10)), 0.01f);
    }

    [Fact]
    public void APictureWithoutAWindowShowsTheNearestThingThatTheMaskLetsThrough()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { CullingMask = Layers.MaskOf(Layers.Default), Enabled = false });
        // Red at depth 5 must hide blue at 6, while green at 4 is nearest but on a layer outside
        // the mask.
        AddTriangle(new(0, 0, 5), new(1, 0, 0));
        AddTriangle(new(0, 0, 6), new(0, 0, 1));
        AddTriangle(new(0, 0, 4), new(0, 1, 0)).Layer = Layers.Item;

        using var taken = camera.TakePicture(300, 200);
        using var picture = Texture.Decode(taken.ToPng())!;

        Assert.Equal(new(300, 200), picture.Size);
        Assert.True(picture.Sample(new(0.55f, 0.6f)) is { R: > 0.6f, G: 0, B: 0 });
        Assert.True(picture.Sample(new(0.55f, 0.4f)) is { G: > 0.6f, A: 1 });

        static SceneObject AddTriangle(Vector3 at, Color color)
        {
            Vector3[] corners = [at, at + new Vector3(0, 4, 0), at + new Vector3(4, 0, 0)];
            Mesh mesh = new([.. corners.Select(corner => new Vertex(corner, Vector3.Back, color))], [0, 1, 2]);
            return SceneObject.Create("Triangle").Add(new MeshView { Mesh = mesh }).Object;
        }
    }
}
