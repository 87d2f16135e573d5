/*
 * Gives the shared restock handler a completion delay of 1.5.
 */
namespace OrmitGames.MiniGames.DrawerRestocking;

public sealed class DrawerRestockingLevelCompletedHandler : RestockLevelCompletedHandler
{
    protected override float CompletionDelay => 1.5f;
}
