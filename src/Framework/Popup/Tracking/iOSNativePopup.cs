/*
 * Shows a dialog on its first frame, reports the answer through an event and then destroys its
 * object. Create returns before the dialog is shown, which leaves the caller time to subscribe.
 */
namespace OrmitGames.Framework.AppTracking;

/// <summary>A question in the app's own words, to put before the system's tracking prompt.</summary>
public sealed class iOSNativePopup(INativeDialogs dialogs, DialogTexts texts) : Component
{
    public event Action<AppTrackingResult>? OnCompletedEvent;

    public static iOSNativePopup Create(INativeDialogs dialogs, NativePopupConfig config) =>
        Scenes.Lasting.Add(nameof(iOSNativePopup)).Add(new iOSNativePopup(dialogs, config.MockPopup));

    public void OnNativePopupCallback(int buttonIndex)
    {
        // Button 0 is the agreeing one, and any other index counts as Denied.
        OnCompletedEvent?.Invoke(buttonIndex == 0 ? AppTrackingResult.Authorized : AppTrackingResult.Denied);
        Object.Destroy();
    }

    protected override void OnFirstFrame() => dialogs.Show(texts, OnNativePopupCallback);
}

/// <summary>The texts of an <see cref="iOSNativePopup"/>.</summary>
public sealed class NativePopupConfig(string mockOkButton = "Agree", string mockDenyButton = "Terms & Use")
{
    /// <summary>
    /// The agreeing button must stay ahead of the denying one, because OnNativePopupCallback tells
    /// them apart by position.
    /// </summary>
    public DialogTexts MockPopup { get; } = new(
        $"To play \"{AppInfo.ProductName}\" you must agree to the Terms and Use from the developer of this app.",
        "I agree to the Terms & Use", mockOkButton, mockDenyButton);
}
