/*
 * Builds the floors, meshes and colliders that the cast and body tests share. Their sizes are
 * chosen so that tops lie at known heights, which the expected numbers in those tests rely on, so
 * a change here shifts results there.
 */
namespace OrmitGames.Tests;

/// <summary>Props for tests of casts and bodies.</summary>
public abstract class PhysicsTest : HostTest
{
    protected static T Put<T>(T collider, Vector3 position, string name = "Thing") where T : Collider
    {
        var thing = SceneObject.Create(name);
        // The object is moved before the collider is added, so the collider starts out in its
        // place.
        thing.Transform.Position = position;
        return thing.Add(collider);
    }

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor(float thickness = 1) => Put(new BoxCollider { Size = new(40, thickness, 40) }, new(0, -thickness / 2, 0), "Floor");

    /// <summary>A square of side 2 that faces up.</summary>
    protected static Mesh Sheet()
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // The corners run clockwise seen from above, which makes the front face up; casts from
        // below pass through.
        return new([.. corners.Select(uv => new Vertex(new(uv.X * 2 - 1, 0, uv.Y * 2 - 1), Vector3.Up, Color.White, uv))], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>Each kind reaches 1 above its object's origin.</summary>
    protected static Collider Make(string kind) => kind switch
    {
        "box" => new BoxCollider { Size = new(2) },
        "sphere" => new SphereCollider { Radius = 1 },
        "capsule" => new CapsuleCollider(),
        _ => new MeshCollider { Mesh = Pyramids(), IsConvex = kind == "hull" },
    };

    static Mesh Pyramids()
    {
        Vector3[] tips = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Up, Vector3.Down];
        // The first four tips form a ring, closed by the modulo. Each side gives one triangle to
        // the top (4) and one to the bottom (5), the latter with its ring corners swapped so that
        // it also faces outwards.
        var faces = Enumerable.Range(0, 4).SelectMany(side => (int[])[side, (side + 1) % 4, 4, (side + 1) % 4, side, 5]);
        return new([.. tips.Select(tip => new Vertex(tip, tip, Color.White))], [.. faces]);
    }
}
