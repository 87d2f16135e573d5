/*
 * Tints the title and the video's background in the room's theme, then starts the reveal, each
 * time the popup is about to appear. Without a current level, or a theme on it, the backup theme
 * gives the colour.
 */
namespace OrmitGames.UISystem;

/// <summary>Shows the room's before-and-after video, to be shared.</summary>
public sealed class SharePopup : BasePopup
{
    /// <summary>
    /// GameWonMenu uses it too, so both backgrounds change together.
    /// </summary>
    internal const float VideoBgAlpha = 0.2f;

    public required RoomVideoDirector VideoDirector { get; init; }
    public required Image TitleBg { get; init; }
    public required Image VideoBg { get; init; }
    public required LevelExternalThemeSettings BackupExternalThemeSettings { get; init; }

    public void SetVideoBg()
    {
        var theme = Ormit.GetService<LevelService>().CurrentLevel?.LevelExternalThemeSettings ?? BackupExternalThemeSettings;
        TitleBg.Color = theme.SharePopupTheme.TargetColor;
        VideoBg.Color = TitleBg.Color.WithAlpha(VideoBgAlpha);
    }

    protected override void PreAppear()
    {
        SetVideoBg();
        VideoDirector.StartVideo();
    }
}
