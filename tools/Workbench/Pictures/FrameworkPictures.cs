/*
 * Walks a starting game through the terms and loading screens, then shows each popup and advert in
 * turn, yielding a name when the screen is ready for its picture. The order matters: the start can
 * be seen only once, and each popup is closed before the next is shown.
 */
using OrmitGames.Content;
using OrmitGames.Framework.AppTracking;
using OrmitGames.Framework.GDPR;
using OrmitGames.Framework.Local;
using OrmitGames.Framework.Popup;

namespace OrmitGames.Workbench;

/// <summary>The loading screen, the framework's popups and dialogs, and the advert placeholders.</summary>
sealed class FrameworkPictures : ScreenPictures
{
    static OrmitPopupHandler Popups => OrmitFramework.FrameworkHandler!.PopupHandler;

    public override IEnumerable<string> Stage(GameDriver game)
    {
        File.WriteAllText(Path.Join(game.Folder, LocalRemoteConfig.FileName), """{ "IsAppRaterEnabled": true, "latestAppVersion": "1.2" }""");
        var backend = (LocalBackend)Strell.Application.Server;
        // Set before the game first runs here, so that the start stops at the terms, which are
        // then answered through the dialog's first button.
        backend.State.TermsAccepted = false;
        game.Run(1.3f);
        yield return "Terms";
        Scenes.Find<DialogPopup>()!.Buttons[0].OnClick.Invoke();
        game.WaitUntil(OrmitFramework.IsReady);
        // A short run catches the loading screen while it is still open; the wait after the
        // picture lets it close and a rewarded video become ready.
        game.Run(0.15f);
        yield return "Loading";
        game.WaitUntil(() => Scenes.FindOpen(LoadingScene.Path) is null && OrmitFramework.HasRewardedVideo);
        game.Settle();

        (string Name, Action Show)[] popups =
        [
            ("Update", () => Popups.Show<UpdatePopup>()),
            ("Rating", OrmitFramework.ForceShowRating),
            ("Tracking", () => new LocalTrackingPrompt(new LocalDialogs(Popups)).Request(_ => { })),
            ("TrackingTerms", () => iOSNativePopup.Create(new LocalDialogs(Popups), new())),
            ("Consent", () => Popups.Show<PopupGDPR>()!.IsConsentGiven = true),
        ];
        foreach (var (name, show) in popups)
        {
            show();
            game.Run(0.5f);
            // Does nothing when no such popup is open. For Consent, the picture therefore shows
            // what follows the OK button.
            Scenes.Find<PopupGDPR>()?.OnOkButtonTap();
            yield return name;
            Popups.CloseAllPopups();
        }

        OrmitFramework.ShowRewardedVideo("star", null);
        game.Run(1.5f);
        yield return "AdvertRewarded";
        // The same advert stays open, so this second picture comes after 3.5 seconds in all.
        game.Run(2);
        yield return "AdvertRewardEarned";
        Scenes.Find<AdvertPlaceholder>()!.Close();

        OrmitFramework.ForceToShowInterstitial();
        game.Run(0.1f);
        yield return "AdvertInterstitial";
        Scenes.Find<AdvertPlaceholder>()!.Close();

        // Ads are enabled before the banner is initialised, and this comes last because nothing
        // here takes the banner down again.
        OrmitFramework.Settings.IsAdsEnabled = true;
        OrmitFramework.FrameworkHandler!.AdsService!.InitializeBanner();
        game.Run(0.1f);
        yield return "AdvertBanner";
    }
}
