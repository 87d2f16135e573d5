namespace OrmitGames.MiniGames.DrawerRestocking;

public sealed class DrawerRestockingLevelCompletedHandler : RestockLevelCompletedHandler
{
    protected override float CompletionDelay => 1.5f;

    /// <summary>The inserts' homes are where they stand now, with the drawer open.</summary>
    public void SetAnimationPivots()
    {
        foreach (var slot in ItemSlots) slot.InitializeStartPositionAndRotation();
    }
}
