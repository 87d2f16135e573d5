namespace OrmitGames;

/// <summary>The base of objects that come from the <see cref="Pool"/>, which has nothing to do with the pool of particles.</summary>
public abstract class BasePool : Component, IPooled
{
    public ActionList OnSpawnEvent { get; } = new();
    public ActionList OnDespawnEvent { get; } = new();

    public virtual void OnSpawn()
    {
        OnSpawned();
        OnSpawnEvent.Invoke();
    }

    public virtual void OnDespawn()
    {
        OnDespawnEvent.Invoke();
        OnDespawned();
    }

    protected abstract void OnDespawned();

    protected abstract void OnSpawned();
}
