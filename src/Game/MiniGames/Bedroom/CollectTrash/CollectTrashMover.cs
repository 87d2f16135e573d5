/*
 * Adds nothing to DropMover; TrashItem itself decides when it is caught.
 */
namespace OrmitGames.MiniGames.CollectTrash;

public sealed class CollectTrashMover : DropMover<TrashItem>;
