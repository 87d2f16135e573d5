/*
 * Runs one card of the upgrade pop-up, from SetUpPopUpItem until the card is disabled. Refresh
 * picks the one button that fits the level's state: current, use, purchase, or rewarded when the
 * coins fall short. Using, buying and watching an advert all end in Choose, which makes the level
 * current through UpgradeSO, refreshes the owned cards and closes the pop-up. A preview only
 * changes what the room shows. While enabled, the card also follows the coin balance and swaps its
 * offer when the price comes within or out of reach.
 */
namespace OrmitGames.LevelSystem;

/// <summary>The card of one upgrade level. Its picture previews the level; its one button uses it, buys it, or earns it with an advert.</summary>
public sealed class UpgradePopUpItem : Component
{
    const float ParticleDelay = 0.25f, SwapPause = 2, SwapTime = 0.2f, SwapRise = 30;

    UpgradeData level = null!;
    UpgradeSO upgrade = null!;
    MiniGameUpgradePopUpHandler popUp = null!;
    Sequence? swapping;
    /// <summary>
    /// Resting places of the two texts, read before any swap moves them.
    /// </summary>
    Vector3 pricePosition, freePosition;

    public required DefaultButton PreviewButton { get; init; }
    public required DefaultButton CurrentButton { get; init; }
    public required DefaultButton UseButton { get; init; }
    public required DefaultButton PurchaseButton { get; init; }
    public required DefaultButton RewardedButton { get; init; }
    public required Label PurchaseText { get; init; }
    public required Image UpgradeImage { get; init; }
    public required Image SelectedImage { get; init; }

    /// <summary>The rewarded button shows the price and the free offer in turn.</summary>
    public required Label SwapText { get; init; }
    public required UiGroup SwapTextCG { get; init; }
    public required UiGroup FreeTextCG { get; init; }

    public int UpgradeId => level.id;
    /// <summary>
    /// True for every locked level, even when the coins fall short and the rewarded button is the
    /// one on show.
    /// </summary>
    public bool IsPurchaseButton => !level.isPurchased;
    public bool IsCurrentButton => level.isPurchased && level.id == upgrade.CurrentUpgradeDataId;

    OrmitCurrency Coins => field ??= Ormit.GetService<CurrencyService>().GetCurrency(0)!;

    /// <summary>
    /// Must run right after the card is made: level, upgrade and popUp are null until then, and
    /// nearly everything here reads them.
    /// </summary>
    public void SetUpPopUpItem(UpgradeData upgradeData, UpgradeHandler handler, MiniGameUpgradePopUpHandler owner)
    {
        (level, upgrade, popUp) = (upgradeData, handler.UpgradeSO, owner);
        UpgradeImage.Sprite = level.Sprite;
        Refresh();
    }

    public void Refresh()
    {
        SelectedImage.Object.SetActive(IsCurrentButton);
        if (level.isPurchased) ShowOnly(IsCurrentButton ? CurrentButton : UseButton);
        else Offer(rewardedPrice: $"${level.price.AbbrivateNum()}");
    }

    public void DeactivateCardButton() => PreviewButton.Enabled = false;

    protected override void OnCreate()
    {
        (pricePosition, freePosition) = (SwapTextCG.Transform.LocalPosition, FreeTextCG.Transform.LocalPosition);
        PreviewButton.Rebind(OnPreviewButtonClick);
        UseButton.Rebind(() => Choose());
        PurchaseButton.Rebind(OnInGamePurchaseButtonClick);
        RewardedButton.Rebind(OnRewardedPurchaseButtonClick);
    }

    protected override void OnEnable() => Coins.OnVisibleCurrencyUpdate += UpdateButtonsAccordingToCurrency;

    /// <summary>
    /// A listener left on the currency would keep the card in memory and go on being called.
    /// </summary>
    protected override void OnDisable()
    {
        swapping?.Kill();
        Coins.OnVisibleCurrencyUpdate -= UpdateButtonsAccordingToCurrency;
    }

    void UpdateButtonsAccordingToCurrency(double difference, bool isInstant)
    {
        // Taking the change off the balance gives the earlier balance. At a price of 500, a rise
        // of 200 to 600 crosses it and the offer is rebuilt; a rise from 100 to 300 does not, so
        // the text swap runs on undisturbed.
        bool couldAfford = Coins.Currency - difference >= level.price, canAfford = Coins.Currency >= level.price;
        if (!level.isPurchased && couldAfford != canAfford) Offer(rewardedPrice: $"{level.price.AbbrivateNum()}$");
    }

