/*
 * Builds the upgrade panel: a clear backdrop, a sheet with a row for the cards, a back button, and
 * the template for one card. AddUpgradePopUp passes all of them to the
 * MiniGameUpgradePopUpHandler. Card starts from an OfferCard and adds four buttons in the same
 * place.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A row of cards under the room, which stays undimmed so that previews show as they will look.</summary>
public static class UpgradePopUp
{
    public static MiniGameUpgradePopUpHandler AddUpgradePopUp(this SceneElement screen)
    {
        var root = screen.AddPanel("Upgrades");
        var content = root.AddPanel("Content");
        // Invisible, but it covers the screen as a button. It is added first, so the row and the
        // back button lie over it.
        var background = content.AddCover(Color.Clear).Called("Background").Add<Button>().Clicks();
        // Centred at 230 with a height of 660, it runs 100 below the screen, which keeps its lower
        // corners out of view.
        content.AddImage(Plates.Card(Lavender, 64), Screen.Width, 660).At(Anchor.Bottom, 0, 230);
        var row = content.AddRow(36).At(Anchor.Bottom, 0, 290);
        var back = content.AddCloseButton().At(Anchor.BottomRight, -96, 630).Scaled(0).Clicks();
        return root.Add(new MiniGameUpgradePopUpHandler
        {
            Content = content.Object,
            Container = row.Transform,
            BackButton = back,
            BackgroundButton = background,
            UpgradePopUpItemPrefab = Card(),
        });
    }

    static UpgradePopUpItem Card()
    {
        var card = new OfferCard();
        var (purchase, rewarded) = (card.AddBlankButton(Leaf), card.AddBlankButton(Tangerine));
        // The text and the group handed over below come from this one face, so they fade together.
        var price = OfferCard.AddFace(rewarded, Icons.Coin, "Price", Tangerine);
        return card.Root.Add(new UpgradePopUpItem
        {
            PreviewButton = card.Preview,
            UpgradeImage = card.Picture,
            SelectedImage = card.Frame,
            CurrentButton = card.AddInUseButton(),
            UseButton = card.AddUseButton(),
            PurchaseButton = purchase,
            PurchaseText = OfferCard.AddFace(purchase, Icons.Coin, "Price", Leaf).GetInChildren<Label>()!,
            RewardedButton = rewarded,
            SwapText = price.GetInChildren<Label>()!,
            SwapTextCG = price,
            FreeTextCG = OfferCard.AddFace(rewarded, Icons.Video, "Free", Tangerine),
        });
    }
}
