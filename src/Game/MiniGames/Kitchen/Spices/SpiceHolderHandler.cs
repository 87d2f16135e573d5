/*
 * Finds a jar's place on the rack, searching just the holders whose id matches the jar's HolderId.
 */
namespace OrmitGames.MiniGames.Spices;

public sealed class SpiceHolderHandler : HolderHandler
{
    static readonly HolderSearch Search = new(HolderSearch.OnTable, ReachShape.Square, HolderChoice.First);

    public Holder? GetSpiceHolder(float acceptableDistance, SpiceItem jar) =>
        Search.Find(HolderList.Where(holder => holder.Id == jar.HolderId), jar.Transform.Position, acceptableDistance);
}
