namespace OrmitGames.ObjectSystem;

/// <summary>The compartments of a drawer, filled in order of priority: a thing is tried only on the free place of its group that comes first.</summary>
public sealed class DrawerHolderHandler : TableHolderHandler
{
    protected override HolderSearch Search => HolderSearch.FirstByPriorityOnTable;
}
