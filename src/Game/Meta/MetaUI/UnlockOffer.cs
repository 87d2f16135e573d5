namespace OrmitGames.MetaSystem;

/// <summary>The three buttons of a house that is not yet the player's. At most one of them shows.</summary>
public sealed class UnlockOffer : Widget
{
    int? shownPrice;

    public required Button BuyButton { get; init; }

    /// <summary>Unlocks by an advert.</summary>
    public required Button FreeButton { get; init; }

    public required Button LockedButton { get; init; }

    /// <summary>The price, plain and struck through.</summary>
    public required IReadOnlyList<Label> PriceTexts { get; init; }

    /// <summary>Strikes out a price that stands apart from the buttons, while the advert is offered.</summary>
    public SceneObject? PriceLine { get; init; }

    public void SetPrice(int price)
    {
        // Asked again whenever the purse changes, as it does with every payment of rent.
        if (price == shownPrice) return;
        shownPrice = price;
        foreach (var label in PriceTexts) label.Text = $"${price.AbbrivateNum()}";
    }

    public void Show(Button? shown)
    {
        foreach (var button in (ReadOnlySpan<Button>)[BuyButton, FreeButton, LockedButton]) button.Object.SetActive(button == shown);
        PriceLine?.SetActive(shown == FreeButton);
    }
}
