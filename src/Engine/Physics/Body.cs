namespace OrmitGames.Engine;

/// <summary>Ways of moving, along and about the world's axes.</summary>
[Flags]
public enum Motion
{
    None = 0,
    MoveX = 1, MoveY = 2, MoveZ = 4, TurnX = 8, TurnY = 16, TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
}

/// <summary>Makes its object fall and bump, with the colliders on it and below it as one piece. Moving its transform puts it there at once.</summary>
public sealed class Body : Component
{
    PhysicsWorld? world;
    Vector3 force, torque;

    /// <summary>A kinematic body goes only where its transform puts it. Turning this on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Velocity = AngularVelocity = force = torque = default;
            MarkCollidersChanged();
        }
    }

    /// <summary>
    /// A kinematic body that glides after its transform instead of jumping there, so that it carries and pushes others: a tray, a tilted jar.
    /// What it carries must not also be its child, or it moves twice.
    /// </summary>
    public bool Carries { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Roughly the share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool HasGravity { get; set; } = true;
    public Motion Frozen { get; set; }

    /// <summary>Looks ahead for what it will hit, so that something small and quick does not pass through a thin wall.</summary>
    public bool IsContinuous { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In radians a second. Small balls need more to roll fast.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>It has come to rest and costs nothing until it is disturbed.</summary>
    public bool IsAsleep => Solid?.IsAsleep ?? false;

    internal Solid? Solid { get; set; }
    internal bool IsSimulated => world is not null;

    /// <summary>Acts for one physics step.</summary>
    public void AddForce(Vector3 amount) => force += amount;

    /// <summary>Acts for one physics step.</summary>
    public void AddTorque(Vector3 amount) => torque += amount;

    public void AddImpulse(Vector3 amount) => Velocity += amount / Mass;

    /// <summary>A force away from a point, which dwindles to nothing at the radius.</summary>
    public void AddBlast(float strength, Vector3 center, float radius)
    {
        var away = Transform.Position - center;
        AddForce(away.Normalized * strength * Maths.Clamp01(1 - away.Length() / radius));
    }

    internal (Vector3 Force, Vector3 Torque) TakeForces()
    {
        var taken = (force, torque);
        force = torque = default;
        return taken;
    }

    protected override void OnEnable()
    {
        (world = Host.Get<PhysicsWorld>()).Bodies.Add(this);
        MarkCollidersChanged();
    }

    protected override void OnDisable()
    {
        MarkCollidersChanged();
        world?.Remove(this);
        world = null;
    }

    void MarkCollidersChanged()
    {
        if (world is null) return;
        foreach (var collider in Object.GetAllInChildren<Collider>()) collider.MarkChanged();
    }
}
