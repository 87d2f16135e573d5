using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>The solver's copy of a body with its colliders, or of one collider that has no body.</summary>
sealed class Solid
{
    /// <summary>A carrier that is moved farther in a tick has been put somewhere else, and takes nothing along.</summary>
    const float LongestGlide = 4;

    /// <summary>A free body that is moved farther in a tick has been put somewhere else, not carried.</summary>
    const float LongestCarry = 0.5f;

    const float LeastSize = 0.02f, LeastMass = 1e-4f, Still = 1e-4f, SafeStride = 0.25f;

    readonly Simulation simulation;
    readonly Transform transform;
    readonly List<SolidPart> parts = [];
    Vector3 massCenter, size = Vector3.One;
    (Vector3 Position, Quaternion Rotation)? placed;
    (Vector3 Linear, Vector3 Angular) reported;
    (bool, bool, float, float, float, bool, Motion)? settings;
    (JSymmetricMatrix Inertia, float Mass) massInertia;
    (JVector Carried, JVector Own) velocity;

    public Solid(Simulation simulation, Transform transform, Body? body)
    {
        (this.simulation, this.transform, Body) = (simulation, transform, body);
        Rigid = simulation.World.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.DeactivationThreshold = (0.2f, 0.1f);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
    }

    public RigidBody Rigid { get; }
    public Body? Body { get; }

    /// <summary>One of its colliders changed, or merely moved.</summary>
    public bool IsStale { get; set; }

    public bool IsDynamic => Body is { IsKinematic: false };
    public bool IsAsleep => IsDynamic && !Rigid.IsActive;

    public void Add(Collider collider)
    {
        parts.Add(new(collider, simulation));
        collider.Solid = this;
    }

    public void Remove(Collider collider)
    {
        WakeNeighbours();
        var part = parts.Find(part => part.Collider == collider)!;
        part.Detach(Rigid);
        parts.Remove(part);
        collider.Solid = null;
        size = default;
    }

    public void Discard()
    {
        while (parts.Count > 0) Remove(parts[^1].Collider);
        simulation.World.Remove(Rigid);
    }

    /// <summary>Before a step: takes over whatever the game has changed.</summary>
    public void Load(float delta)
    {
        if (IsStale) Reshape();
        IsStale = false;
        if (Body is not null) Configure(Body, delta);
        Place(delta);
        if (Body is not null) Push(Body, delta);
    }

    /// <summary>After a step: moves the object to where the solver took it.</summary>
    public void Store(Body body)
    {
        if (!IsDynamic) return;
        (body.Velocity, body.AngularVelocity) = reported = Rigid.IsActive ? (Rigid.Velocity, Rigid.AngularVelocity) : (Vector3.Zero, Vector3.Zero);
        if (!Rigid.IsActive) return;
        Quaternion rotation = Rigid.Orientation;
        transform.SetPose((Vector3)Rigid.Position - rotation * massCenter, rotation);
        placed = (transform.Position, transform.Rotation);
    }

    void Reshape()
    {
        if (parts is [{ Collider: var first }, ..] && (Rigid.Friction, Rigid.Restitution) != (first.Friction, first.Bounciness))
            (Rigid.Friction, Rigid.Restitution) = (first.Friction, first.Bounciness);
        bool changed = size == default;
        foreach (var part in parts) changed |= part.Measure(transform, IsDynamic);
        if (!changed) return;

        var bounds = parts.Count > 0 ? parts[0].Shape.Bounds : new(default, Vector3.One);
        foreach (var part in parts) bounds = bounds.Including(part.Shape.Bounds);
        (massCenter, size) = (bounds.Center, Vector3.Max(bounds.Size, new(LeastSize)));
        WakeNeighbours();
        foreach (var part in parts) part.Attach(Rigid, massCenter);
        (placed, settings) = (null, null);
    }

