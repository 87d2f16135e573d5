namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Paint pots, tall spray cans, reels of thread and boxes each go on a ghost of their own shape on the shelves; a box's upper place
/// shows once the lower holds one.
/// </summary>
public sealed class PlaceItemsHobbySolution : PlaceItemsSolution
{
    protected override string Noun => "supplies";
}
