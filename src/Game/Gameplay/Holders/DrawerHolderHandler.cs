namespace OrmitGames.ObjectSystem;

/// <summary>The compartments of a drawer, filled in order of priority: a thing is tried only on the first free one of its group.</summary>
public sealed class DrawerHolderHandler : TableHolderHandler
{
    protected override HolderSearch Search => HolderSearch.FirstByPriorityOnTable;
}
