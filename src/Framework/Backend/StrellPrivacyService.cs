using Strell;

namespace OrmitGames.Framework.Backend;

/// <summary>Shows the terms of service again and again until the player accepts. Without a session, or on an error, it lets them pass.</summary>
public sealed class StrellPrivacyService(StrellSessionService sessionService, INativeDialogs dialogs) : IDisposable
{
    TosDialog? dialog;
    TaskCompletionSource? completion;

    public async Task Init()
    {
        if (!sessionService.IsReady)
            return;
        completion = new();
        dialog = new(sessionService.Session, dialogs);
        dialog.Initialize(OnState, (_, _) => completion.TrySetResult());
        await completion.Task;
    }

    public void Show() => dialog?.Show(OnState);

    public void Dispose()
    {
        dialog?.Dispose();
        completion?.TrySetCanceled();
    }

    void OnState(TosDialog.TosState state)
    {
        if (state == TosDialog.TosState.TosStateAccepted)
            completion?.TrySetResult();
        else
            Show();
    }
}
