using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>One collider of a <see cref="Solid"/>: a convex shape, or one for each triangle of a hollow mesh.</summary>
sealed class SolidPart(Collider collider, Simulation simulation)
{
    RigidBodyShape[] attached = [];
    bool isHollow, isDynamic;

    public Collider Collider => collider;

    /// <summary>In the unscaled space of the solid's object.</summary>
    public Convex Shape { get; private set; }

    /// <summary>True when it is no longer what the solver has.</summary>
    public bool Measure(Transform frame, bool isDynamic)
    {
        var own = collider.Transform;
        var shape = collider.ShapeAt(own.WorldScale);
        if (own != frame) shape = shape.Posed(frame.Rotation.Inverted * (own.Position - frame.Position), frame.Rotation.Inverted * own.Rotation);
        bool hollow = collider.IsHollow && !isDynamic;
        this.isDynamic = isDynamic;
        if (hollow == isHollow && shape.Resembles(Shape)) return false;
        (Shape, isHollow) = (shape, hollow);
        return true;
    }

    public void Attach(RigidBody rigid, Vector3 massCenter)
    {
        var shape = Shape.Shifted(-massCenter);
        if (!isHollow && attached is [ConvexShape existing])
        {
            existing.Convex = shape;
            existing.IsFreeBall = isDynamic && existing.IsBall;
            simulation.World.DynamicTree.Update(existing);
            return;
        }
        Detach(rigid);
        attached = isHollow ? Triangles(((MeshCollider)collider).Mesh, shape) : [new ConvexShape { Convex = shape }];
        foreach (var piece in attached) simulation.Owners[piece.ShapeId] = collider;
        if (attached is [ConvexShape ball]) ball.IsFreeBall = isDynamic && ball.IsBall;
        rigid.AddShapes(attached, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Its body has become free or fixed: the tree pairs it anew, by the changed rule.</summary>
    public void Free(bool isFree)
    {
        isDynamic = isFree;
        if (attached is not [ConvexShape { IsBall: true } ball] || ball.IsFreeBall == isFree) return;
        ball.IsFreeBall = isFree;
        simulation.World.DynamicTree.Update(ball);
    }

    public void Detach(RigidBody rigid)
    {
        if (attached.Length > 0) rigid.RemoveShapes(attached, MassInertiaUpdateMode.Preserve);
        foreach (var piece in attached) simulation.Owners.Remove(piece.ShapeId);
        attached = [];
    }

    static RigidBodyShape[] Triangles(Mesh mesh, Convex pose)
    {
        JVector[] corners = [.. mesh.Vertices.Select(vertex => (JVector)(pose.Center + pose.Rotation * (vertex.Position * pose.Core)))];
        return [.. TriangleShape.CreateAllShapes(new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true))];
    }
}
