namespace OrmitGames.MiniGames.TidyDrawer;

/// <summary>Its things hover over their spots while the drawer is open, and are not drawn once it is shut for good.</summary>
public sealed class TidyDrawerMiniGameExecutor() : DrawerMiniGameExecutor(slideTime: 0.6f)
{
    /// <summary>How much farther than where it stands in the room the drawer is pulled out.</summary>
    public required float DrawerOpenOffset { get; init; }

    protected override float OpenZ => Drawer.LocalPosition.Z + DrawerOpenOffset;

    protected override void SetCompletedConditionsOnAwake()
    {
        DeactivateMiniGameItems();
        base.SetCompletedConditionsOnAwake();
    }
}
