namespace OrmitGames.Engine;

/// <summary>An event with two kinds of listener: those that content wired, which stay, and those added at run time.</summary>
public sealed class ActionList
{
    Action? listeners;

    internal Action? Wired { get; private set; }

    /// <summary>For content. Survives <see cref="RemoveAllListeners"/>, and goes along into a copy.</summary>
    public void Wire(Action? action) => Wired += action;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => (Wired + listeners)?.Invoke();
}
