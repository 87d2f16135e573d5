using Microsoft.Extensions.DependencyInjection;

namespace OrmitGames.Framework.AppTracking;

/// <summary>Asks the tracking question until the player has given a definite answer, and remembers it.</summary>
public sealed class AppTrackingService(ITrackingPrompt prompt) : IAppTrackingService
{
    const string DidShowKey = "didShownAppTracking", ResultKey = "OrmitGames.Framework.AppTrackingResult";

    public int DidShowAppTracking { get; private set; }
    public AppTrackingResult TrackingResult => (AppTrackingResult)Preferences.GetInt(ResultKey);

    public async Task<AppTrackingResult> Init()
    {
        DidShowAppTracking = Preferences.GetInt(DidShowKey);
        return DidShowAppTracking == 1 ? TrackingResult : await Show();
    }

    public async Task<AppTrackingResult> Show()
    {
        var answer = new TaskCompletionSource<AppTrackingResult>();
        iOSAppTrackingPopup.Create(prompt).OnAppTrackingCompleted += answer.SetResult;
        var result = await answer.Task;
        if (result != AppTrackingResult.NotDetermined)
        {
            Preferences.SetInt(DidShowKey, 1);
            Preferences.SetInt(ResultKey, (int)result);
        }
        return result;
    }
}

/// <summary>Puts the framework's own tracking question in the place of the backend's. The start-up does not use it.</summary>
[InstallOrmitFrameworkService]
public static class AppTrackingInstaller
{
    public static void Install(IServiceCollection container) => container
        .AddSingleton<AppTrackingService>()
        .AddSingleton<IAppTrackingService>(services => services.GetRequiredService<AppTrackingService>());
}
