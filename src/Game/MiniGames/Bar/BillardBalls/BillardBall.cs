namespace OrmitGames.MiniGames.BillardBalls;

/// <summary>
/// A ball on the pool table, under physics once it is let go. The felt slows it more the longer it rolls, and a slow ball in a spot of
/// the rack turns to the rack's way. It is right while it touches a spot of the rack, and only then.
/// </summary>
public sealed class BillardBall : SelfCountingItem, ITriggerListener
{
    const float Mass = 5, RestDrag = 1, RestAngularDrag = 0.01f, DragGrowth = 1.2f, MinAngularDrag = 0.1f, SettlingSpeed = 2;

    /// <summary>The spots that it touches now.</summary>
    readonly HashSet<BillardBallPlacer> spots = [];

    Vector3 velocity, angularVelocity;
    Quaternion rotation = Quaternion.Identity;
    SphereCollider? sphereCollider;
    bool canApplyDamping, isDropped;

    public Body? Rigidbody { get; private set; }

    public BillardBallsMiniGameExecutor? Executor { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        AddCollider();
        AddRigidbody();
        Transform.Rotation = Quaternion.Euler(Chance.Range(0f, 360f), Chance.Range(0f, 360f), Chance.Range(0f, 360f));
    }

    /// <summary>Still from the moment of the win, so that the table goes back into the room, and is saved, as it was left.</summary>
    public override void PreTerminate()
    {
        base.PreTerminate();
        Rigidbody?.IsKinematic = true;
    }

    public void Init(BillardBallsMiniGameExecutor executor)
    {
        Executor = executor;
        Watch(executor);
    }

    /// <summary>Taken by the finger, it still pushes what it meets.</summary>
    public void GetCollected(bool isKinematic)
    {
        IsCorrect = false;
        spots.Clear();
        var body = Rigidbody!;
        body.IsKinematic = isKinematic;
        canApplyDamping = false;
        SetDefaultRigidbodySetup(RestDrag);
        body.Velocity = body.Velocity with { Y = 0 };
        body.AngularVelocity = body.AngularVelocity with { Y = 0 };
        isDropped = false;
    }

    /// <summary>Each step of a drag: it neither bounces nor spins.</summary>
    public void Drag()
    {
        var body = Rigidbody!;
        body.Velocity = body.Velocity with { Y = 0 };
        body.AngularVelocity = body.AngularVelocity with { Y = 0 };
        Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Let go, it rolls on under physics, half as fast after the first step.</summary>
    public void Drop()
    {
        (angularVelocity, velocity, rotation) = (Vector3.Zero, Vector3.Zero, Quaternion.Identity);
        canApplyDamping = true;
        Rigidbody!.IsKinematic = false;
        isDropped = true;
    }

    public void IncreaseDrag(float limit)
    {
        var body = Rigidbody!;
        float step = Clock.DeltaTime * DragGrowth;
        body.AngularDrag = Maths.Clamp(body.AngularDrag + step, MinAngularDrag, limit);
        body.Drag = Maths.Clamp(body.Drag + step, RestDrag, limit);
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.Get<PoolTable>() != null) IncreaseDrag(Executor!.DragLimit);
        else if (other.Get<BillardBallPlacer>() is { } spot && spots.Add(spot) && spots.Count == 1)
        {
            IsCorrect = true;
            Haptics.Play(Haptic.LightImpact);
        }
    }

    void ITriggerListener.TriggerStayed(Collider other)
    {
        var executor = Executor!;
        if (other.Get<PoolTable>() != null) IncreaseDrag(executor.DragLimit);
        else if (isDropped && other.Get<BillardBallPlacer>() != null)
        {
            var body = Rigidbody!;
            if (body.Velocity.Length() < SettlingSpeed)
                rotation = Transform.Rotation = Transform.Rotation.LerpTo(Quaternion.Euler(executor.BallPlaceRotation), Clock.DeltaTime * executor.RotRatio);
            else TurnWithDamping();
            IncreaseDrag(executor.DragLimit);
        }
    }

    /// <summary>A ball that has left every spot of the rack is no longer in it.</summary>
    void ITriggerListener.TriggerLeft(Collider other)
    {
        if (other.Get<BillardBallPlacer>() is { } spot && spots.Remove(spot) && spots.Count == 0) IsCorrect = false;
    }

    protected override void OnPhysicsStep() => ApplyDamping();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ApplyDamping();
    }

    protected override void CameRight() => Executor!.OnBallsChanged();

    protected override void WentWrong() => Executor!.OnBallsChanged();

    void AddCollider()
    {
        if (sphereCollider != null) return;
        float radius = (SharedMesh?.Bounds.Size.X ?? 1) / 2;
        sphereCollider = Object.Add(new SphereCollider { Radius = radius });
        Object.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    void AddRigidbody()
    {
        if (Rigidbody != null) return;
        Rigidbody = Object.Add(new Body());
        SetDefaultRigidbodySetup(0.01f);
        GetCollected(false);
    }

    void SetDefaultRigidbodySetup(float drag)
    {
        var body = Rigidbody!;
        (body.Mass, body.Drag, body.AngularDrag) = (Mass, drag, RestAngularDrag);
    }

    /// <summary>Once after a release: the ball's speed and spin are blended towards its own, which a release sets to none.</summary>
    void ApplyDamping()
    {
        if (!canApplyDamping || Rigidbody is not { } body) return;
        canApplyDamping = false;
        float ratio = Maths.Clamp01(Executor!.DampingRatio);
        velocity = body.Velocity = Vector3.Lerp(body.Velocity, velocity, ratio);
        TurnWithDamping();
        angularVelocity = body.AngularVelocity = Vector3.Lerp(body.AngularVelocity, angularVelocity, ratio);
    }

    void TurnWithDamping() => rotation = Transform.Rotation =
        Transform.Rotation.SlerpTo(Quaternion.Euler(angularVelocity * Clock.DeltaTime) * rotation, Executor!.DampingRatio);
}
