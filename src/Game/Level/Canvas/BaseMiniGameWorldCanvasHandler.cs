namespace OrmitGames.LevelSystem;

/// <summary>A small canvas with one button, which floats over a spot of the room and faces the camera.</summary>
public abstract class BaseMiniGameWorldCanvasHandler : Component, IWorldCanvas
{
    Tween? fade;

    protected static Camera? MainCamera => Ormit.HasService<CameraService>() ? Ormit.GetService<CameraService>().MainCamera : null;

    public virtual void Initialize()
    {
        Get<Canvas>()?.Camera = MainCamera;
        UpdateLookRotation();
    }

    public virtual void Terminate() { }

    public virtual void OnFirstMiniGameButtonClick() { }

    public abstract void ActivateButton();

    public abstract void ActivateWorldCanvas();

    public abstract void DeactivateButton();

    public abstract void DeactivateWorldCanvas();

    public abstract void OnButtonClicked();

    /// <summary>Lays it parallel to the screen, with its back away from the camera.</summary>
    public void UpdateLookRotation()
    {
        if (MainCamera is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }

    /// <summary>At once, and apart from the fading.</summary>
    public void ActivateCanvas() => Transform.LocalScale = Vector3.One;

    /// <inheritdoc cref="ActivateCanvas"/>
    public void DeactivateCanvas() => Transform.LocalScale = Vector3.Zero;

    protected override void OnCreate() => Initialize();

    protected override void OnUpdate() => UpdateLookRotation();

    protected override void OnDisable() => Terminate();

    protected void Fade(DefaultButton? button, bool isShown, float duration)
    {
        button?.IsInteractable = isShown;
        fade?.Kill();
        fade = Need<UiGroup>().TweenAlpha(isShown ? 1 : 0, duration);
    }
}
