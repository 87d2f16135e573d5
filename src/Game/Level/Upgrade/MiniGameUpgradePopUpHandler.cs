/*
 * Opens, animates and closes the row of upgrade cards. Opening builds one card per level of the
 * given UpgradeHandler and grows them in turn; closing shrinks them, hides the content and has the
 * room's thumbnail taken. Both go through Restart, so a single sequence runs at a time. The cards
 * call back into this component to move the selection frame, refresh each other and close the
 * pop-up once a level is chosen.
 */
namespace OrmitGames.LevelSystem;

/// <summary>Shows a card for each level of an upgrade. The room stays in view behind it, for previews, but can't be panned.</summary>
public sealed class MiniGameUpgradePopUpHandler : Component
{
    /// <summary>
    /// Cards outlive the closing and are destroyed only when the next opening builds new ones.
    /// </summary>
    readonly List<UpgradePopUpItem> cards = [];
    UpgradeHandler? handler;
    Sequence? animation;

    public required SceneObject Content { get; init; }
    public required Transform Container { get; init; }
    public required DefaultButton BackButton { get; init; }
    public required DefaultButton BackgroundButton { get; init; }
    public required UpgradePopUpItem UpgradePopUpItemPrefab { get; init; }
    public float DelayBetweenItems { get; init; } = 0.07f;
    public float ItemAppearDuration { get; init; } = 0.3f;
    public float ItemDisappearDuration { get; init; } = 0.18f;
    public Ease ItemAppearEase { get; init; } = Ease.OutBack;
    public Ease ItemDisappearEase { get; init; } = Ease.InBack;

    /// <summary>
    /// Turns false as soon as closing starts, while the content is still shrinking on screen.
    /// </summary>
    public bool IsOpen { get; private set; }
    public IReadOnlyList<UpgradePopUpItem> Cards => cards;

    public void InitializeUpgradeCanvas(UpgradeHandler upgradeHandler)
    {
        if (IsOpen) return;
        IsOpen = true;
        Content.SetActive(true);
        var levels = upgradeHandler.UpgradeSO.UpgradeDataList;
        if (levels.Count <= 1) return;

        // Comes before the old cards are destroyed, since the sequence that it kills may still be
        // scaling them.
        var opening = Restart(cameraMoves: false);
        cards.ForEach(card => card.Object.DestroyNow());
        cards.Clear();
        handler = upgradeHandler;
        foreach (var level in levels)
        {
            var card = UpgradePopUpItemPrefab.Instantiate(Container);
            card.SetUpPopUpItem(level, handler, this);
            card.Transform.LocalScale = Vector3.Zero;
            // The count is read before the card is added, so the first card has turn 0. With three
            // levels and the default timings the cards start at 0, 0.07 and 0.14, and the back
            // button at 0.21; it can be clicked from 0.51.
            opening.Join(Grow(card, cards.Count));
            cards.Add(card);
        }
        opening.Join(Grow(BackButton, levels.Count).OnComplete(() => BackButton.IsInteractable = true));
    }

    public void TerminateUpgradeCanvas()
    {
        if (!IsOpen) return;
        IsOpen = false;
        // The content must stay active until the last card has shrunk, so it is hidden on
        // completion and not here.
        var closing = Restart(cameraMoves: true).OnComplete(() => Content.SetActive(false));
        closing.Join(Shrink(BackButton, 0));
        foreach (var (index, card) in cards.Index())
        {
            // A preview picked while the cards shrink would change the room just before its
            // picture is taken.
            card.DeactivateCardButton();
            closing.Join(Shrink(card, index));
        }

        // The look that stays must have finished growing before the room is photographed.
        this.After(UpgradableItem.GrowTime, () =>
        {
            var thumbnails = Scenes.Find<RenderTextureHandler>();
            thumbnails?.ActivateRenderTexture();
            thumbnails?.SaveThumbnail(deactivateAfter: true);
        });
    }

    /// <summary>
    /// Leaves without choosing: a previewed level gives way to the current one. If nothing else was
    /// previewed the two ids are equal and the room stays as it is.
    /// </summary>
    public void OnBackgroundButtonClicked()
    {
        if (!IsOpen) return;
        TerminateUpgradeCanvas();
        handler?.UpgradeSO.HandleDifferentCurrentAndPreviewData();
    }

    /// <summary>Leaves the selection frame on this card alone.</summary>
    public void UpdateAllPreviewButtons(UpgradePopUpItem selected) => cards.ForEach(card => card.SelectedImage.Object.SetActive(card == selected));

    public void UpdatePopUpItems()
    {
        // Only owned cards switch between "current" and "use" when the current level changes. A
        // level just bought is already marked as purchased by now, so its card is included.
        foreach (var card in cards.Where(card => !card.IsPurchaseButton)) card.Refresh();
    }

    protected override void OnCreate()
    {
        BackButton.Rebind(OnBackgroundButtonClicked);
        BackgroundButton.Rebind(OnBackgroundButtonClicked);
        Content.SetActive(false);
    }

    /// <summary>
    /// Stops whatever animation is running and locks the back button; only a completed opening
    /// unlocks it again.
    /// </summary>
    Sequence Restart(bool cameraMoves)
    {
        Scenes.Find<CameraHandler>()?.IsCameraMovementActive = cameraMoves;
        BackButton.IsInteractable = false;
        animation?.Kill();
        return animation = this.NewSequence();
    }

    Tween Grow(Component widget, int turn) => widget.Transform.TweenScale(1, ItemAppearDuration).Eased(ItemAppearEase).Delayed(DelayBetweenItems * turn);

    Tween Shrink(Component widget, int turn) =>
        widget.Transform.TweenScale(0, ItemDisappearDuration).Eased(ItemDisappearEase).Delayed(DelayBetweenItems * turn);
}
