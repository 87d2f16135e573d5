/*
 * Runs the rubbish phase. Initialize shows the basket, Pick and Drag carry an item with the
 * finger, and Release accepts it wherever it is dropped, with no holder to look for. Each release
 * flies the item into the basket and moves the progress bar on.
 */
namespace OrmitGames.MiniGames.BathShelf;

/// <summary>Takes rubbish off the shelves. Wherever it is let go, it flies into the basket.</summary>
public sealed class BathShelfTrashMover : ItemMover<BathShelfTrashItem>
{
    const float Flight = 0.2f;

    public required Transform BasketTransform { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BasketTransform.Object.SetActive(true);
    }

    protected override void Pick(BathShelfTrashItem item, Finger finger) => InputOffset = item.Transform.LocalPosition - PlanePoint(finger);

    /// <summary>
    /// MoveOffset gives only its X and Z here, so it cannot lift the item off the drag height.
    /// </summary>
    protected override void Drag(BathShelfTrashItem item, Finger finger) =>
        Follow(item, Clamped(PlanePoint(finger) + InputOffset + MoveOffset with { Y = 0 }));

    protected override Haptic? Release(BathShelfTrashItem item, Finger finger)
    {
        var (body, basket) = (item.Transform, BasketTransform.Position);
        (item.IsMovable, item.IsCorrect) = (false, true);
        // As a child of the basket, the item travels with it when BathShelfMover drives it away.
        body.SetParent(BasketTransform);
        // The reverse of a toiletry's flight: across first, then down into the basket.
        item.NewPositionSequence()
            .Append(body.TweenPositionX(basket.X, Flight)).Join(body.TweenPositionZ(basket.Z, Flight))
            .Append(body.TweenPositionY(basket.Y, Flight));
        // Progress counts at release, 0.4 seconds before the flight ends.
        ProgressBar.AddSingleValue();
        return Haptic.LightImpact;
    }
}
