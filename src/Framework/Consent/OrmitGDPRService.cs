/*
 * Settles consent from three stored flags and a region answer that is kept only in memory.
 * SendGdprRequest has to finish before Init, which reads its result to choose between reporting
 * the stored answer and showing PopupGDPR. In the second case Init waits on a task that the
 * popup's close signal completes. Both ways end in SetConsentState, which stores the flags and
 * reports them.
 */
using OrmitGames.Framework.Popup;

namespace OrmitGames.Framework.GDPR;

/// <summary>Finds out whether the player must be asked for consent, asks once, and keeps the answer.</summary>
public sealed class OrmitGDPRService(OrmitFrameworkSettings settings, OrmitPopupHandler popupHandler)
{
    const string ShownKey = "Ormit.GDPRConsent.IsShown", AdsKey = "Ormit.GDPRConsent.Ads", AnalyticsKey = "Ormit.GDPRConsent.Analytics";
    const string RegionPath = "/getconfig/pubvendors", RegionKey = "is_request_in_eea_or_unknown\":";
    const float RegionCheckLimit = 3;

    /// <summary>
    /// Stays false until a region check says otherwise, so without one Init asks nobody.
    /// </summary>
    bool isInRegion;
    Action<GdprConsent>? onConsentGiven, onConsentUpdated;
    TaskCompletionSource? dialog;

    /// <summary>A player who has answered was applicable, and no later region check takes that answer from them.</summary>
    public bool IsGdprApplicable => isInRegion || IsGdprShown;
    public bool IsGdprShown => Preferences.GetInt(ShownKey) == 1;
    public bool IsAdsConsentGiven => Preferences.GetInt(AdsKey) == 1;
    public bool IsAnalyticsConsentGiven => Preferences.GetInt(AnalyticsKey) == 1;

    /// <summary>Ends when consent is settled. Only the first report goes to <paramref name="onGiven"/>.</summary>
    public async Task Init(Action<GdprConsent>? onGiven, Action<GdprConsent>? onUpdated)
    {
        (onConsentGiven, onConsentUpdated) = (onGiven, onUpdated);
        if (IsGdprShown || !IsGdprApplicable)
        {
            // Writes back the values just read; the call is made for its report to the listener.
            SetConsentState(IsAdsConsentGiven, IsAnalyticsConsentGiven);
            DebugLog(IsGdprShown ? "User was applicable for GDPR & already shown Consent Popup." : "User is not Applicable for GDPR.");
            return;
        }
        DebugLog("User is applicable for GDPR. Need to get consent. Showing Consent Popup.");
        await ShowConsentDialog();
    }

    /// <summary>The region check, for a caller to run before <see cref="Init"/>. It never fails.</summary>
    public async Task SendGdprRequest()
    {
        if (settings.ConsentRegionUrl.Length == 0)
            return;
        using var client = new HttpClient();
        try
        {
            var request = client.GetStringAsync(settings.ConsentRegionUrl.TrimEnd('/') + RegionPath);
            // Throws TimeoutException after three seconds, which the general catch below turns
            // into "not in the region".
            await request.Limited(RegionCheckLimit);
            var body = await request;
            DebugLog($"[OrmitFramework] GDPR request response: {body}");
            // Only an explicit false counts as outside. A body ending in the key and then "
            // false}" splits in two, and the trimmed "false}" gives false; a body without the key
            // stays in one piece and gives true.
            isInRegion = body.Split(RegionKey, 2) is not [_, var answer] || !answer.TrimStart().StartsWith("false", StringComparison.Ordinal);
        }
        catch (HttpRequestException error)
        {
            // A failed request leaves the region answer as it was before the call.
            DebugLog($"[OrmitFramework] GDPR request response: {error.Message}");
        }
        catch (Exception error)
        {
            DebugLog($"[OrmitFramework] GDPR request exception: {error}");
            isInRegion = false;
        }
    }

    Task ShowConsentDialog()
    {
        popupHandler.Show<PopupGDPR>();
        // A null dialog means that nothing has subscribed yet; subscribing again would handle each
        // close twice.
        if (dialog is null)
            SignalBus.Subscribe<OrmitPopupOnCloseSignal>(OnPopupClosed);
        dialog = new();
        return dialog.Task;
    }

    void OnPopupClosed(OrmitPopupOnCloseSignal signal)
    {
        // The signal also arrives for other popups, which must not count as an answer.
        if (signal.OrmitPopup is not PopupGDPR popup)
            return;
        // Stored before the report, because SetConsentState reads IsGdprShown, and through it
        // IsGdprApplicable, for the consent that it sends.
        Preferences.SetInt(ShownKey, 1);
        // The popup has a single consent switch, so its value serves for both adverts and
        // analytics.
        SetConsentState(popup.IsConsentGiven, popup.IsConsentGiven);
        // The handler is still subscribed after the first answer, and TrySetResult lets a later
        // close find the task already completed without throwing.
        dialog?.TrySetResult();
    }

    void SetConsentState(bool adsConsent, bool analyticsConsent)
    {
        Preferences.SetInt(AdsKey, adsConsent ? 1 : 0);
        Preferences.SetInt(AnalyticsKey, analyticsConsent ? 1 : 0);
        (onConsentGiven ?? onConsentUpdated)?.Invoke(new(IsGdprApplicable, IsGdprShown, adsConsent, analyticsConsent));
        // Once this is cleared, later reports fall through to onConsentUpdated.
        onConsentGiven = null;
    }

    static void DebugLog(string message) => OrmitLog.Log(nameof(OrmitGDPRService), message);
}
