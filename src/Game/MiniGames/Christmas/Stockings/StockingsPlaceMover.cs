namespace OrmitGames.MiniGames.Stockings;

/// <summary>
/// Carries stockings before the mantel, at a fixed depth, and hangs one let go near a free hook there; any other goes back to where it
/// was. Each hung stocking counts on the bar, and a stocking may be taken off again, and then no longer counts.
/// </summary>
/// <remarks>The stockings are dragged across a plane through (4.7, 0, 0), and their parent has no turn, so the mini-game stands at the origin.</remarks>
public sealed class StockingsPlaceMover() : HangMover<StockingItem>(Vector3.Right)
{
    public static readonly Vector3 WallPoint = new(4.7f, 0, 0);

    public required StockingHolderHandler StockingHandler { get; init; }

    /// <summary>How far from a hook, across the mantel, a stocking may be let go and still hang there.</summary>
    public required float AcceptableDistance { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        RaycastOperations = new(PlaneInNormal, WallPoint);
        StockingHandler.ShowFreeHooks();
    }

    public override void Terminate()
    {
        base.Terminate();
        StockingHandler.HideHooks();
    }

    /// <summary>Any stocking, hung or not.</summary>
    protected override bool CanPick(StockingItem item) => true;

    protected override Haptic? PickHaptic => null;

    protected override void TakeOff(StockingItem item, Holder holder)
    {
        base.TakeOff(item, holder);
        (holder as GhostHolder)?.ActivateHolder();
    }

    protected override Holder? FindHolder(StockingItem item) => StockingHandler.GetClosestStockingHolder(item, AcceptableDistance);

    protected override Haptic? Place(StockingItem item, Holder holder)
    {
        (holder as GhostHolder)?.DeactivateHolder();
        return base.Place(item, holder);
    }
}
