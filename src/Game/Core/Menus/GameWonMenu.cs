namespace OrmitGames.UISystem;

/// <summary>Celebrates a finished room, and leads back to the neighbourhood or into the room's upgrades.</summary>
public sealed class GameWonMenu : CelebrationMenu
{
    /// <summary>Tells the neighbourhood to fly on to the next house.</summary>
    public const string RoomNextButtonClickedKey = "roomNextButtonClicked";

    public required ProgressBarHandler ProgressBarHandler { get; init; }
    public required Image VideoBg { get; init; }
    public required RoomVideoDirector VideoDirector { get; init; }

    /// <summary>For a room without a theme.</summary>
    public required LevelExternalThemeSettings BackupLets { get; init; }

    protected override void PreAppear()
    {
        base.PreAppear();
        var level = Ormit.GetService<LevelService>().CurrentLevel;
        if (level is not null) ProgressBarHandler.UpdateRating(level, startValue: 0);
        UpgradeRoomButton.SetActive(true);
        VideoBg.Color = (level?.LevelExternalThemeSettings ?? BackupLets).SharePopupTheme.TargetColor.WithAlpha(SharePopup.VideoBgAlpha);
        VideoDirector.StartVideo();
    }

    protected override void GoOn()
    {
        Preferences.SetInt(RoomNextButtonClickedKey, 1);
        Ormit.GetService<SceneService>().LoadMetaScene(withGameScene: true);
    }

    protected override void Stay()
    {
        Ormit.GetService<MenuService>().Show<GamePlayMenu>(0, 0, hideAll: true);
        var room = Ormit.GetService<LevelService>().CurrentLevelHandler;
        room?.LevelCanvasHandler?.Appear();
        room?.OnUpgradeRoomButtonClicked?.Invoke();
    }
}
