namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the den's mini-games stands. The desk runs along the left wall, the shelves hang on the right wall, and the gaming
/// chair stands on the floor before the desk.
/// </summary>
public static class GamerSpots
{
}
