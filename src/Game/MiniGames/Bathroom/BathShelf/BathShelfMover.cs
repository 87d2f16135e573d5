/*
 * Runs the toiletry phase. Initialize sends the basket away and back in one timed sequence, with
 * Restock changing its contents at the far end, and starts the tutorial only when the basket is
 * home. Pick and Drag then move a toiletry with the finger, FindHolder asks the shelf handler for
 * its place, and Place flies it there and settles it. MoveBasket is called by the executor in
 * PreTerminate to take the basket out.
 */
namespace OrmitGames.MiniGames.BathShelf;

/// <summary>Swaps the basket's rubbish for toiletries, and takes them out. Wherever one is let go, it flies to its place.</summary>
public sealed class BathShelfMover : HolderMover<BathShelfItem>
{
    const float Flight = 0.2f, BasketDelay = 0.5f, BasketTrip = 0.5f;

    public required Transform BasketTransform { get; init; }

    /// <summary>Out of sight.</summary>
    public required Transform BasketTargetTransform { get; init; }

    public required BathShelfHolderHandler BathShelfHolderHandler { get; init; }
    public required BaseTutorialHandler BathShelfTutorialHandler { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        // Both ends are read before anything moves, because the basket's own position is also the
        // point it must return to.
        var (basket, away, home) = (BasketTransform, BasketTargetTransform.Position, BasketTransform.Position);
        // Restock hangs on the outward X tween, so it runs about 1 second in (0.5 waiting, 0.5
        // travelling), and the tutorial starts at about 1.5. X and Z are tweened apart from Y,
        // which keeps the basket at its own height.
        this.NewSequence()
            .AppendWait(BasketDelay)
            .Append(basket.TweenPositionX(away.X, BasketTrip).Eased(Ease.Linear).OnComplete(Restock))
            .Join(basket.TweenPositionZ(away.Z, BasketTrip).Eased(Ease.Linear))
            .Append(basket.TweenPositionX(home.X, BasketTrip).Eased(Ease.Linear))
            .Join(basket.TweenPositionZ(home.Z, BasketTrip).Eased(Ease.Linear))
            .OnComplete(BathShelfTutorialHandler.Initialize);
    }

    /// <summary>Takes the empty basket away.</summary>
    public void MoveBasket() =>
        BasketTransform.TweenPosition(BasketTargetTransform.Position, Flight).Delayed(BasketDelay).OnComplete(() => BasketTransform.Object.SetActive(false));

    protected override BathShelfItem? Find(Finger finger) => RaycastOperations.GetObjectOfType<BathShelfItem>(finger.Position);

    /// <summary>
    /// Keeps the grabbed point under the finger: an item at X 2 touched at 1.5 stores 0.5, so a
    /// finger at 3 asks for 3.5 before clamping.
    /// </summary>
    protected override void Pick(BathShelfItem item, Finger finger) => InputOffset = item.Transform.LocalPosition - PlanePoint(finger);

    protected override void Drag(BathShelfItem item, Finger finger) => Follow(item, Clamped(PlanePoint(finger) + InputOffset));

    /// <summary>
    /// More than a lookup: GetHolder writes the item's Id on the first unclaimed shelf if its kind
    /// has none yet, and that claim stays even when null comes back.
    /// </summary>
    protected override Holder? FindHolder(BathShelfItem item) => BathShelfHolderHandler.GetHolder(item);

    protected override Haptic? Place(BathShelfItem item, Holder holder)
    {
        var (body, place) = (item.Transform, holder.Transform.Position);
        // Height comes first, then X and Z together, so the item reaches the shelf's level before
        // it moves across. The whole flight lasts 0.4 seconds.
        item.NewPositionSequence()
            .Append(body.TweenPositionY(place.Y, Flight))
            .Append(body.TweenPositionX(place.X, Flight)).Join(body.TweenPositionZ(place.Z, Flight));
        body.SetParent(item.DefaultParent);
        item.AddSequenceCompletedAction();
        Settle(item, holder);
        return Haptic.LightImpact;
    }

    protected override Haptic? Refuse(BathShelfItem item) => Haptic.LightImpact;

    void Restock()
    {
        // The toiletries' parents were put under the basket by the executor's Initialize, so once
        // active they ride back with it. The cast throws if this mover is run by another kind of
        // executor.
        var executor = (BathShelfMiniGameExecutor)Executor;
        executor.ItemParentList.ForEach(item => item.SetActive(true));
        executor.ItemTrashParentList.ForEach(trash => trash.SetActive(false));
    }
}
