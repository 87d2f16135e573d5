namespace OrmitGames;

public interface IService
{
    void Initialize();

    void DeInitialize();
}

/// <summary>A component that is registered with <see cref="Ormit"/> from its creation until its destruction.</summary>
public abstract class BaseService<T> : Component, IService where T : BaseService<T>
{
    public bool IsInitialized { get; private set; }
    public virtual string SaveKeyPrefix => "Ormit.";
    public OrmitSettings Settings => Ormit.Settings;

    /// <summary>Services are created before the ordinary components of their scene, unless they say otherwise.</summary>
    protected override int ExecutionSlot => -99;

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        Ormit.AddService<T>(this);
        Initialize();
    }

    public virtual void Initialize() { }

    public virtual void DeInitialize() { }

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        Ormit.RemoveService<T>();
        DeInitialize();
    }
}
