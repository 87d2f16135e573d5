namespace OrmitGames.UISystem;

/// <summary>Freezes the room's camera while it is open, so that drags on it do not move the room.</summary>
public sealed class SettingsPopup : BasePopup
{
    static CameraHandler? CameraHandler => Scenes.Find<CameraHandler>();

    protected override void PreAppear() => CameraHandler?.IsCameraMovementActive = false;

    /// <summary>A running mini-game has frozen the camera too, and will free it itself.</summary>
    protected override void PreDisappear()
    {
        if (Ormit.FindService<LevelService>()?.CurrentLevelHandler?.CurrentMiniGame is null) CameraHandler?.IsCameraMovementActive = true;
    }
}
