namespace OrmitGames.MiniGames.Cutlery;

/// <summary>Pulls the drawer out before play and shuts it afterwards. Meanwhile the cutlery rides above the tray's dividers.</summary>
public sealed class CutleryMiniGameExecutor : BaseMiniGameExecutor
{
    const float Hover = 0.3f, SlideDuration = 0.75f;

    public required Transform DrawerTransform { get; init; }
    public required Transform OpenTransform { get; init; }
    public required Transform CloseTransform { get; init; }

    /// <summary>What hangs over the drawer, and is hidden to clear the view from above.</summary>
    public required SceneObject UpperCabinet { get; init; }

    public override void PreInitialize()
    {
        base.PreInitialize();
        DrawerTransform.TweenLocalPosition(OpenTransform.LocalPosition, SlideDuration);
    }

    public override void Initialize()
    {
        base.Initialize();
        UpperCabinet.SetActive(false);
        ForEachItem(item => item.Transform.Position += Vector3.Up * Hover);
    }

    protected override void SetCompletedConditionsOnAwake() => DrawerTransform.LocalPosition = CloseTransform.LocalPosition;

    protected override void Terminate()
    {
        base.Terminate();
        UpperCabinet.SetActive(true);
        ForEachItem(item => item.Transform.Position += Vector3.Down * Hover);
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        DrawerTransform.TweenLocalPosition(CloseTransform.LocalPosition, SlideDuration);
    }
}
