/*
 * Uses the shared fixed-strip mover for the drawer, unchanged.
 */
namespace OrmitGames.MiniGames.DrawerRestocking;

public sealed class DrawerRestockingMover : FixedStripMover;
