/*
 * Create puts the component on an object of its own, the first frame sends the request, and the
 * callback raises the event and destroys the object.
 */
using System.Globalization;

namespace OrmitGames.Framework.AppTracking;

/// <summary>Raises the system's tracking prompt, and lives until it is answered.</summary>
public sealed class iOSAppTrackingPopup(ITrackingPrompt prompt) : Component
{
    public event Action<AppTrackingResult>? OnAppTrackingCompleted;

    public static iOSAppTrackingPopup Create(ITrackingPrompt prompt) =>
        Scenes.Lasting.Add(nameof(iOSAppTrackingPopup)).Add(new iOSAppTrackingPopup(prompt));

    public void OnAppTrackingCallback(string result)
    {
        // Text that isn't a number throws here, before the event. "2" gives Denied and "3" gives
        // Authorized.
        var number = short.Parse(result, CultureInfo.InvariantCulture);
        OnAppTrackingCompleted?.Invoke(number is >= 0 and <= 2 ? (AppTrackingResult)number : AppTrackingResult.Authorized);
        Object.Destroy();
    }

    /// <summary>
    /// Waits for the first frame so that AppTrackingService can subscribe after Create returns.
    /// </summary>
    protected override void OnFirstFrame() => prompt.Request(OnAppTrackingCallback);
}
