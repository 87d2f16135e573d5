namespace Strell;

/// <summary>The system's app-tracking permission. This build has no such prompt, so tracking counts as authorised.</summary>
public sealed class TrackingAuthorization : AsyncService
{
    public enum Status { NotDetermined, Restricted, Denied, Authorized }

    public static bool IsAvailable() => false;

    public static Status GetStatus() => Status.Authorized;

    public void RequestAuthorization(Action<Status> onComplete) => Send(Task.CompletedTask, () => onComplete(GetStatus()), Log.Exception);
}
