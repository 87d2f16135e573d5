namespace OrmitGames.Engine;

/// <summary>A behaviour on an object. Its public settable properties are its authored values, and are what a copy takes along.</summary>
public abstract class Component : SceneElement
{
    SceneObject? owner;
    bool created, destroyed, ended, disabledItself;

    public override SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public override bool IsDestroyed => destroyed || owner is { IsGone: true };

    /// <summary>Its own switch, apart from its object's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) Settle();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower slots are created and updated first.</summary>
    protected internal virtual int ExecutionSlot => 0;

    internal bool IsAttached => owner != null;
    internal bool HasStarted { get; private set; }
    internal bool IsCreated => created;
    internal int RoutineStops { get; private set; }

    bool IsBeingCreated { get; set; }

    /// <summary>Takes its first step at once, and stops for good when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Schedule.Start(new SteppedRoutine(this, steps.GetEnumerator()));

    public void StopRoutines() => RoutineStops++;

    /// <summary>Takes this component alone off its object, at the end of this tick.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    public void RemoveNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        NotifyDestroyed();
        destroyed = true;
        Object.OwnComponents.Remove(this);
    }

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Just before the bodies move.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnLowMemory() { }

    /// <summary>Takes along, in a fresh copy, whatever is authored but is no settable property.</summary>
    protected internal virtual void OnCopied(Component original) { }

    internal void Attach(SceneObject target, bool settle = true)
    {
        if (owner != null) throw new InvalidOperationException($"{this} is already on an object.");
        owner = target;
        target.OwnComponents.Add(this);
        if (settle) Settle();
    }

    /// <summary>Makes whichever of the creation, enable and disable callbacks are due.</summary>
    internal void Settle()
    {
        if (IsBeingCreated || ended) return;
        if (!created && Object.IsActive) Create();
        bool shouldRun = created && !ended && Enabled && Object.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !HasStarted) Lifecycle.AwaitFirstFrame(this);
        Log.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    /// <summary>Makes the first-frame callback if it is due, and tells whether it was.</summary>
    internal bool Start()
    {
        if (HasStarted || ended || !(IsRunning || disabledItself && Object.IsActive)) return false;
        HasStarted = true;
        Log.Guard(this, static self => self.OnFirstFrame());
        return true;
    }

    internal void NotifyDestroyed()
    {
        if (ended) return;
        ended = true;
        if (created) Log.Guard(this, static self => self.OnDestroy());
    }

    void Create()
    {
        bool wasEnabled = Enabled;
        (created, IsBeingCreated) = (true, true);
        Log.Guard(this, static self => self.OnCreate());
        IsBeingCreated = false;
        disabledItself = wasEnabled && !Enabled;
        if (disabledItself) Lifecycle.AwaitFirstFrame(this);
    }
}
