namespace OrmitGames.MetaSystem;

/// <summary>People or cars that are off the street, to be used again in the order in which they came back.</summary>
/// <param name="prepare">Prepares each new one, once, for all its trips.</param>
sealed class AmbientPool<T>(SceneObject container, IReadOnlyList<T> templates, Action<T>? prepare = null) where T : Component
{
    readonly Queue<T> idle = [];

    /// <summary>An active one; a new one is a copy of any of the templates. Null once the scene is closing.</summary>
    public T? Pull()
    {
        if (!container.Exists) return null;
        var pulled = idle.TryDequeue(out var waiting) ? waiting : Make();
        pulled.Object.SetActive(true);
        return pulled;
    }

    /// <summary>Makes enough to be pulled without making any, so that the copying is done while the scene loads.</summary>
    public void Fill(int count)
    {
        while (idle.Count < count && container.Exists) Push(Make());
    }

    T Make()
    {
        var made = Ambience.AnyOf(templates).Instantiate(container);
        prepare?.Invoke(made);
        return made;
    }

    public void Push(T done)
    {
        done.Object.SetActive(false);
        idle.Enqueue(done);
    }
}
