namespace OrmitGames.MiniGames.TidyDrawer;

/// <summary>Pulls the drawer out before play and shuts it afterwards. Its things hover over their spots meanwhile.</summary>
public sealed class TidyDrawerMiniGameExecutor : BaseMiniGameExecutor
{
    const float Hover = 0.3f;

    public required Transform Drawer { get; init; }
    public required Transform DrawerClosePosition { get; init; }
    public required float DrawerOpenOffset { get; init; }
    public float DrawerMovementDuration { get; init; } = 0.6f;

    public override void PreInitialize()
    {
        base.PreInitialize();
        Drawer.TweenLocalPositionZ(Drawer.LocalPosition.Z + DrawerOpenOffset, DrawerMovementDuration);
    }

    public override void Initialize()
    {
        base.Initialize();
        ForEachItem(item => item.Transform.Position += Vector3.Up * Hover);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        DeactivateMiniGameItems();
        Drawer.LocalPosition = DrawerClosePosition.LocalPosition;
    }

    protected override void Terminate()
    {
        base.Terminate();
        ForEachItem(item => item.Transform.Position += Vector3.Down * Hover);
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        Drawer.TweenLocalPositionZ(DrawerClosePosition.LocalPosition.Z, DrawerMovementDuration);
    }
}
