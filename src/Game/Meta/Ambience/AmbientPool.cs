namespace OrmitGames.MetaSystem;

/// <summary>People or cars that are off the street, to be used again in the order in which they came back.</summary>
/// <param name="made">Prepares each new one, once, for all its trips.</param>
sealed class AmbientPool<T>(SceneObject container, IReadOnlyList<T> templates, Action<T>? made = null) where T : Component
{
    readonly Queue<T> idle = [];

    /// <summary>An active one; a new one is a copy of any of the templates. Null once the scene is closing.</summary>
    public T? Pull()
    {
        if (!container.Exists) return null;
        if (!idle.TryDequeue(out var pulled))
        {
            pulled = Ambience.AnyOf(templates).Instantiate(container);
            made?.Invoke(pulled);
        }
        pulled.Object.SetActive(true);
        return pulled;
    }

    public void Push(T done)
    {
        done.Object.SetActive(false);
        idle.Enqueue(done);
    }
}
