namespace OrmitGames.ObjectSystem;

/// <summary>Groups of places on a wall. A thing goes to the nearest free place of its group across the wall, strictly within reach.</summary>
public sealed class WallHolderHandler : TableHolderHandler
{
    protected override HolderSearch Search => HolderSearch.NearestOnWall;
}
