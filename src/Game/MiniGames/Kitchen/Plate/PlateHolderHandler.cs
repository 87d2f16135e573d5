/*
 * Gives PlateMover a slot for a released plate. Null sends a stack plate back, and a racked one to
 * its own slot.
 */
namespace OrmitGames.MiniGames.Plate;

/// <summary>The rack, which runs along the world's x.</summary>
public sealed class PlateHolderHandler : HolderHandler
{
    static readonly HolderSearch Search = new(Vector3.Right, ReachShape.Square, HolderChoice.Nearest);

    public PlateHolder? GetPlateHolder(float acceptableDistance, PlateItem plate) =>
        Search.Find(HolderList.OfType<PlateHolder>(), plate.Transform.Position, acceptableDistance);
}
