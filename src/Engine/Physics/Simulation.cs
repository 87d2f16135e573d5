using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>
/// Steps the bodies on one thread, so that a run can be repeated, and notes which colliders touch. It repeats within one process only:
/// the solver takes its contacts in the order of a table that the physics library hashes with a seed that each process draws afresh.
/// </summary>
sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    /// <summary>A contact that is foreseen counts once it is this close, or has begun to push.</summary>
    const float TouchingGap = 0.005f;

    readonly PhysicsWorld physics;
    readonly List<Solid> stale = [];
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly List<ConvexShape> balls = [];
    Vector3[] centers = [];
    Cell[] cells = [];
    long[] keys = [];
    int[] order = [];

    public Simulation(PhysicsWorld physics)
    {
        this.physics = physics;
        World = new() { BroadPhaseFilter = this, SolverIterations = (8, 2), CcdIterations = 2, CcdRelaxationFactor = 1 };
        World.DynamicTree.Filter = (proxyA, proxyB) => !AreFreeBalls(proxyA, proxyB) && World.DefaultDynamicTreeFilter(proxyA, proxyB);
        World.PreStep += _ => TouchBalls();
        World.PostSubStep += _ => NoteContacts();
        foreach (var entry in physics.Colliders.Entries) physics.Colliders.MarkChanged(entry.Collider);
    }

    public World World { get; }

    /// <summary>Free bodies that have been put somewhere else, which the tree has yet to see.</summary>
    public List<Solid> Teleported { get; } = [];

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
        if (Teleported.Count > 0)
        {
            foreach (var solid in Teleported) solid.Lead(true);
            World.DynamicTree.Update(multiThread: false, delta);
            foreach (var solid in Teleported) solid.Lead(false);
            Teleported.Clear();
        }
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

    /// <summary>A pair that the tree found before one of them was freed is left to <see cref="TouchBalls()"/> too.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        !AreFreeBalls(proxyA, proxyB) && !Owners[((Shape)proxyA).ShapeId].Ignores(Owners[((Shape)proxyB).ShapeId])
        && !(proxyA is ConvexShape a && proxyB is ConvexShape b && AreApart(a, b));

    /// <summary>
    /// A free ball that is clear of a convex shape, which the solver's own test would find at a far greater cost: a grain's box meets the
    /// walls of its jar long before the grain does. Bodies that look ahead are left to the solver, which asks this of its sweeps too.
    /// </summary>
    static bool AreApart(ConvexShape a, ConvexShape b)
    {
        const float Clearance = 1e-3f;
        if (b.IsFreeBall) (a, b) = (b, a);
        if (!a.IsFreeBall || b.Convex.Points is not null || a.RigidBody.EnableCcd || b.RigidBody.EnableCcd) return false;
        var other = b.Convex.Posed(b.RigidBody.Position, b.RigidBody.Orientation);
        var outside = Vector3.Max(Vector3.Abs(other.Rotation.Inverted * (a.WorldCenter - other.Center)) - other.Core, Vector3.Zero);
        return outside.Length() - other.Radius - a.Convex.Radius > Clearance;
    }

    static bool AreFreeBalls(IDynamicTreeProxy a, IDynamicTreeProxy b) => a is ConvexShape { IsFreeBall: true } && b is ConvexShape { IsFreeBall: true };

    /// <summary>
    /// A heap of grains is mostly pairs of free balls, which need none of the general search, nor any looking ahead. In the tree, whose
    /// boxes have a fixed margin, a small grain would be paired with most of its heap; here they are sorted by cells as wide as the
    /// widest ball, and each looks only in the cells around its own.
    /// </summary>
    void TouchBalls()
    {
        float size = 0;
        balls.Clear();
        foreach (var body in physics.Bodies)
        {
            if (body.Solid is not { IsDynamic: true } solid) continue;
            foreach (var shape in solid.Rigid.Shapes)
            {
                if (shape is not ConvexShape { IsFreeBall: true } ball) continue;
                balls.Add(ball);
                size = MathF.Max(size, ball.Convex.Radius * 2);
            }
        }
        int count = balls.Count;
        if (count < 2 || size <= 0) return;

        if (centers.Length < count) (centers, cells, keys, order) = (new Vector3[count * 2], new Cell[count * 2], new long[count * 2], new int[count * 2]);
        var least = new Vector3(float.MaxValue);
        for (int i = 0; i < count; i++) least = Vector3.Min(least, centers[i] = balls[i].WorldCenter);
        for (int i = 0; i < count; i++)
        {
            // Counted from a cell below the least, so that a neighbour's number is never negative.
            var place = (centers[i] - least) / size;
            cells[i] = new((int)place.X + 1, (int)place.Y + 1, (int)place.Z + 1);
            (keys[i], order[i]) = (cells[i].Key, i);
        }
        Array.Sort(keys, order, 0, count);

        // A column of three cells is one run of keys. Each pair is touched from the one that comes first.
        for (int at = 0; at < count; at++)
        {
            var cell = cells[order[at]];
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 1; dy++)
                {
                    long lowest = new Cell(cell.X + dx, cell.Y + dy, cell.Z - 1).Key, highest = lowest + 2;
                    for (int other = Math.Max(FirstKey(lowest, count), at + 1); other < count && keys[other] <= highest; other++)
                        TouchBalls(order[at], order[other]);
                }
        }
    }

    /// <summary>The first place in the sorted keys that holds this one or a higher.</summary>
    int FirstKey(long key, int count)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (keys[middle] < key) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    void TouchBalls(int i, int j)
    {
        ConvexShape a = balls[i], b = balls[j];
        Vector3 first = centers[i], second = centers[j];
        if (a.RigidBody == b.RigidBody || !a.RigidBody.IsActive && !b.RigidBody.IsActive) return;
        if (Vector3.Distance(first, second) > a.Convex.Radius + b.Convex.Radius || Owners[a.ShapeId].Ignores(Owners[b.ShapeId])) return;
        if (b.ShapeId < a.ShapeId) (a, b, first, second) = (b, a, second, first);
        var normal = first.IsAt(second) ? Vector3.Up : Vector3.Normalize(second - first);
        World.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, first + normal * a.Convex.Radius, second - normal * b.Convex.Radius, normal);
    }

    /// <summary>Cells are counted from a corner of the balls, so that 21 bits an axis are plenty.</summary>
    readonly record struct Cell(int X, int Y, int Z)
    {
        const int Bits = 21;

        public long Key => (long)X << Bits * 2 | (long)Y << Bits | (uint)Z;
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
