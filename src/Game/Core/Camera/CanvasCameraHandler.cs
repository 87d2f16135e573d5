namespace OrmitGames;

/// <summary>Gives the canvas on its object the UI camera.</summary>
public sealed class CanvasCameraHandler : Component
{
    public Canvas Canvas => field ??= Need<Canvas>();
    public Camera? UICamera => field = field.IfExists ?? CameraService.FindUICamera();

    protected override void OnCreate() => Canvas.Camera = Ormit.HasService<CameraService>() ? Ormit.GetService<CameraService>().UICamera : UICamera;
}
