/*
 * Builds three views of a house that share a title, a rating and an offer to unlock it. Each
 * builder lays out its parts, adds a handler that holds references to them, and passes that
 * handler to Wired, which ties the buttons to the handler's own methods. AddHouseCard places its
 * card under a parent, while TopCard and RoomCard return objects without one, to be copied.
 * AddWaysIn and AddOffer stack their buttons in a slot, so what the player sees depends on which
 * of them are active.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The three cards that show a house: under it when it is focused, above it on the map, and in the list of rooms.</summary>
public static class HouseCards
{
    /// <summary>
    /// The triangle's tip is at the bottom, at (32, 30), so the card that sits under its house has
    /// to turn it by 180.
    /// </summary>
    static readonly Sprite Pointer = new(64, 34, canvas => canvas.Solid("M4 0H60L32 30Z", Color.White, 10)) { Bleed = 8 };

    public static HouseDetailedUIHandler AddHouseCard(this SceneElement parent)
    {
        // The card has two halves. The picture, 428 wide at -240, spans -454 to -26, and the
        // column, 432 wide at 224, spans 8 to 440, both inside the card's half width of 490.
        const float column = 224, width = 432;
        var root = parent.AddPanel("House Card", 980, 500).At(Anchor.Bottom, 0, 306);
        // Starts inactive, so it must be activated before it can be seen.
        root.Object.SetActive(false);
        var body = root.AddCard(980, 500);
        root.AddImage(Pointer, 84, 44, White).At(Anchor.Top, 0, 16).Tilted(180);
        var (title, titleBg) = body.AddTitle(width, 96);
        titleBg.At(column, 166);
        var price = body.AddImage(Plates.Card(White, 46), 340, 96).At(column, 26);
        price.AddIcon(Icons.Coin, 104).At(Anchor.Left, 44, -3);
        var (priceText, priceLine) = (price.AddText("", 60, 210).At(36, 1), price.AddStrike(170).At(36, 0));
        // Play, Upgrade, Buy, Locked and Free all fill this one slot and lie on top of each other.
        var slot = body.AddRect("Buttons", width, 132).At(column, -142);
        var (play, upgrade) = slot.AddWaysIn();
        var card = root.Add(new HouseDetailedUIHandler
        {
            TitleText = title,
            HouseTextBg = titleBg,
            Thumbnail = body.AddRoomPicture(428).At(-240, 0),
            ProgressBarHandler = body.AddRatingBar(60).At(column, 54),
            PriceBg = price.Object,
            Offer = slot.AddOffer(priceText, priceLine.Object),
            PlayButton = play,
            UpgradeButton = upgrade,
        });
        root.AddCloseButton().At(Anchor.TopRight, -26, 8).Clicks(card.CloseButtonClicked);
        return Wired(card, play, upgrade);
    }

    /// <summary>A template. It points down at its own position.</summary>
    public static HouseTopUIHandler TopCard()
    {
        // The root has no size and marks only a point. With its pivot at the bottom, the body
        // stands 36 above that point, and the pointer's lower edge comes to 36 - 14 - 17 = 5 above
        // it.
        var root = new SceneObject("Top Card").Add(new UiRect { Size = default });
        var body = root.AddCard(350, 260, radius: 52).At(0, 36);
        body.Rect.Pivot = Anchor.Bottom;
        body.AddImage(Pointer, 64, 34, White).At(Anchor.Bottom, 0, -14);
        var icon = body.AddMedal(Butter, 164).At(Anchor.Top, 0, 16).AddIcon(null, 122);
        var (title, titleBg) = body.AddTitle(304, 68);
        titleBg.At(Anchor.Top, 0, -92);
        var card = root.Add(new HouseTopUIHandler
        {
            Bg = body.Rect,
            TitleText = title,
            HouseTextBg = titleBg,
            HouseIcon = icon,
            ProgressBarHandler = body.AddRatingBar(52).At(Anchor.Bottom, 0, 88),
            Offer = body.AddRect("Buttons", 296, 120).At(Anchor.Bottom, 0, 96).AddOffer(),
        });
        // The whole body is the button, so a tap beside the offer counts as a tap on the card.
        body.Add<Button>().Called("Card").Clicks(card.CardButtonClicked);
        return Wired(card);
    }

    /// <summary>A template.</summary>
    public static RoomUIHandler RoomCard()
    {
        const float column = 122;
        var root = new SceneObject("Room Card").Add(new UiRect { Size = new(820, 264) });
        var body = root.AddCard(820, 252, White, 40).At(0, 4);
        var frame = body.AddImage(Plates.Flat(36), 228, 228).At(-284, 0);
        var (title, titleBg) = body.AddTitle(520, 72);
        titleBg.At(column, 70);
        // The ways in span 137 to 387, right of the rating, which ends near 115. The offer's slot
        // spans -68 to 312 and overlaps both. Passing false drops the icon from Upgrade only; Play
        // keeps its own.
        var (play, upgrade) = body.AddRect("Ways In", 250, 104).At(262, -42).AddWaysIn(hasIcons: false);
        var card = root.Add(new RoomUIHandler
        {
            Background = body,
            RectImage = frame,
            TitleText = title,
            TitleBg = titleBg,
            Thumbnail = frame.AddRoomPicture(212),
            ProgressBarHandler = body.AddRatingBar(46).At(-12, -26),
            Offer = body.AddRect("Buttons", 380, 104).At(column, -42).AddOffer(),
            PlayButton = play,
            UpgradeButton = upgrade,
            UntouchedLook = new(Plates.Card(Cloud.Lighter(0.5f), 40), Steel, Cloud),
            TouchedLook = new(Plates.Card(White, 40), Mustard),
        });
        body.Add<Button>().Called("Card").Clicks(card.SnapButtonClicked);
        return Wired(card, play, upgrade);
    }

    /// <summary>
    /// Needs a card whose Offer is already set. It passes methods of the card, not lambdas, so that
    /// copies of a template call their own handler. Every button in waysIn runs the same
    /// PlayButtonClicked, so Play and Upgrade differ only in looks here.
    /// </summary>
    static T Wired<T>(T card, params Button[] waysIn) where T : HouseCard
    {
        card.Offer.BuyButton.Clicks(card.BuyButtonClicked);
        card.Offer.FreeButton.Clicks(card.RewardedVideoButtonClicked);
        // Clicks is still called, without an action, because it returns the DefaultButton that is
        // then made uninteractable.
        card.Offer.LockedButton.Clicks().IsInteractable = false;
        foreach (var button in waysIn) button.Clicks(card.PlayButtonClicked);
        return card;
    }

    static (Label Text, Image Background) AddTitle(this SceneElement parent, float width, float height)
    {
        // A radius of half the height gives round ends, and the text is kept clear of them: at 432
        // by 96 it gets 432 - 67.2 = 364.8 of width.
        var background = parent.AddImage(Plates.Flat(height / 2), width, height);
        var text = background.AddText("", height * 0.64f, width - height * 0.7f).At(0, 1);
        (text.Outline, text.OutlineColor) = (0.09f, Ink.WithAlpha(0.55f));
        return (text, background);
    }

    static Image AddStrike(this SceneElement parent, float width) => parent.AddImage(Plates.Flat(2.5f), width, 5, Cherry).Tilted(14);

    static RoomPicture AddRoomPicture(this SceneElement parent, float size)
    {
        // The radius grows more slowly than the picture: a size of 428 gives 42, and 212 gives 29.
        float radius = MathF.Round(size * 0.06f + 16);
        var well = parent.AddWell(size, size, Petal.Mix(Cream, 0.4f), radius);
        // Both images start without a sprite. The photo fills the well and is added last, so it
        // covers the smaller thumbnail wherever both are shown.
        return well.Add(new RoomPicture { Thumbnail = well.AddIcon(null, size * 0.92f), Photo = well.AddPicture(null, size, size, radius) });
    }

    /// <summary>Two buttons that fill the slot.</summary>
    static (Button Play, Button Upgrade) AddWaysIn(this UiRect slot, bool hasIcons = true) => (
        slot.AddButton("Play", Leaf, slot.Size.X, slot.Size.Y, Icons.Play),
        slot.AddButton("Upgrade", Tangerine, slot.Size.X, slot.Size.Y, hasIcons ? Icons.ArrowUp : null));

    /// <summary>Three buttons that fill the slot. Where the price stands apart, the first just says to buy.</summary>
    static UnlockOffer AddOffer(this UiRect slot, Label? priceApart = null, SceneObject? priceLine = null)
    {
        // The sizes below come from the slot, so it needs its final size before this call.
        var (width, height) = (slot.Size.X, slot.Size.Y);
        // Without priceApart the button's own label carries the price and is listed in PriceTexts,
        // beside a coin. With it, the label stays "Buy". The object is called "Buy" either way,
        // and Clicks later takes that name as its description.
        var buy = slot.AddButton(priceApart is null ? "$1.25k" : "Buy", Leaf, width, height, priceApart is null ? Icons.Coin : Icons.Home)
            .Called("Buy");
        var locked = slot.AddButton("Locked", Steel, width, height, Icons.Lock);

        var free = slot.AddButton(Denim, width, height).Called("Free");
        // The text is 1.6 heights wide unless the icon would then lack room. A slot of 432 by 132
        // gives min(211.2, 280.2) = 211.2, while 296 by 120 gives min(192, 158) = 158.
        float textWidth = MathF.Min(height * 1.6f, width - height * 1.15f);
        free.Face!.AddIcon(Icons.Video, height * 0.56f).At(-textWidth / 2 - 4, 0);
        var labels = free.Face!.AddRect("Labels").At(height * 0.32f, 1);
        // The struck price and "Free" share one spot, and the animator is given both. The price
        // sits in a panel with a group so that text and line can fade as one.
        var struck = labels.AddPanel("Price", 0, 0);
        var struckText = struck.AddCaption("", height * 0.42f, Denim, textWidth);
        struck.AddStrike(textWidth * 0.78f);
        var freeText = labels.AddCaption("Free", height * 0.44f, Denim, textWidth);
        free.Add(new RewardedButtonAnimator { PriceWithLine = struck.Need<UiGroup>(), FreeText = freeText });

        // PriceTexts holds two labels, the visible price and the struck one on the free button, so
        // a new price must be written to both. PriceLine is null unless the price stands apart.
        return slot.Add(new UnlockOffer
        {
            BuyButton = buy,
            FreeButton = free,
            LockedButton = locked,
            PriceTexts = [priceApart ?? buy.Label, struckText],
            PriceLine = priceLine,
        });
    }
}