    void Offer(string rewardedPrice)
    {
        bool canAfford = Coins.Currency >= level.price;
        (PurchaseText.Text, SwapText.Text) = ($"${level.price.AbbrivateNum()}", rewardedPrice);
        ShowOnly(canAfford ? PurchaseButton : RewardedButton);
        // Has to follow ShowOnly, which kills the running swap and would kill this one too.
        if (!canAfford) TextSwapAnimation();
    }

    void ShowOnly(DefaultButton shown)
    {
        swapping?.Kill();
        foreach (var button in new[] { CurrentButton, UseButton, PurchaseButton, RewardedButton }) button.SetActive(button == shown);
    }

    /// <summary>
    /// Loops two swaps, price to free and back. The second ends with the price at rest and the free
    /// text invisible, just as the loop begins, so no jump is seen.
    /// </summary>
    void TextSwapAnimation()
    {
        (SwapTextCG.Alpha, SwapTextCG.Transform.LocalPosition, FreeTextCG.Alpha) = (1, pricePosition, 0);
        swapping = this.NewSequence().Looped();
        Swap(SwapTextCG, pricePosition, FreeTextCG, freePosition);
        Swap(FreeTextCG, freePosition, SwapTextCG, pricePosition);

        // The leaving text rises out of its place as it fades, and the coming one rises into its
        // own from below. Halfway, both are at half alpha, 15 above and 15 below their resting
        // places. One loop takes 2 × (2 + 0.2) = 4.4.
        void Swap(UiGroup leaving, Vector3 from, UiGroup coming, Vector3 to) => swapping!.AppendWait(SwapPause).Append(this.TweenValue(0f, 1f, SwapTime, t =>
        {
            (leaving.Alpha, leaving.Transform.LocalPosition) = (1 - t, from + Vector3.Up * SwapRise * t);
            (coming.Alpha, coming.Transform.LocalPosition) = (t, to + Vector3.Down * SwapRise * (1 - t));
        }));
    }

    void OnPreviewButtonClick()
    {
        popUp.UpdateAllPreviewButtons(this);
        upgrade.SetPreviewUpgradeData(level.id);
    }

    void OnInGamePurchaseButtonClick()
    {
        // Keeps a second click from charging for a level that is already owned.
        if (level.isPurchased) return;
        if (Coins.Currency < level.price)
        {
            popUp.UpdatePopUpItems();
            return;
        }
        // The level is owned before the coins are taken. The other way round, paying 500 out of
        // 600 would look to UpdateButtonsAccordingToCurrency like a locked card that can no longer
        // be afforded, and it would put up the advert offer.
        Choose();
        Coins.AddCurrency(-level.price, isInstant: false);
    }

    void OnRewardedPurchaseButtonClick()
    {
        SelectedImage.Object.SetActive(true);
        if (level.isPurchased)
        {
            Haptics.Play(Haptic.Failure);
            return;
        }
        OrmitFramework.ShowRewardedVideo("upgrade", OnAdvertEnded, new()
        {
            ["LevelId"] = Ormit.GetService<LevelService>().CurrentLevel?.ID,
            ["UpgradeId"] = upgrade.UpgradeId,
            ["UpgradableObjectId"] = level.id,
        });
    }

    void OnAdvertEnded(bool isWatched)
    {
        // The advert ends some time after the click, when the card may have been destroyed; an
        // advert not watched to its end earns nothing.
        if (isWatched && !IsDestroyed) Choose();
    }

    /// <summary>
    /// Takes no payment: that is up to the caller. The level is made current first because the
    /// cards read the new current id as they refresh.
    /// </summary>
    void Choose(bool closes = true)
    {
        upgrade.SetCurrentUpgradeData(level.id, particle: closes, ParticleDelay);
        popUp.UpdatePopUpItems();
        if (closes) popUp.TerminateUpgradeCanvas();
        Haptics.Play(Haptic.LightImpact);
        Ormit.GetService<MenuService>().Get<GamePlayMenu>()?.UpdateProgressBarRating();
    }
}
