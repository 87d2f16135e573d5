using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.MiniGames.SnackRestock;

/// <summary>The snack restock's own item, with nothing beyond an item's: what stands for a container that has been put away.</summary>
public sealed class SnackRestockItem : BaseItem;
