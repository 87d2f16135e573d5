namespace OrmitGames.ExecutorSystem;

/// <summary>Pulls a drawer out along its parent's z before play, and shuts it afterwards. Meanwhile its things hover, clear of whatever divides it.</summary>
/// <param name="slideTime">The seconds that the drawer takes to open, and to shut.</param>
public abstract class DrawerMiniGameExecutor(float slideTime) : BaseMiniGameExecutor
{
    const float Hover = 0.3f;

    public required Transform Drawer { get; init; }

    /// <summary>A sibling of the drawer, where it stands shut.</summary>
    public required Transform DrawerClosePosition { get; init; }

    /// <summary>The drawer's local z in play, asked for as it begins to open.</summary>
    protected abstract float OpenZ { get; }

    public override void PreInitialize()
    {
        base.PreInitialize();
        Drawer.TweenLocalPositionZ(OpenZ, slideTime);
    }

    public override void Initialize()
    {
        base.Initialize();
        ForEachItem(item => item.Transform.Position += Vector3.Up * Hover);
    }

    protected override void SetCompletedConditionsOnAwake() => Drawer.LocalPosition = DrawerClosePosition.LocalPosition;

    protected override void Terminate()
    {
        base.Terminate();
        ForEachItem(item => item.Transform.Position += Vector3.Down * Hover);
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        Drawer.TweenLocalPositionZ(DrawerClosePosition.LocalPosition.Z, slideTime);
    }
}
