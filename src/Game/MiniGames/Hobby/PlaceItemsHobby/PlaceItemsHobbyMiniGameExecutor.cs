using OrmitGames.PlaceItems;

namespace OrmitGames.MiniGames.PlaceItemsHobby;

/// <summary>Paints, sprays, reels of thread and boxes from the baskets onto the marked places of the supplies shelves.</summary>
public sealed class PlaceItemsHobbyMiniGameExecutor : PlaceItemsMiniGameExecutor;

/// <summary>Adds nothing: the complete panel ends the game.</summary>
public sealed class PlaceItemsHobbyLevelCompletedHandler : BaseLevelCompletedHandler;
