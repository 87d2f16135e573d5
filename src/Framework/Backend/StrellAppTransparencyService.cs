/*
 * Reports the tracking permission of the backend client as an AppTrackingResult. While IsAvailable
 * answers false, Init returns NotDetermined without a request, whereas TrackingResult reads the
 * status directly.
 */
using OrmitGames.Framework.AppTracking;
using Strell;

namespace OrmitGames.Framework.Backend;

/// <summary>The app-tracking permission, as the backend client reports it.</summary>
public sealed class StrellAppTransparencyService : IAppTrackingService, IDisposable
{
    readonly TrackingAuthorization authorization = new();

    public int DidShowAppTracking => 0;
    /// <summary>
    /// The cast goes by number, not by name, so both enums must keep their values in step.
    /// </summary>
    public AppTrackingResult TrackingResult => (AppTrackingResult)TrackingAuthorization.GetStatus();

    public async Task<AppTrackingResult> Init()
    {
        if (!TrackingAuthorization.IsAvailable())
            return AppTrackingResult.NotDetermined;
        var answer = new TaskCompletionSource<TrackingAuthorization.Status>();
        authorization.RequestAuthorization(answer.SetResult);
        OrmitLog.Log(nameof(StrellAppTransparencyService), $"Authorization Result: {await answer.Task} Ormit Class Result : {TrackingResult}");
        return TrackingResult;
    }

    public void Dispose() => authorization.Dispose();
}
