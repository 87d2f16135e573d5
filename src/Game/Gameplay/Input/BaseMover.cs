namespace OrmitGames.MoverSystem;

/// <summary>The touch input of a mini-game or of one of its steps. It reports each touch that it has handled through its four events.</summary>
public abstract class BaseMover : Component
{
    /// <summary>The length of nearly every small move that answers a pick or a release.</summary>
    protected const float Quick = 0.25f;

    /// <summary>Where a drag plane passes when a mover is not told otherwise.</summary>
    static readonly Vector3 PlaneAnchor = new(100, 0, -100);

    public event Action? FingerDownCompleted, FingerDragCompleted, FingerUpCompleted, FingerSwipeCompleted;

    public Vector3 PlaneInNormal { get; init; }

    /// <summary>A point of the plane that items are dragged on.</summary>
    public Vector3 PlanePosition { get; init; } = PlaneAnchor;

    /// <summary>The lift or pull on a pick. Which of its axes count is each mover's own.</summary>
    public Vector3 MoveOffset { get; set; }

    public int TargetLayerMask { get; init; } = Layers.MaskOf(Layers.Item);

    /// <summary>How much of the way to the finger a dragged item covers in a second.</summary>
    public float MovementSpeed { get; init; } = 15;

    public float MinX { get; set; }
    public float MaxX { get; set; }
    public float MinY { get; set; }
    public float MaxY { get; set; }
    public float MinZ { get; set; }
    public float MaxZ { get; set; }

    /// <summary>The item that it handles.</summary>
    public virtual BaseItem? BaseItem { get; set; }

    /// <summary>An item is held.</summary>
    public bool IsActive { get; protected set; }

    protected Vector3 InputOffset { get; set; }
    protected RaycastOperations RaycastOperations { get; set; } = null!;
    protected BaseMiniGameExecutor Executor => field ??= GetInParent<BaseMiniGameExecutor>()!;
    protected BaseProgressBar ProgressBar => Executor.BaseProgressBar;

    /// <summary>The part of the remaining way that a drag covers in this tick.</summary>
    protected float Approach => Maths.Clamp01(MovementSpeed * Clock.DeltaTime);

    public virtual void Initialize()
    {
        IsActive = false;
        RaycastOperations = new(PlaneInNormal, PlanePosition);
    }

    /// <summary>May run twice, and also runs when the room is left in mid-play.</summary>
    public virtual void Terminate() => UnsubscribeEvents();

    public virtual void SubscribeEvents()
    {
        Fingers.Up += OnFingerUp;
        Fingers.Down += OnFingerDown;
        Fingers.Updated += OnFingerDrag;
        Fingers.Tapped += OnFingerTap;
    }

    public virtual void UnsubscribeEvents()
    {
        Fingers.Up -= OnFingerUp;
        Fingers.Down -= OnFingerDown;
        Fingers.Updated -= OnFingerDrag;
        Fingers.Tapped -= OnFingerTap;
    }

    /// <summary>How its owner starts it: it is readied, and then takes touches.</summary>
    public void Begin()
    {
        Initialize();
        SubscribeEvents();
    }

    /// <summary>How its owner ends it.</summary>
    public void Stop()
    {
        Terminate();
        UnsubscribeEvents();
    }

    protected abstract void OnFingerDown(Finger finger);

    protected abstract void OnFingerDrag(Finger finger);

    protected abstract void OnFingerUp(Finger finger);

    /// <summary>A touch that was let go again quickly, where it went down.</summary>
    protected virtual void OnFingerTap(Finger finger) { }

    /// <summary>A finger's events outlive the room, so none may still lead here.</summary>
    protected override void OnDestroy() => UnsubscribeEvents();

    /// <summary>Where the finger's ray meets the drag plane, in the world.</summary>
    protected Vector3 PlanePoint(Finger finger) => RaycastOperations.GetRaycastPlanePoint(finger.Position);

    protected float ClampX(float x) => Maths.Clamp(x, MinX, MaxX);

    protected float ClampY(float y) => Maths.Clamp(y, MinY, MaxY);

    protected float ClampZ(float z) => Maths.Clamp(z, MinZ, MaxZ);

    protected Vector3 Clamped(Vector3 point) => new(ClampX(point.X), ClampY(point.Y), ClampZ(point.Z));

    protected void ReportDown() => FingerDownCompleted?.Invoke();

    protected void ReportDrag() => FingerDragCompleted?.Invoke();

    protected void ReportUp() => FingerUpCompleted?.Invoke();

    protected void ReportSwipe() => FingerSwipeCompleted?.Invoke();
}
