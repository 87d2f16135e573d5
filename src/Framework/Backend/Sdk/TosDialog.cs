/*
 * Fetches whether the player has accepted the terms and shows a native dialog asking for it.
 * Initialize has to succeed before Show, which otherwise logs an error and returns without calling
 * onDismissed. Show reports the answer once and leaves it to the caller to ask again.
 */
namespace Strell;

/// <summary>Asks the player to accept the terms of service.</summary>
public sealed class TosDialog(Session? session, INativeDialogs dialogs) : SessionService(session)
{
    public enum TosState { TosStateUnknown, TosStateNotAccepted, TosStateAccepted }

    public enum ErrorCode { NetworkError, OtherError }

    bool isInitialized;

    public void Initialize(Action<TosState> onSuccess, Action<ErrorCode, string> onError) => Fetch(
        Server.FetchTerms(),
        (state => isInitialized = true) + onSuccess,
        error => onError(error.Refusal == Refusal.Unreachable ? ErrorCode.NetworkError : ErrorCode.OtherError, error.Message));

    public void Show(Action<TosState> onDismissed)
    {
        var server = Server;
        if (!isInitialized)
        {
            Log.Error("Attempt to show without prior init");
            return;
        }

        var texts = new DialogTexts("Terms of service", $"Please accept the terms of service to play {AppInfo.ProductName}.", "Accept", "Not now");
        dialogs.Show(texts, button =>
        {
            // The player's answer holds for this start even when the server could not record it.
            var state = button == 0 ? TosState.TosStateAccepted : TosState.TosStateNotAccepted;
            // Declining sends nothing to the server. The completed task takes that answer through
            // Send as well, so both buttons reach onDismissed by the same route.
            Send(button == 0 ? server.AcceptTerms() : Task.CompletedTask, () => onDismissed(state), _ => onDismissed(state));
        });
    }
}
