/*
 * Compares a released item with the basket's next place, seen from above, and either piles it up
 * there or hands it to OnFailDrop.
 */
namespace OrmitGames.MiniGames.Laundry;

/// <summary>Piles up in the basket whatever is let go over it.</summary>
public sealed class LaundryMover : FloppyMover<LaundryItem>
{
    public required LaundryBasket Basket { get; init; }

    protected override void Lift(LaundryItem item)
    {
        item.ScaleRigOut();
        base.Lift(item);
    }

    protected override Haptic? Release(LaundryItem item, Finger finger)
    {
        // Only previewed here: GetPosition uses a place up, so a miss must not call it.
        if (Vector2.Distance(item.Transform.Position.XZ, Basket.PreviewPosition().XZ) < AcceptableDistance)
        {
            Accept(item, Basket.GetPosition());
            item.ActivateBasketIdle();
        }
        else OnFailDrop(item);
        // Undoes the stretch from Lift, hit or miss.
        item.ScaleRigIn();
        return Haptic.LightImpact;
    }
}
