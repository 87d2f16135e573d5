using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>A <see cref="Engine.Convex"/> for the solver, about the centre of mass of its body.</summary>
sealed class ConvexShape : RigidBodyShape
{
    public Convex Convex;

    /// <summary>A ball on a free body. Two of these are never paired by the tree: the simulation finds them itself.</summary>
    public bool IsFreeBall;

    public bool IsBall => Convex.Points is null && Convex.Core == default;
    public Vector3 WorldCenter => (Vector3)RigidBody.Position + (Quaternion)RigidBody.Orientation * Convex.Center;

    public override void SupportMap(in JVector direction, out JVector result) => Convex.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Convex.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Convex.Posed(position, orientation).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
