namespace OrmitGames.UISystem;

/// <summary>Says that a mini-game needs a connection. It stays until the player closes it, and the room is frozen meanwhile.</summary>
public sealed class NoInternetPopup : BasePopup
{
    static CameraHandler? CameraHandler => Scenes.Find<CameraHandler>();

    public void OnCloseButtonPressed() => Disappear();

    protected override void PreAppear()
    {
        CameraHandler?.IsCameraMovementActive = false;
        CameraHandler?.DeactivateWorldCanvases();
    }

    protected override void PreDisappear()
    {
        CameraHandler?.IsCameraMovementActive = true;
        CameraHandler?.ActivateWorldCanvases();
    }
}
