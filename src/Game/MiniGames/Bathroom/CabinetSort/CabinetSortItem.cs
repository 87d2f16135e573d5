namespace OrmitGames.MiniGames.CabinetSort;

/// <summary>Its right axis points into the cabinet.</summary>
public sealed class CabinetSortItem : BaseSortItem;
