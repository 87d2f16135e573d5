namespace OrmitGames.MiniGames.Stockings;

/// <summary>
/// A stocking, hung by its loop, which is its origin; it faces along its right axis, out of the wall and across its row. Its first
/// blend shape empties it: at 0 it is full, and the gifts inside show over its cuff.
/// </summary>
public sealed class StockingItem : BaseSortItem, IPlacedItem
{
    const float RiseTime = 0.2f;

    public Holder? Holder { get; set; }

    /// <summary>How far the gifts rise out of it when it is full.</summary>
    public required float GiftHeight { get; init; }

    /// <summary>The gifts inside.</summary>
    public required Transform GiftParent { get; init; }

    public MeshView View => Need<MeshView>();

    public override void PreTerminate() => PlayParticle();

    /// <summary>A room that was left with the stockings filled shows them full.</summary>
    public override void LoadCompletedStatusAndSet()
    {
        View.SetBlendWeight(0, 0);
        ActivateGiftsInsideStocking(isTween: false, 0);
    }

    /// <summary>The gifts rise by <see cref="GiftHeight"/>, after the delay if they rise slowly.</summary>
    public void ActivateGiftsInsideStocking(bool isTween, float delay)
    {
        float top = GiftParent.LocalPosition.Y + GiftHeight;
        if (isTween) GiftParent.TweenLocalPositionY(top, RiseTime).Delayed(delay);
        else GiftParent.LocalPosition = GiftParent.LocalPosition with { Y = top };
    }
}
