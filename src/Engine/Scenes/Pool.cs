namespace OrmitGames.Engine;

/// <summary>A component that hears when its tree comes out of the <see cref="Pool"/> and when it goes back.</summary>
public interface IPooled
{
    void OnSpawn();

    void OnDespawn();
}

/// <summary>Reuses copies of templates. Resting copies are inactive and outlive scenes.</summary>
public static class Pool
{
    static State Own => Host.Get<State>();

    /// <summary>An active copy at a world pose, under a parent or else in the active scene.</summary>
    public static T Spawn<T>(T template, Vector3 position, Quaternion rotation, SceneElement? parent = null) where T : SceneElement
    {
        Own.Spawned.RemoveAll(entry => entry.Copy.IsDestroyed);
        int index = Own.Resting.FindLastIndex(entry => entry.Template == template && entry.Copy.Exists);
        var copy = index < 0 ? template.Copy() : (T)Own.Resting[index].Copy;
        if (index >= 0) Own.Resting.RemoveAt(index);
        Own.Spawned.Add((template, copy));

        copy.Object.SetActive(false);
        _ = parent?.AddChild(copy.Object) ?? Scenes.Active.Add(copy.Object);
        copy.Transform.SetPose(position, rotation);
        copy.Transform.LocalScale = template.Transform.LocalScale;
        copy.Object.SetActive(true);
        copy.GetAllInChildren<IPooled>().ForEach(listener => listener.OnSpawn());
        return copy;
    }

    /// <summary>Puts a copy to rest. What did not come from the pool is destroyed.</summary>
    public static void Despawn(SceneElement element)
    {
        int index = Own.Spawned.FindIndex(entry => entry.Copy.Object == element.Object);
        if (index < 0)
        {
            if (!Own.Resting.Exists(entry => entry.Copy.Object == element.Object)) element.Object.Destroy();
            return;
        }
        var entry = Own.Spawned[index];
        Own.Spawned.RemoveAt(index);
        if (element.IsDestroyed) return;
        Own.Resting.Add(entry);
        element.GetAllInChildren<IPooled>().ForEach(listener => listener.OnDespawn());
        element.Object.SetActive(false);
        element.Object.KeepAcrossScenes();
    }

    public static void DespawnAll()
    {
        foreach (var (_, copy) in Own.Spawned.ToArray()) Despawn(copy);
    }

    sealed class State
    {
        public readonly List<(SceneElement Template, SceneElement Copy)> Spawned = [], Resting = [];
    }
}
