namespace OrmitGames.ObjectSystem;

/// <summary>The compartments of a drawer, each filled in order of priority: a thing is tried only on the free place that comes first.</summary>
public sealed class DrawerHolderHandler : TableHolderHandler
{
    protected override HolderSearch Search => HolderSearch.FirstByPriorityOnTable;
}
