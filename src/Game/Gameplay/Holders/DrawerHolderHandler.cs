namespace OrmitGames.ObjectSystem;

/// <summary>The compartments of a drawer, each filled in order of priority: a thing is tried only on the free place that comes first.</summary>
public sealed class DrawerHolderHandler : TableHolderHandler
{
    protected override HolderSearch Search => HolderSearch.FirstByPriorityOnTable;
}

/// <summary>The slots of a drawer: a thing goes to the nearest free slot of its kind, strictly within reach in space.</summary>
public sealed class DrawerSlotHandler : TableHolderHandler
{
    protected override HolderSearch Search => HolderSearch.NearestSlot;
}
