/*
 * Passes the testers' switches and button presses on to the static OrmitFramework, grouped by
 * category names held in constants. The two skip switches keep nothing here: they read and write
 * the framework's own flags. IconName is the one value stored on the instance, and SetIcon reads
 * it when pressed. Both identifier options end in Copy, which alone decides whether a value
 * reaches the clipboard; the instance token has to be awaited first.
 */
using System.ComponentModel;
using OrmitGames.Framework.Analytics;

namespace OrmitGames.Framework.Debugging;

/// <summary>The testers' options for adverts, the app's icon and the outside services' identifiers.</summary>
public sealed class OrmitFrameworkDebugOptions
{
    const string Icon = "Icon", Ads = "Ads", Analytics = PrimaryAppWrapper.Service, Backend = "Strell";

    public static OrmitFrameworkDebugOptions Instance => Host.Get<OrmitFrameworkDebugOptions>();

    [Category(Ads)] public bool IsRewardedSkipped { get => OrmitFramework.IsRewardedSkipped; set => OrmitFramework.IsRewardedSkipped = value; }

    [Category(Ads)]
    public bool IsInterstitialSkipped { get => OrmitFramework.IsInterstitialSkipped; set => OrmitFramework.IsInterstitialSkipped = value; }

    [Category(Icon)] public string IconName { get; set; } = "";

    [Category(Icon)] public void SetIcon() => OrmitFramework.SetAlternateIcon(IconName);

    [Category(Ads)] public void ShowBanner() => OrmitFramework.ShowBanner();
    [Category(Ads)] public void HideBanner() => OrmitFramework.HideBanner();
    [Category(Ads)] public void ShowInterstitial() => OrmitFramework.ForceToShowInterstitial();
    [Category(Ads)] public void ShowRewarded() => OrmitFramework.ShowRewardedVideo("", null);
    [Category(Ads)] public void ShowMediationDebugger() => OrmitFramework.ShowMediationDebugger();

    /// <summary>The token is a secret: it goes to the clipboard, and never to the log.</summary>
    [Category(Analytics)] public void GetAnalyticsInstanceId() => CopyInstanceToken().Forget();

    [Category(Backend)]
    public void GetStrellAccountId()
    {
        string? id = OrmitFramework.GetStrellAccountId();
        // The id is logged only after a successful copy, which also proves that it is neither null
        // nor empty.
        if (Copy(id, $"{Backend} account id")) Log.Info(id!);
    }

    static async Task CopyInstanceToken() => Copy(await OrmitFramework.GetAnalyticsInstanceId(), $"{Analytics} instance id");

    static bool Copy(string? value, string what)
    {
        // A missing value and a missing clipboard share this branch. When both are missing, the
        // warning blames the value, as it is tested first.
        if (string.IsNullOrEmpty(value) || Host.Find<IClipboard>() is null)
        {
            Log.Warning($"{what} was not copied: there is {(string.IsNullOrEmpty(value) ? "none" : "no clipboard")}.");
            return false;
        }
        value.CopyToClipboard();
        Log.Info($"{what} copied to clipboard successfully!");
        return true;
    }
}
