using System.Collections.Concurrent;
using System.Reflection;

namespace OrmitGames.Engine;

/// <summary>Makes the components' callbacks in their phases.</summary>
sealed class Lifecycle
{
    readonly List<Component> awaitingFirstFrame = [];
    readonly Queue<SceneElement> doomed = [];
    readonly Stack<List<Component>> spareLists = [];
    readonly Round[] rounds =
    [
        new(Phase.PhysicsStep, nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep()),
        new(Phase.Updates, nameof(Component.OnUpdate), static component => component.OnUpdate()),
        new(Phase.LateUpdates, nameof(Component.OnLateUpdate), static component => component.OnLateUpdate()),
    ];

    public Lifecycle()
    {
        Host.Current.On(Phase.FirstFrames, RunFirstFrames);
        Host.Current.On(Phase.Destruction, DestroyDoomed);
    }

    public static void AwaitFirstFrame(Component component) => Host.Get<Lifecycle>().awaitingFirstFrame.Add(component);

    public static void DestroyLater(SceneElement element) => Host.Get<Lifecycle>().doomed.Enqueue(element);

    /// <summary>Wakes or disables components, given in tree order, one after the other by execution slot.</summary>
    public static void Settle(List<Component>? components)
    {
        if (components is null) return;
        if (!IsBySlot(components)) components = [.. BySlot(components)];
        for (int i = 0; i < components.Count; i++) components[i].Settle();
    }

    /// <summary>
    /// An empty list to gather components in, for as long as one switch of activity takes. Pooled cars and people are switched on
    /// and off all the time, and switches nest when a callback makes another.
    /// </summary>
    public static List<Component> BorrowList() => Host.Get<Lifecycle>().spareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component>? list)
    {
        if (list is null) return;
        list.Clear();
        Host.Get<Lifecycle>().spareLists.Push(list);
    }

    /// <summary>Tells every created component of an active object, enabled or not.</summary>
    public static void Broadcast(Action<Component> callback)
    {
        foreach (var component in BySlot(Scenes.FindAll<Component>()))
            if (component is { IsCreated: true, IsDestroyed: false }) Log.Guard(component, callback);
    }

    /// <summary>Whether the order is already the one that sorting would give, as it mostly is.</summary>
    static bool IsBySlot(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
            if (components[i - 1].ExecutionSlot > components[i].ExecutionSlot) return false;
        return true;
    }

    static Component[] BySlot(List<Component> components) => [.. components.OrderBy(component => component.ExecutionSlot)];

    void RunFirstFrames()
    {
        while (awaitingFirstFrame.Count > 0)
        {
            var batch = BySlot(awaitingFirstFrame);
            awaitingFirstFrame.Clear();
            foreach (var component in batch.Where(component => component.Start()))
                foreach (var round in rounds) round.Offer(component);
        }
    }

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var element))
        {
            if (element is Component component) component.RemoveNow();
            else element.Object.DestroyNow();
        }
    }

    /// <summary>One per-tick callback, and the started components that override it.</summary>
    sealed class Round
    {
        static readonly ConcurrentDictionary<(Type Type, string Method), bool> Overrides = new();

        readonly List<Component> members = [];
        readonly string method;

        public Round(Phase phase, string method, Action<Component> callback)
        {
            this.method = method;
            Host.Current.On(phase, () =>
            {
                members.RemoveAll(static member => member.IsDestroyed);
                foreach (var member in members)
                    if (member.IsRunning) Log.Guard(member, callback);
            });
        }

        public void Offer(Component component)
        {
            if (!Overrides.GetOrAdd((component.GetType(), method), IsOverridden)) return;
            members.Insert(members.FindLastIndex(member => member.ExecutionSlot <= component.ExecutionSlot) + 1, component);
        }

        static bool IsOverridden((Type Type, string Method) key) =>
            key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
