/*
 * Each public method builds a new screen and returns the component that holds its buttons and
 * changing parts. Interstitial and Rewarded both start from Frame, which gives them a backdrop, a
 * card and a close button, and then add their own words and a button to go on. Banner needs only a
 * strip at the bottom, and takes no frame.
 */
using OrmitGames.Framework.Local;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The templates that stand where adverts would. Each says plainly that it is a placeholder.</summary>
public static class AdvertScreens
{
    const string Heading = "Advert placeholder";

    public static AdvertPlaceholder Interstitial()
    {
        var (screen, card, close) = Frame("Interstitial");
        card.AddIcon(Icons.Video, 260, Denim).At(0, 190);
        card.AddParagraph("An advert would play here.\nTime for a sip of tea!", 760, 170, 52).At(0, -190);
        // The component sits on the canvas, so the whole screen comes with it.
        return screen.Add(new AdvertPlaceholder { CloseButton = close, ContinueButton = card.AddButton("Continue", Fern, 520).At(0, -420) });
    }

    public static AdvertPlaceholder Rewarded()
    {
        var (screen, card, close) = Frame("Rewarded");
        // Counting and Earned take up the same places on the card, so just one of them should show
        // at a time. The component gets both objects to switch between.
        var counting = card.AddRect("Counting");
        counting.AddParagraph("Your reward is on its way.\nClosing now earns nothing.", 760, 170, 52).At(0, -190);

        var earned = card.AddRect("Earned");
        earned.AddIcon(Icons.Rays, 400, White.WithAlpha(0.7f)).At(0, 190);
        earned.AddIcon(Icons.GoldStar, 250).At(0, 190);
        earned.AddText("Reward earned!", 72, 760).At(0, -190);
        // The countdown's first text repeats CountdownSeconds, so change the two together. Collect
        // belongs to the Earned group, and is hidden along with it.
        return screen.Add(new AdvertPlaceholder
        {
            CountdownSeconds = 3,
            Countdown = counting.AddCaption("3", 240, Denim, 400).At(0, 190),
            CountdownBar = counting.AddBar(680, 64, Mustard).At(0, -420).Fill,
            WhileCounting = counting.Object,
            OnceEarned = earned.Object,
            CloseButton = close,
            ContinueButton = earned.AddButton("Collect", Fern, 520).At(0, -420),
        });
    }

    public static BannerPlaceholder Banner()
    {
        var screen = Root("Banner", LoadingScene.BannerOrder);
        // Half of the height, 75, puts the strip's lower edge on the screen's. The whole strip is
        // the button, not just the well.
        var strip = screen.AddImage(null, Screen.Width, 150).At(Anchor.Bottom, 0, 75);
        var well = strip.AddWell(1040, 118, Ice, 30);
        well.AddIcon(Icons.Video, 76, Denim).At(-280, 0);
        well.AddText(Heading, 52, 600, Navy).At(50, 0);
        return screen.Add(new BannerPlaceholder { Background = strip, Button = strip.Add<Button>() });
    }

    static Canvas Root(string name, int order) => new SceneObject(name).Add(new Canvas { Order = order }).Stretched();

    /// <summary>A card with a little television on it.</summary>
    static (Canvas Screen, Image Card, Button Close) Frame(string name)
    {
        var screen = Root(name, LoadingScene.AdvertOrder);
        // The backdrop fills the screen and takes the touches that miss the card, so they don't
        // reach what lies beneath.
        screen.AddImage(LoadingArt.Valley, 0, 0).Stretched().BlocksTouches = true;
        var card = screen.AddCard(920, 1160).At(0, -30);
        card.AddRibbon(Heading, color: Denim).At(Anchor.Top, 0, -10);
        // The well is 56 smaller each way, which leaves a frame 28 wide. Its centre at 190 is
        // where the callers put their pictures.
        card.AddCard(780, 500, Caramel, 50).At(0, 190).AddWell(724, 444, Sky, 28);
        // The close button hangs on the screen, not on the card, so it keeps to the corner
        // wherever the card stands.
        return (screen, card, screen.AddIconButton(Icons.Close, Coral, 130, round: true).At(Anchor.TopRight, -110, -120));
    }
}
