using System.Reflection;

namespace OrmitGames.Engine;

/// <summary>
/// One running game. It belongs to the thread that made it until it is disposed, and holds the state behind every
/// static facade, so that hosts on different threads never meet.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic] static Host? current;

    readonly Dictionary<Type, object> parts = [];
    readonly List<object> made = [];
    readonly List<Action>[] phases = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    readonly LoopContext loop = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Host(HostSettings settings)
    {
        if (current != null) throw new InvalidOperationException("This thread already runs a host.");
        (current, Settings, Random) = (this, settings, new Random(settings.Seed));
        ClaimContinuations();
        On(Phase.Waits, loop.RunPosted);
    }

    /// <summary>Raised after the components have heard of it, so that what they saved can be written.</summary>
    public event Action<bool>? PauseChanged, FocusChanged;

    public static Host Current => current ?? throw new InvalidOperationException("No host runs on this thread.");

    public static Host? CurrentOrNone => current;

    public HostSettings Settings { get; }
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsQuitRequested { get; private set; }
    public bool IsQuitting { get; private set; }

    internal ClockState Time { get; } = new();
    internal Random Random { get; }

    /// <summary>The running host's own <typeparamref name="T"/>, made on first use and disposed with the host.</summary>
    public static T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } known) return known;
        // Unlike new T(), this lets a constructor's exception through as it is.
        var part = Current.Provide((T)typeof(T).GetConstructor([])!.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null));
        Current.made.Add(part);
        return part;
    }

    /// <summary>What was provided under this type, if anything.</summary>
    public static T? Find<T>() where T : class => (T?)Current.parts.GetValueOrDefault(typeof(T));

    /// <summary>Fills a platform interface. The caller still owns the part, and disposes it.</summary>
    public T Provide<T>(T part) where T : class
    {
        parts[typeof(T)] = part;
        return part;
    }

    /// <summary>Runs an action in that phase of every tick from now on.</summary>
    public void On(Phase phase, Action action) => phases[(int)phase].Add(action);

    /// <summary>Runs an action on the host's thread, with the next routines and tasks. Safe from any thread.</summary>
    public void Post(Action action) => loop.Post(_ => action(), null);

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Tick()
    {
        ClaimContinuations();
        Time.Advance();
        foreach (var actions in phases)
            for (int i = 0; i < actions.Count; i++)
                Log.Guard(actions[i]);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.Broadcast(component => component.OnApplicationPause(paused));
        PauseChanged?.Invoke(paused);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        Lifecycle.Broadcast(component => component.OnApplicationFocus(focused));
        FocusChanged?.Invoke(focused);
    }

    public void ReportLowMemory() => Lifecycle.Broadcast(component => component.OnLowMemory());

    /// <summary>Asks whoever runs the loop to end it.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>A clean exit: components hear of it, every scene is destroyed, and then the host's parts are disposed, newest first.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Lifecycle.Broadcast(component => component.OnApplicationQuit());
        Scenes.DestroyAll();
        for (int i = made.Count - 1; i >= 0; i--)
            if (made[i] is IDisposable part) Log.Guard(part.Dispose);
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    /// <summary>Has tasks resume on this loop. Once is not enough: a test runner puts a context of its own around each test.</summary>
    internal void ClaimContinuations() => SynchronizationContext.SetSynchronizationContext(loop);
}
