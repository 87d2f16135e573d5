/*
 * Works out how a house stands with HouseUnlocks and dresses a card to match. A subclass calls
 * Bind, which stores the house and room and runs Refresh; Refresh sets the shared parts and then
 * hands over to the subclass's Show. Buying with coins and watching an advert both end in
 * OnUnlocked, which changes the card in place and tells the home menu. While the house is for sale
 * the card listens to the coins, and it stops before a refresh, on unlocking and when destroyed.
 */
namespace OrmitGames.MetaSystem;

/// <summary>What the three cards share: each shows a room's rating or an offer to unlock its house, and performs the unlock.</summary>
public abstract class HouseCard : Widget
{
    OrmitCurrency? watchedCoins;

    protected enum Standing
    {
        Unlocked,

        /// <summary>The house before is tidy, but the map has not yet written this one down as unlocked.</summary>
        Earned,

        Locked,
        ForSale,
    }

    public required Label TitleText { get; init; }
    public required ProgressBarHandler ProgressBarHandler { get; init; }
    public required UnlockOffer Offer { get; init; }

    public int HouseIndex { get; private set; }

    protected static HomeMenu HomeMenu => Ormit.GetService<MenuService>().Get<HomeMenu>()!;

    protected UIHandler UiHandler { get; private set; } = null!;
    protected LevelBase LevelRef { get; private set; } = null!;
    protected virtual bool IsTopUI => false;

    public void Refresh()
    {
        // A card can be refreshed many times, and each pass for sale would otherwise add one more
        // handler.
        StopWatchingCoins();
        // Earned and Locked arise only where houses unlock by condition; elsewhere a house not yet
        // unlocked is for sale.
        var standing = HouseUnlocks.IsUnlocked(HouseIndex) ? Standing.Unlocked
            : !HouseUnlocks.IsByCondition ? Standing.ForSale
            : HouseUnlocks.MeetsCondition(HouseIndex) ? Standing.Earned
            : Standing.Locked;
        Offer.Show(standing == Standing.Locked ? Offer.LockedButton : null);
        ProgressBarHandler.Object.SetActive(false);
        if (standing is Standing.Unlocked or Standing.Earned) ShowRating(RoomToRate(standing));
        if (standing == Standing.ForSale) WatchCoins();
        (TitleText.Text, TitleText.Color) = (LevelRef.RoomTitle, LevelRef.TitleColor);
        // Comes last so that a subclass can replace what was set above, as RoomUIHandler does with
        // the title's colour.
        Show(standing);
    }

    public void BuyButtonClicked()
    {
        if (HouseUnlocks.TryBuy(HouseIndex)) OnUnlocked();
    }

    public void RewardedVideoButtonClicked()
    {
        HouseUnlocks.UnlockByAdvert(HouseIndex, OnUnlocked);
        Haptics.Play(Haptic.LightImpact);
    }

    public void PlayButtonClicked() => HomeMenu.PlayButtonClicked(HouseIndex);

    protected void Bind(UIHandler uiHandler, int houseIndex, LevelBase room)
    {
        (UiHandler, HouseIndex, LevelRef) = (uiHandler, houseIndex, room);
        Refresh();
    }

    /// <summary>Sets all that is the card's own.</summary>
    protected abstract void Show(Standing standing);

    /// <summary>Changes what is the card's own, at the moment when it has unlocked the house.</summary>
    protected abstract void ShowUnlocking();

    protected virtual LevelBase RoomToRate(Standing standing) => LevelRef;

    protected override void OnDestroy() => StopWatchingCoins();

    void OnUnlocked()
    {
        // The advert's callback may come after the card has gone.
        if (IsDestroyed) return;
        StopWatchingCoins();
        Offer.Show(null);
        ShowRating(LevelRef);
        ShowUnlocking();
        HomeMenu.BuyButtonClicked(HouseIndex, IsTopUI);
    }

    void ShowRating(LevelBase room)
    {
        ProgressBarHandler.Object.SetActive(true);
        ProgressBarHandler.UpdateRating(room);
    }

    void WatchCoins()
    {
        watchedCoins = Ormit.GetService<CurrencyService>().GetCurrency(0);
        watchedCoins?.OnVisibleCurrencyUpdate += ChooseOffer;
        // The event only tells of later changes, so the first offer is chosen by hand; neither
        // argument is read.
        ChooseOffer(0, true);
    }

    void StopWatchingCoins()
    {
        watchedCoins?.OnVisibleCurrencyUpdate -= ChooseOffer;
        watchedCoins = null;
    }

    void ChooseOffer(double change, bool isInstant)
    {
        int price = IncomeHandler.Instance.GetHousePrice(HouseIndex);
        // At a price of 100, 100 coins bring up the buy button and 99 the free one. A missing
        // currency counts as no coins.
        bool isFree = (watchedCoins?.Currency ?? 0) < price;
        Offer.SetPrice(price);
        Offer.Show(isFree ? Offer.FreeButton : Offer.BuyButton);
    }
}
