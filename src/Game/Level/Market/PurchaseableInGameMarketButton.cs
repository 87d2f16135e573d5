/*
 * Sells a market option for coins: a watch keeps the button's two looks matched to whether the
 * balance covers the price, and a purchase takes the price before it confirms the option.
 */
namespace OrmitGames.LevelSystem;

/// <summary>An option for coins.</summary>
public sealed class PurchaseableInGameMarketButton : InGameMarketButtonBase
{
    /// <summary>The looks of its button while the price can be paid, and while it can't.</summary>
    public required SceneObject EnableButton { get; init; }
    public required SceneObject DisableButton { get; init; }

    public List<Label> PriceTexts { get; init; } = [];

    public bool CanAfford => Coins.Currency >= Entry.Price;

    OrmitCurrency Coins => field ??= Ormit.GetService<CurrencyService>().GetCurrency(0)!;

    public override void Initialize(InGameMarketButtonHandler handler, ButtonData data)
    {
        base.Initialize(handler, data);
        PriceTexts.ForEach(label => label.Text = $" {Entry.Price}");
        this.Watch(() => CanAfford, canAfford =>
        {
            EnableButton.SetActive(canAfford);
            DisableButton.SetActive(!canAfford);
        });
    }

    protected override void Purchase()
    {
        // A balance equal to the price is enough: 50 coins against a price of 50 pass and leave 0,
        // while 49 return here with nothing spent or confirmed.
        if (!CanAfford) return;
        Coins.AddCurrency(-Entry.Price, isInstant: true);
        ConfirmOutput();
    }
}
