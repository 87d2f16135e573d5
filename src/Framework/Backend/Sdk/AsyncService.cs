namespace Strell;

/// <summary>A part of the backend client. Once disposed it refuses requests, and drops the answers still to come.</summary>
public abstract class AsyncService : IDisposable
{
    public bool IsDisposed { get; private set; }

    protected IServer Server => IsDisposed ? throw new InvalidOperationException($"{GetType().Name} was disposed!") : Application.Server;

    public virtual void Dispose() => IsDisposed = true;

    /// <summary>Makes exactly one of the two callbacks, from the event queue.</summary>
    protected void Send(Task request, Action? onSuccess, Action<ServerException> onError) => Application.Enqueue(request, () =>
    {
        if (IsDisposed)
            return;
        var failure = request.Exception?.InnerException;
        if (request.IsCompletedSuccessfully)
            onSuccess?.Invoke();
        else
            onError(failure as ServerException ?? new(Refusal.Invalid, failure?.Message ?? "Cancelled"));
    });

    /// <inheritdoc cref="Send(Task, Action, Action{ServerException})"/>
    protected void Fetch<T>(Task<T> request, Action<T>? onSuccess, Action<ServerException> onError) =>
        Send(request, () => onSuccess?.Invoke(request.Result), onError);
}

/// <summary>A part of the client that works on a player's session, whether or not it has been opened yet.</summary>
public abstract class SessionService(Session? session) : AsyncService
{
    protected Session Session { get; } = session ?? throw new ArgumentNullException(nameof(session));
}
