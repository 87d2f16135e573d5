using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.MiniGames.SnackRestock;

/// <summary>A slot takes only the container of its own group.</summary>
public sealed class SnackRestockMover : PourAndSortMover
{
    protected override bool Takes(Transform slot, FillBox box) =>
        slot.Get<IDHolder>() is { } holder && box is GatherableBox gatherable && holder.GroupID == gatherable.GroupID;
}
