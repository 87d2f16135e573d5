namespace OrmitGames.ObjectSystem;

/// <summary>Anything that a mini-game moves, deforms, fills or cleans. Its executor drives it through the virtual stages.</summary>
public abstract class BaseItem : Component
{
    /// <summary>Its identity in the save, unique within its mini-game. The object's name, unless given; a copy takes its template's.</summary>
    public string SaveId
    {
        get => field ?? Name;
        set;
    }

    public BaseParticle? Particle { get; set; }

    /// <summary>Played when the row or group that it is in comes right.</summary>
    public BaseParticle? CorrectLineParticle { get; set; }

    public bool IsMovable { get; set; }
    public virtual bool IsCorrect { get; set; }

    public Collider? Collider { get; set; }
    public MeshView? Renderer { get; protected set; }
    public Mesh? SharedMesh { get; protected set; }

    public Sequence? PositionSequence { get; private set; }
    public Sequence? RotationSequence { get; private set; }

    /// <summary>Its parent and pose when play began: local, unless its class says otherwise.</summary>
    public Transform? DefaultParent { get; set; }
    public Vector3 InitialPosition { get; set; }
    public Quaternion InitialRotation { get; set; } = Quaternion.Identity;

    public Quaternion PickedUpRotation { get; set; } = Quaternion.Identity;

    /// <summary>When the room comes up. It can't be picked until play begins.</summary>
    public virtual void OnAwake()
    {
        Collider = Get<Collider>();
        DisableCollider();
        GatherMesh();
        GatherRenderer();
    }

    /// <summary>When play begins, with the mini-game already moved to the origin.</summary>
    public virtual void Initialize()
    {
        IsMovable = true;
        ActivateCollider();
        (DefaultParent, InitialPosition, InitialRotation) = (Transform.Parent, Transform.LocalPosition, Transform.LocalRotation);
        SetPickedUpRotation();
    }

    public virtual void PreTerminate() { }

    public virtual void Terminate() { }

    /// <summary>When the room comes up with the mini-game finished, after <see cref="LoadCompletedStatusAndSet"/> and before the saved pose.</summary>
    public virtual void SetCurrentStatus(bool isCompleted) { }

    public virtual void SaveCompletedStatus() { }

    public virtual void LoadCompletedStatusAndSet() { }

    public virtual void PlayParticle()
    {
        if (Particle != null) ParticleHandler.PlayParticle(Particle, Renderer);
    }

    public virtual void PlayCorrectLineParticle(float delay = 0) => this.After(delay, () =>
    {
        if (CorrectLineParticle == null) Log.Warning("CorrectLineParticle is null");
        else ParticleHandler.PlayParticle(CorrectLineParticle, Renderer);
    });

    /// <summary>Kills its movement where it stands, and begins an empty one.</summary>
    public Sequence NewPositionSequence()
    {
        PositionSequence?.Kill();
        return PositionSequence = this.NewSequence();
    }

    /// <summary>The same for its turning and scaling.</summary>
    public Sequence NewRotationSequence()
    {
        RotationSequence?.Kill();
        return RotationSequence = this.NewSequence();
    }

    /// <summary>Has the particle play when the current movement lands.</summary>
    public void AddSequenceCompletedAction() => PositionSequence?.OnComplete(OnSequenceCompleted);

    public void ActivateGameObject() => Object.SetActive(true);

    public void DeactivateGameObject() => Object.SetActive(false);

    public void ActivateCollider() => Collider?.Enabled = true;

    public void DisableCollider() => Collider?.Enabled = false;

    protected virtual void SetPickedUpRotation() => PickedUpRotation = Quaternion.Identity;

    protected virtual void GatherRenderer() => Renderer = Get<MeshView>();

    protected virtual void GatherMesh() => SharedMesh = Get<MeshView>()?.Mesh ?? SharedMesh;

    protected virtual void OnSequenceCompleted() => PlayParticle();

    /// <summary>For items that their movers send back with moves in the world.</summary>
    protected void RememberWorldPose() => (InitialPosition, InitialRotation) = (Transform.Position, Transform.Rotation);
}

/// <summary>An item with no behaviour of its own.</summary>
public sealed class Item : BaseItem;
