/*
 * Requests, reads and cancels the erasure of the player's data, with the answers delivered through
 * the client's event queue.
 */
namespace Strell;

/// <summary>Asks the backend to erase the player's data.</summary>
public sealed class Eraser(Session? session) : SessionService(session)
{
    public enum ErrorCode { NetworkError, OtherError }

    public sealed record Erasure(Erasure.ErasureState State, DateTime Created, DateTime LastModified, DateTime ScheduledErasure)
    {
        public enum ErasureState { StateNotScheduled, StateScheduled, StateInProgress, StateSucceeded, StateFailed }
    }

    public void RequestErasure(Action<Erasure> onSuccess, Action<ErrorCode, string> onError) =>
        Fetch(Server.SetErasure(true), onSuccess, Translate(onError));

    public void GetErasureState(Action<Erasure> onSuccess, Action<ErrorCode, string> onError) =>
        Fetch(Server.FetchErasure(), onSuccess, Translate(onError));

    /// <summary>
    /// Makes the same server call as RequestErasure, with false, and drops the state that comes
    /// back.
    /// </summary>
    public void CancelErasure(Action onSuccess, Action<ErrorCode, string> onError) => Send(Server.SetErasure(false), onSuccess, Translate(onError));

    /// <summary>
    /// Only an unreachable server counts as NetworkError; other refusals and cancelled requests
    /// become OtherError.
    /// </summary>
    static Action<ServerException> Translate(Action<ErrorCode, string> onError) =>
        error => onError(error.Refusal == Refusal.Unreachable ? ErrorCode.NetworkError : ErrorCode.OtherError, error.Message);
}