    void Configure(Body body, float delta)
    {
        var wanted = (body.IsKinematic, body.Carries, body.Mass, body.Drag * delta, body.AngularDrag * delta, body.HasGravity, body.Frozen);
        if (settings == wanted) return;
        settings = wanted;
        var motion = IsDynamic ? MotionType.Dynamic : body.Carries ? MotionType.Kinematic : MotionType.Static;
        if (Rigid.MotionType != motion)
        {
            WakeNeighbours();
            Rigid.MotionType = motion;
            foreach (var part in parts) part.Free(IsDynamic);
            reported = (new(float.NaN), default);
        }
        Rigid.AllowedMotion = IsDynamic ? MotionAxes.All & ~(MotionAxes)body.Frozen : MotionAxes.All;
        Rigid.AffectedByGravity = body.HasGravity;
        Rigid.Damping = (1 - 1 / (1 + body.Drag * delta), 1 - 1 / (1 + body.AngularDrag * delta));

        // It turns like a solid box around its colliders, which is near enough for things this small.
        float mass = MathF.Max(body.Mass, LeastMass);
        var square = size * size * mass / 12;
        var inertia = new JSymmetricMatrix { M11 = square.Y + square.Z, M22 = square.X + square.Z, M33 = square.X + square.Y };
        massInertia = (inertia, mass);
        Rigid.SetMassInertia(inertia, mass);
        Rigid.SetActivationState(true);
    }

    void Place(float delta)
    {
        var pose = (transform.Position, transform.Rotation);
        var center = pose.Position + pose.Rotation * massCenter;
        if (Rigid.MotionType == MotionType.Kinematic && placed is not null && Vector3.Distance(center, Rigid.Position) < LongestGlide)
        {
            Glide(center - (Vector3)Rigid.Position, pose.Rotation * ((Quaternion)Rigid.Orientation).Inverted, delta);
            return;
        }
        if (placed == pose) return;
        placed = pose;
        WakeNeighbours();
        if (Rigid is { MotionType: MotionType.Dynamic, IsActive: true }) Teleport(center, pose.Rotation.Normalized, delta);
        else
        {
            // Each setter searches the tree: this way it is done once, for both.
            Rigid.Data.Orientation = pose.Rotation.Normalized;
            Rigid.Position = center;
        }
        if (Rigid.MotionType == MotionType.Kinematic) Glide(default, Quaternion.Identity, delta);
        if (!IsDynamic) simulation.WakeAround(Rigid);
    }

    /// <summary>
    /// Does what setting the solver's position and orientation would, but for the search of the tree, which each of them makes at
    /// once: the simulation has the tree search once for all that moved, before the step. A jarful of grains moves every tick.
    /// </summary>
    void Teleport(Vector3 center, Quaternion rotation, float delta)
    {
        ref var data = ref Rigid.Data;
        var move = center - (Vector3)data.Position;
        velocity.Carried = move.Length() < LongestCarry ? move / delta : Vector3.Zero;
        (data.Position, data.Orientation) = (center, rotation);
        Rigid.SetMassInertia(massInertia.Inertia, massInertia.Mass);
        Rigid.ClearContactCache();
        Rigid.SetActivationState(true);
        simulation.Teleported.Add(this);
    }

    /// <summary>
    /// While the tree takes in a body that something carries, it is given the carrier's speed too, so that its box reaches ahead along
    /// the way and it need not be taken in again on every tick of the way. Its own speed is put back before the step.
    /// </summary>
    public void Lead(bool isCarried)
    {
        ref var data = ref Rigid.Data;
        if (isCarried) (velocity.Own, data.Velocity) = (data.Velocity, data.Velocity + velocity.Carried);
        else data.Velocity = velocity.Own;
    }

    void Glide(Vector3 move, Quaternion turn, float delta)
    {
        var sine = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        Rigid.Velocity = move.Length() > Still ? move / delta : Vector3.Zero;
        Rigid.AngularVelocity = sine.Length() > Still ? sine.Normalized * 2 * MathF.Asin(MathF.Min(sine.Length(), 1)) / delta : Vector3.Zero;
    }

    void Push(Body body, float delta)
    {
        var (force, torque) = body.TakeForces();
        if (!IsDynamic) return;
        var linear = body.Velocity + force / Rigid.Mass * delta;
        var angular = body.AngularVelocity;
        if (torque != default) angular += (Vector3)JVector.Transform(torque, Rigid.Data.InverseInertiaWorld) * delta;
        angular = angular.ClampLength(body.MaxAngularSpeed);
        if ((linear, angular) != reported) (Rigid.Velocity, Rigid.AngularVelocity) = (linear, angular);

        // Looking ahead is dear, and of no use to a body that moves by a small part of its size.
        Rigid.EnableCcd = body.IsContinuous && linear.Length() * delta > SafeStride * MathF.Min(size.X, MathF.Min(size.Y, size.Z));
    }

    void WakeNeighbours()
    {
        foreach (var contact in Rigid.Contacts) (contact.Body1 == Rigid ? contact.Body2 : contact.Body1).SetActivationState(true);
    }
}
