namespace OrmitGames.LevelSystem;

/// <summary>An upgrade button that is always there: it neither fades with the other canvases nor hides.</summary>
public sealed class UpgradeCanvasHandler : BaseMiniGameWorldCanvasHandler
{
    /// <inheritdoc cref="MiniGameWorldUpgradeCanvasHandler.OpenPopUp"/>
    public Action? OpenPopUp { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        if (MainCamera is { } camera) Transform.Rotation = Quaternion.Looking(Transform.Position - camera.Transform.Position);
        GetInChildren<DefaultButton>()?.Rebind(OnUpgradeButtonClicked);
    }

    public void OnUpgradeButtonClicked() => OpenPopUp?.Invoke();

    public override void ActivateButton() { }

    public override void ActivateWorldCanvas() { }

    public override void DeactivateButton() { }

    public override void DeactivateWorldCanvas() { }

    public override void OnButtonClicked() { }
}
