using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>Steps the bodies on one thread, so that a run can be repeated, and notes which colliders touch.</summary>
sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    /// <summary>A contact that is foreseen counts once it is this close, or has begun to push.</summary>
    const float TouchingGap = 0.005f;

    readonly PhysicsWorld physics;
    readonly List<Solid> stale = [];
    readonly List<IDynamicTreeProxy> nearby = [];

    public Simulation(PhysicsWorld physics)
    {
        this.physics = physics;
        World = new() { BroadPhaseFilter = this, SolverIterations = (8, 2), CcdIterations = 2, CcdRelaxationFactor = 1 };
        World.PostSubStep += _ => NoteContacts();
        foreach (var entry in physics.Colliders.Entries) physics.Colliders.MarkChanged(entry.Collider);
    }

    public World World { get; }

    /// <summary>The collider behind each of the solver's shapes.</summary>
    public Dictionary<ulong, Collider> Owners { get; } = [];

    /// <summary>Takes in a collider that changed, was switched on or off, or has another body.</summary>
    public void Update(Collider collider)
    {
        bool isSolid = collider.IsOn && !collider.IsTrigger;
        var body = isSolid ? collider.Body : null;
        if (collider.Solid is { } old && (!isSolid || old.Body != body))
        {
            old.Remove(collider);
            if (old.Body is null) old.Discard();
            else old.IsStale = true;
        }
        if (!isSolid) return;
        if (collider.Solid is null) (body is null ? new(this, collider.Transform, null) : SolidOf(body)).Add(collider);
        collider.Solid!.IsStale = true;
        if (body is null) stale.Add(collider.Solid);
    }

    public void Step(float delta)
    {
        foreach (var solid in stale) solid.Load(delta);
        stale.Clear();
        foreach (var body in physics.Bodies) SolidOf(body).Load(delta);
        World.Gravity = physics.Gravity;
        World.Step(delta, multiThread: false);
        foreach (var body in physics.Bodies) body.Solid!.Store(body);
    }

    /// <summary>A sleeping body would not notice something fixed being put into it.</summary>
    public void WakeAround(RigidBody rigid)
    {
        if (rigid.Shapes.Count == 0) return;
        var box = rigid.Shapes[0].WorldBoundingBox;
        foreach (var shape in rigid.Shapes) box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        nearby.Clear();
        World.DynamicTree.Query(nearby, box);
        foreach (var proxy in nearby)
            if (proxy is RigidBodyShape { RigidBody: { MotionType: MotionType.Dynamic } other }) other.SetActivationState(true);
    }

    public void Dispose()
    {
        foreach (var entry in physics.Colliders.Entries) entry.Collider.Solid = null;
        foreach (var body in physics.Bodies) body.Solid = null;
        World.Dispose();
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (Owners[((Shape)proxyA).ShapeId].Ignores(Owners[((Shape)proxyB).ShapeId])) return false;
        if (proxyA is not ConvexShape { IsBall: true, RigidBody.MotionType: MotionType.Dynamic } a) return true;
        if (proxyB is not ConvexShape { IsBall: true, RigidBody.MotionType: MotionType.Dynamic } b) return true;
        if (a.ShapeId < b.ShapeId) TouchBalls(a, b);
        else TouchBalls(b, a);
        return false;
    }

    /// <summary>A heap of grains is mostly pairs of free balls, which need none of the general search, nor any looking ahead.</summary>
    void TouchBalls(ConvexShape a, ConvexShape b)
    {
        Vector3 first = a.WorldCenter, second = b.WorldCenter, normal = first.IsAt(second) ? Vector3.Up : Vector3.Normalize(second - first);
        if (Vector3.Distance(first, second) > a.Convex.Radius + b.Convex.Radius) return;
        World.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, first + normal * a.Convex.Radius, second - normal * b.Convex.Radius, normal);
    }

    Solid SolidOf(Body body) => body.Solid ??= new(this, body.Transform, body) { IsStale = true };

    /// <summary>Runs inside the step, as a contact that bounces is gone by its end.</summary>
    void NoteContacts()
    {
        foreach (var body in physics.Bodies)
        {
            if (body.Solid is not { IsDynamic: true, IsAsleep: false } solid) continue;
            foreach (var arbiter in solid.Rigid.Contacts)
            {
                bool isOthersToNote = arbiter.Body1 != solid.Rigid && arbiter.Body1.MotionType == MotionType.Dynamic;
                if (!isOthersToNote) Note(ref arbiter.Handle.Data);
            }
        }
    }

    void Note(ref ContactData data)
    {
        Collider first = Owners[data.Key.Key1], second = Owners[data.Key.Key2];
        if (!Touches.HasListener<IContactListener>(first, second)) return;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < contacts.Length; i++)
        {
            Vector3 onFirst = data.Body1.Data.Position + contacts[i].RelativePosition1;
            Vector3 onSecond = data.Body2.Data.Position + contacts[i].RelativePosition2;
            bool touches = contacts[i].Impulse > 0 || Vector3.Dot(onSecond - onFirst, contacts[i].Normal) < TouchingGap;
            if ((data.UsageMask & 1 << i) == 0 || !touches) continue;
            physics.Contacts.Note(first, second, onFirst, contacts[i].Normal);
            return;
        }
    }
}
