namespace OrmitGames.UnpackSystem;

/// <summary>
/// A restocking game whose slots go home as they fill, and whose bar counts their places. It is still won when every group is empty,
/// so each slot has as many places as its groups have goods.
/// </summary>
public abstract class FillingLevelCompletedHandler : RestockLevelCompletedHandler
{
    protected override float CompletionDelay => 1.5f;
    protected override bool DeselectsFullSlot => true;
    protected override bool CountsPlaces => true;
    protected override float SlideWaitMargin => 0.2f;
}
