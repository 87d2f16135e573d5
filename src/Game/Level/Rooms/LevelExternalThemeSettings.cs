namespace OrmitGames.LevelSystem;

/// <summary>How a room colours the screens outside it.</summary>
public sealed record LevelExternalThemeSettings(LoadingPanelTheme LoadingPanelTheme, SharePopupTheme SharePopupTheme);

public sealed record LoadingPanelTheme(Sprite? BgSprite, Color IconColor);

public sealed record SharePopupTheme(Color TargetColor);
