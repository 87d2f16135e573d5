namespace OrmitGames.MetaSystem;

/// <summary>People or cars that are off the street, to be used again in the order in which they came back.</summary>
sealed class AmbientPool<T>(SceneObject container, IReadOnlyList<T> templates) where T : Component
{
    readonly Queue<T> idle = [];

    /// <summary>An active one; a new one is a copy of any of the templates. Null once the scene is closing.</summary>
    public T? Pull()
    {
        if (!container.Exists) return null;
        var pulled = idle.TryDequeue(out var waiting) ? waiting : Ambience.AnyOf(templates).Instantiate(container);
        pulled.Object.SetActive(true);
        return pulled;
    }

    public void Push(T done)
    {
        done.Object.SetActive(false);
        idle.Enqueue(done);
    }
}
