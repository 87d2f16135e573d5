/*
 * Shows the question as a dialog and passes on the answer as the decimal text that
 * iOSAppTrackingPopup parses: "3" for the first button, "2" otherwise.
 */
using OrmitGames.Framework.AppTracking;

namespace OrmitGames.Framework.Local;

/// <summary>The tracking question as a dialog in the window.</summary>
public sealed class LocalTrackingPrompt(INativeDialogs dialogs) : ITrackingPrompt
{
    public void Request(Action<string> onAnswer) => dialogs.Show(
        new("Allow tracking?", $"{AppInfo.ProductName} would like to use your activity to choose the adverts that you see.", "Allow", "No thanks"),
        button => onAnswer($"{(int)(button == 0 ? AppTrackingResult.Authorized : AppTrackingResult.Denied)}"));
}
