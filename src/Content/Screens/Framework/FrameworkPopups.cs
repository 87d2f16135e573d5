/*
 * Builds the update notice, the question dialog and the consent form in code, as templates for the
 * popup handler. The three public methods take the same path: Frame gives them a root, a dimming
 * image and an empty card, they fill the card, and then they add the popup component to the root
 * with references to the parts it drives. LoadingScene calls them while it sets up the framework.
 */
using OrmitGames.Framework.GDPR;
using OrmitGames.Framework.Local;
using OrmitGames.Framework.Popup;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The templates of the framework's own popups.</summary>
public static class FrameworkPopups
{
    /// <summary>
    /// Text is 140 narrower than the card, which leaves a margin of 70 on both sides when it is
    /// centred.
    /// </summary>
    const float CardWidth = 900, TextWidth = 760;

    /// <summary>
    /// The white square is 82 wide on a Stone one of 100, so a rim of 9 shows on all sides.
    /// </summary>
    static readonly Sprite EmptyBox = Art.Sprite(92, 92, p => p.Rectangle(50, 50, 100, 100, Stone, 30).Rectangle(50, 50, 82, 82, White, 22));
    static readonly Sprite TickedBox = Art.Sprite(92, 92, p => p.Rectangle(50, 50, 100, 100, Leaf, 30).Path("M27 52 44 68 74 34", White, 13));

    public static UpdatePopup Update()
    {
        var (root, dim, card) = Frame("Update Popup", 900);
        card.AddRibbon("Time to update", color: Denim).At(Anchor.Top, 0, -10);
        card.AddImage(LoadingArt.Cottage, 310, 280).At(0, 190);
        var popup = root.Add(new UpdatePopup
        {
            Background = dim,
            PopupContent = card.Object,
            Content = card.AddParagraph("{0} {1} is here!\nGet it from {2}\nto keep on tidying.", TextWidth, 220, 50).At(0, -80),
            StoreText = new("the store", "the store"),
        });
        // Comes after the popup is created, because the click is wired to that instance's
        // UpdateApp.
        card.AddButton("Update", Fern, 520, icon: Icons.Download).At(Anchor.Bottom, 0, 140).OnClick.Wire(popup.UpdateApp);
        return popup;
    }

    /// <summary>For the rating, tracking and terms questions.</summary>
    public static DialogPopup Dialog()
    {
        var (root, dim, card) = Frame("Dialog", 760);
        card.AddImage(LoadingArt.Cottage, 330, 298).At(Anchor.Top, 0, 20);
        var buttons = card.AddRow(30).At(Anchor.Bottom, 0, 140);
        // The row is filled with No first, which sets the order on screen, while Buttons below
        // lists Yes first. Code that picks a button by index depends on that second order.
        var (no, yes) = (buttons.AddButton("No", Denim, 380), buttons.AddButton("Yes", Fern, 380));
        return root.Add(new DialogPopup
        {
            Background = dim,
            PopupContent = card.Object,
            Title = card.AddParagraph("", TextWidth, 140, 72).At(0, 170),
            Message = card.AddParagraph("", TextWidth, 240, 48).At(0, -25),
            Buttons = [yes, no],
        });
    }

    public static PopupGDPR Consent()
    {
        var (root, dim, card) = Frame("Consent Popup", 1260);
        // Made ahead of the popup, which refers to it. The two state sprites below share one size
        // and corner radius, so swapping them changes only the colour of the plate.
        var ok = card.AddButton(Slate, 460, 140).At(Anchor.Bottom, 0, 130);
        ok.Face!.AddCaption("OK", 60, Slate, 300);
        return root.Add(new PopupGDPR
        {
            Background = dim,
            PopupContent = card.Object,
            HeaderText = card.AddRibbon("Welcome to {0}", color: Teal).At(Anchor.Top, 0, -10).Label,
            ContentText = card.AddParagraph(
                "With your consent, {0} uses what you do in the game to make it better "
                + "and to choose the adverts that you see.\nYou can play either way.",
                TextWidth, 330, 48).At(0, 330).WithLinks(),
            OverFifteenToggle = card.AddQuestion("I am over fifteen", 40),
            ConsentConfirmToggle = card.AddQuestion("I give my consent", -140),
            WarningText = card.AddText("Please confirm your age to go on.", 42, TextWidth, Cherry).At(0, -320).Object,
            OkButton = ok,
            ButtonEnabledSprite = Plates.Candy(Fern, 140, 53),
            ButtonDisabledSprite = Plates.Candy(Stone, 140, 53),
        });
    }

    static (UiRect Root, Image Dim, Image Card) Frame(string name, float height)
    {
        var root = new SceneObject(name).Add<UiRect>().Stretch();
        // The dim belongs to the root and not to the safe area, so it covers the whole screen
        // while the card keeps inside. Being added first, it also lies under the card.
        var dim = root.AddDim();
        var safeArea = root.AddRect("Safe Area").Stretch().Add<OrmitFrameworkSafeArea>();
        return (root, dim, safeArea.AddCard(CardWidth, height));
    }

    /// <summary>
    /// Returns the same label, so that it can be chained inside an initialiser.
    /// </summary>
    static Label WithLinks(this Label label)
    {
        label.Add<CustomLinkHandler>();
        return label;
    }

    static CustomUIToggle AddQuestion(this Image card, string text, float y)
    {
        // The row is 150 high, so questions at 40 and -140 leave a gap of 30 between them. It also
        // serves as the toggle's background, and its box starts with the same sprite as the off
        // state.
        var row = card.AddWell(TextWidth, 150, White, 44).At(0, y).Called(text);
        row.AddText(text, 50, 540).At(70, 0).Align = Anchor.Left;
        row.Add<Button>();
        return row.Add(new CustomUIToggle
        {
            Background = row,
            Midground = row.AddImage(EmptyBox, 92, 92).At(Anchor.Left, 90, 0),
            OnSprite = TickedBox,
            OffSprite = EmptyBox,
        });
    }
}
