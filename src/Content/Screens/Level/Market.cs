/*
 * Adds the hidden market panel to a mini-game's screen, and makes the option cards that it offers.
 * AddMarket stores the handler and the two edge buttons on the hud, so the hud must exist first.
 * Free, ForCoins and ForAdvert all start from an OfferCard, differ in the button that obtains the
 * item, and pass through Parts, which adds the buttons for use and in use.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The choice of decorations that some mini-games end with. Each option is one of the three templates here.</summary>
public static class Market
{
    public static InGameMarketButtonHandler AddMarket(this MiniGameHudCanvasHandler hud, params IReadOnlyList<ButtonData> options)
    {
        var panel = hud.AddPanel("Market");
        // Starts inactive, transparent and not interactable, so whatever shows the market has to
        // undo all three.
        panel.Object.SetActive(false);
        (panel.Need<UiGroup>().Alpha, panel.Need<UiGroup>().Interactable) = (0, false);
        var row = panel.AddRow(36).At(Anchor.Bottom, 0, 290);
        hud.InGameMarketButtonHandler = panel.Add(new InGameMarketButtonHandler { ButtonDatas = options, Container = row.Transform });
        hud.InGameMarketNextButton = AddEdgeButton(hud, "Next").Add<InGameMarketNextButton>();
        hud.InGameMarketDoneButton = AddEdgeButton(hud, "Done").Add<InGameMarketDoneButton>();
        return hud.InGameMarketButtonHandler;
    }

    public static InGameMarketButtonBase Free()
    {
        var card = new OfferCard();
        return card.Root.Add(new DefaultInGameMarketButton { Card = Parts(card, card.AddButton("Take", Leaf)) });
    }

    public static InGameMarketButtonBase ForCoins()
    {
        var card = new OfferCard();
        var buy = card.AddBlankButton(Leaf);
        // Two faces on one button, for the states of having enough coins or not. Both must be
        // there before PriceTexts collects the labels under the button, or a price would be left
        // out.
        var (affordable, dear) = (OfferCard.AddFace(buy, Icons.Coin, "Affordable", Leaf), OfferCard.AddFace(buy, Icons.Lock, "Too dear", Leaf));
        dear.Alpha = 0.6f;
        return card.Root.Add(new PurchaseableInGameMarketButton
        {
            Card = Parts(card, buy),
            EnableButton = affordable.Object,
            DisableButton = dear.Object,
            PriceTexts = buy.GetAllInChildren<Label>(),
        });
    }

    public static InGameMarketButtonBase ForAdvert()
    {
        var card = new OfferCard();
        var shine = card.Well.AddIcon(Icons.Rays, 260, Lemon).Transform;
        // The rays are added after the picture, so they are moved to the back of the well.
        shine.SiblingIndex = 0;
        return card.Root.Add(new RewardedInGameMarketButton { Card = Parts(card, card.AddButton("Free", Tangerine, Icons.Video)), Shine = shine });
    }

    static InGameMarketCard Parts(OfferCard card, DefaultButton gather) =>
        new(card.Frame, card.Picture, card.Preview, gather, card.AddUseButton(), card.AddInUseButton());

    /// <summary>
    /// The holder fixes the resting place and the button starts at HiddenX inside it, so the button
    /// can slide in by its local x alone.
    /// </summary>
    static DefaultButton AddEdgeButton(SceneElement hud, string text) => hud.AddRect(text).At(Anchor.BottomRight, -156, 760)
        .AddButton(text, Leaf, 260, 120).At(InGameMarketControlButtonBase.HiddenX, 0).Clicks();
}
