namespace OrmitGames.MoverSystem;

/// <summary>
/// A row that runs along the world's x, numbered from its +x end, as bottles, books and jars stand on a shelf seen from the front.
/// Its left border is that end. The items' forward axes point out of the shelf, towards the player: a pick pulls an item along z.
/// </summary>
public sealed class XRowSortMover() : BaseSortMover(Vector3.Right);
