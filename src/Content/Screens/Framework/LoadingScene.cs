/*
 * Registers the framework's settings and the advert screens, then loads a scene that holds the
 * framework's objects and the loading screen. Open is the entry point. Its registrations come
 * before LoadNow, so they are in place when the scene is built, and the LoadingSceneHandler is
 * given the main scene's name as its target. The canvas orders here are constants, in steps of
 * 100, with popups above the loading screen.
 */
using OrmitGames.Framework.Local;
using OrmitGames.Framework.Popup;
using OrmitGames.Framework.UI;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The first scene of every run: it creates the framework, and shows the logo until the main scene is there.</summary>
public static class LoadingScene
{
    public const string Path = "Scenes/Loading";

    // Above all of the game's own interface.
    internal const int BannerOrder = 9000, LoadingOrder = 9100, PopupOrder = 9200, AdvertOrder = 9300;

    /// <summary>Starts the game. The main scene must have been registered.</summary>
    public static void Open(Func<OrmitFrameworkSettings>? settings = null)
    {
        // Registers the factory itself, without calling it here; a null argument falls back to the
        // shipped settings.
        Assets.Register(OrmitFrameworkSettings.ResourceName, settings ?? ShippedSettings.Create);
        Assets.Register(AdvertPlaceholder.InterstitialAsset, AdvertScreens.Interstitial);
        Assets.Register(AdvertPlaceholder.RewardedAsset, AdvertScreens.Rewarded);
        Assets.Register(BannerPlaceholder.Asset, AdvertScreens.Banner);
        Scenes.LoadNow(Path, scene =>
        {
            AddFramework(scene);
            scene.Add("Loading").AddLoadingScreen().Add(new LoadingSceneHandler { SceneToLoad = OrmitFrameworkHandler.MainSceneName });
        });
    }

    public static UiRect AddLoadingScreen(this SceneElement parent)
    {
        var screen = parent.AddScreen("Loading Screen", LoadingOrder);
        // Stretching replaces the zero size. As the first child it lies behind the rest of the
        // screen.
        screen.AddImage(LoadingArt.Valley, 0, 0).Stretched().BlocksTouches = true;
        screen.AddImage(LoadingArt.Cottage, 620, 560).At(0, 500);
        screen.AddImage(LoadingArt.Wordmark, 1000, 300).At(0, 130);
        screen.AddText("A place for everything", 56, color: Plum).At(0, -65);

        var bar = screen.AddBar(680, 64, Coral).At(Anchor.Bottom, 0, 230);
        bar.Add(new ProgressBar { Filler = bar.Fill });
        // Clips the shine to the bar. The groove reaches 330 from its middle, and the tilted strip
        // about 42 to either side of its own, so at -380 and 380 it is out of sight.
        var groove = bar.AddRect("Groove").Stretch(10).Add(new Mask { Radius = 22 });
        groove.AddImage(Plates.Flat(8), 44, 110, White.WithAlpha(0.55f)).Tilted(-24).At(-380, 0)
            .Add(new ProgressBarShineEffect { Start = -380, End = 380 });
        screen.AddCaption("Plumping the cushions…", 46, Leaf).At(Anchor.Bottom, 0, 135);
        return screen;
    }

    static void AddFramework(Scene scene)
    {
        // Created before the installer, which takes its transform together with the three
        // templates.
        var popups = scene.Add("Framework Popups").Add(new Canvas { Order = PopupOrder });
        popups.Rect.Stretch();
        var bootstrap = scene.Add("Bootstrap");
        bootstrap.Add<OrmitFrameworkInjector>();
        bootstrap.Add<OrmitFrameworkInstaller>();
        bootstrap.Add(new OrmitPopupHandlerInstaller
        {
            PopupHandlerSettings = new(popups.Transform, [FrameworkPopups.Update(), FrameworkPopups.Consent(), FrameworkPopups.Dialog()]),
        });
        bootstrap.Add<OrmitFrameworkInjectorInstaller>();
    }
}
