/*
 * Turns the settings of a box, ball or capsule into a convex shape in the object's unrotated axes;
 * ShapeAt works the scale in afresh at each call, so nothing scaled is kept here.
 */
namespace OrmitGames.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex ShapeAt(Vector3 scale) => Convex.Box(Center * scale, Size * scale / 2);
}

/// <summary>Stays round when scaled unevenly: the largest scale counts.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex ShapeAt(Vector3 scale) => Convex.Sphere(Center * scale, Radius * Largest(scale));

    /// <summary>
    /// Absolute values let a mirrored axis count by its size: (-3, 1, 2) gives 3.
    /// </summary>
    internal static float Largest(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}

public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The object's axis that it lies along.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    internal override Convex ShapeAt(Vector3 scale)
    {
        var axis = Vector3.Abs(Axis);
        // One minus the axis blanks the lengthwise scale, so that only the crosswise ones widen
        // it: along Y at scale (2, 3, 1), the default radius becomes 0.5 * 2 = 1.
        float radius = Radius * SphereCollider.Largest(scale * (Vector3.One - axis));
        // Half the scaled height less one cap: 3 * 2 / 2 - 1 = 2. At 0 only a ball is left.
        return new(Center * scale, Quaternion.Identity, axis * MathF.Max((scale * axis).Length() * Height / 2 - radius, 0), radius);
    }
}
