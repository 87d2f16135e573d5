/*
 * Fires rays, spheres and boxes at colliders and checks what is hit, how far away and in which
 * order. Shapes come from PhysicsTest, where each reaches 1 above its origin, so the expected
 * distances can be worked out by hand. Queries must see the scene as it is at the moment of the
 * call, with no tick in between.
 */
namespace OrmitGames.Tests;

public sealed class CastTests : PhysicsTest
{
    static readonly Ray Downwards = new(new(0, 10, 0), Vector3.Down);

    public static TheoryData<string> Kinds => ["box", "sphere", "capsule", "hull", "mesh"];

    [Theory, MemberData(nameof(Kinds))]
    public void EveryCastFindsAScaledShapeFromAfarAndNotFromInside(string kind)
    {
        var place = new Vector3(100, 0, -100);
        var collider = Put(Make(kind), place);
        // Doubled, each shape reaches 2 above its origin. From 500 up, the ray travels 498 and a
        // sphere of radius 0.5 stops at 497.5.
        collider.Transform.LocalScale = new(2);
        var ray = new Ray(place + Vector3.Up * 500, Vector3.Down);

        Assert.True(Physics.Raycast(ray, out var hit));
        AssertNear(place + Vector3.Up * 2, hit.Point, 0.01f);
        Assert.True(Physics.SphereCast(ray, 0.5f, out hit));
        Assert.Equal(497.5f, hit.Distance, 0.01f);
        AssertNear(Vector3.Up, hit.Normal, 0.05f);
        // The size is given as half extents, and the quarter turn about x makes 0.25 the vertical
        // one: 500 - 2 - 0.25 = 497.75.
        Assert.True(Physics.BoxCast(ray, new(1, 3, 0.25f), Quaternion.Euler(90, 0, 0), out hit));
        Assert.Equal((collider, 497.75f), (hit.Collider, MathF.Round(hit.Distance, 2)));
        Assert.False(Physics.Raycast(ray, out _, 497));
        Assert.False(Physics.SphereCast(ray, 0.5f, out _, 497));

        Assert.False(Physics.Raycast(new(place, Vector3.Down), out _));
        if (kind != "mesh") Assert.False(Physics.SphereCast(new(place, Vector3.Down), 0.1f, out _));
        // The sphere reaches down to 1.9 and touches the top at 2, while the box below ends at 2.1
        // and misses it.
        Assert.Single(Physics.OverlapSphere(place + Vector3.Up * 2.4f, 0.5f));
        Assert.Empty(Physics.OverlapBox(place + Vector3.Up * 2.6f, new(0.5f)));
    }

    [Fact]
    public void HitsComeNearestFirstWithTriggersAndWithoutTheIgnoredLayer()
    {
        Put(new BoxCollider(), new(0, 0, 0), "low");
        Put(new BoxCollider { IsTrigger = true }, new(0, 6, 0), "trigger");
        Put(new BoxCollider(), new(0, 8, 0), "ignored").Object.Layer = Layers.IgnoreRaycast;
        Put(new BoxCollider(), new(0, 3, 0), "item").Object.Layer = Layers.Item;

        Assert.Equal("trigger item low", Names(Physics.RaycastAll(Downwards)));
        Assert.Equal("item low", Names(Physics.SphereCastAll(Downwards, 0.2f, triggers: false)));
        Assert.Equal("ignored item", Names(Physics.RaycastAll(Downwards, mask: Layers.MaskOf(Layers.IgnoreRaycast, Layers.Item))));
        // Unlike the casts, an overlap with the default mask also counts the collider on the
        // IgnoreRaycast layer.
        Assert.Equal(4, Physics.OverlapSphere(default, 20).Count);
        Assert.Equal(3, Physics.OverlapSphere(default, 20, triggers: false).Count);
    }

    [Fact]
    public void CastsSeeTheChangesOfTheSameTick()
    {
        var parent = SceneObject.Create("Parent");
        var box = parent.AddChild("Box", new(5, 0, 0)).Add(new BoxCollider());
        Tick();
        // Each step flips the answer from the one before, beginning with a miss at x 5. Their
        // order matters, because each builds on the state left behind.
        Action[] toggles =
        [
            () => parent.Transform.Position = new(-5, 0, 0),
            () => box.Object.Layer = Layers.IgnoreRaycast,
            () => box.Object.Layer = Layers.Default,
            () => box.Enabled = false,
            () => box.Enabled = true,
            () => box.Center = new(2, 0, 0),
            () => box.Size = new(5),
            () => box.Transform.SetParent(null, keepWorldPose: false),
            () => box.Transform.LocalPosition = default,
            box.Object.DestroyNow,
        ];
        bool expected = false;
        foreach (var toggle in toggles)
        {
            Assert.Equal(expected, Physics.Raycast(Downwards, out _));
            toggle();
            expected = !expected;
        }
        Assert.False(Physics.Raycast(Downwards, out _));
    }

    [Fact]
    public void AMeshIsMetFromTheFrontWithItsTexturePosition()
    {
        Put(new MeshCollider { Mesh = Sheet() }, default);
        // Texture coordinates are (x + 1) / 2 and (z + 1) / 2, so the point (0.5, -0.5) gives
        // (0.75, 0.25).
        Assert.True(Physics.Raycast(new(new(0.5f, 4, -0.5f), Vector3.Down), out var hit));
        AssertNear(new(0.75f, 0.25f, 0), new(hit.Uv, 0));
        AssertNear(Vector3.Up, hit.Normal);
        Assert.False(Physics.Raycast(new(new(0, -4, 0), Vector3.Up), out _));
    }

    static string Names(List<Hit> hits) => string.Join(' ', hits.Select(hit => hit.Object.Name));
}
