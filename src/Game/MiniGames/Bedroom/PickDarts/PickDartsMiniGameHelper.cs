/*
 * Finds the holder nearest to a dart within reach, and gives the darts the rotation they take when
 * picked up.
 */
namespace OrmitGames.MiniGames.PickDarts;

/// <summary>The places in the dart box. Any dart fits any of them.</summary>
public sealed class PickDartsMiniGameHelper : HolderHandler
{
    static readonly HolderSearch Search = new(HolderSearch.OnWall, ReachShape.Square, HolderChoice.NearestInSpace);

    public required float AcceptableDistanceXY { get; init; }

    public Holder? GetClosestHolderWithinAcceptableDistance(Vector3 position) => Search.Find(HolderList, position, AcceptableDistanceXY);

    public void SetPickedUpRotationOfAllDarts(BaseMiniGameExecutor executor)
    {
        // The first holder's local rotation serves for all darts; with no holders, the darts keep
        // the rotation they have.
        if (HolderList is not [var first, ..]) return;
        foreach (var dart in executor.LiveItems) dart.PickedUpRotation = first.Transform.LocalRotation;
    }
}
