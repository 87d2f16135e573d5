namespace OrmitGames.UISystem;

/// <summary>Covers the screen while scenes change, with a drifting pattern in the colours of the room to come.</summary>
public sealed class LoadingPanel : BasePanel
{
    const float DriftSpeed = 50;

    Color initialPatternColor;

    public required LevelExternalThemeSettings DefaultLevelExternalThemeSettings { get; init; }
    public required Image Background { get; init; }

    /// <summary>Carries the pattern: every graphic below it takes the theme's icon colour.</summary>
    public required UiRect IconSheetPivot { get; init; }

    /// <summary>On only while the panel covers everything, when no scene may have a camera.</summary>
    public SceneObject? TempCamera { get; init; }

    Color PatternColor
    {
        get => IconSheetPivot.GetInChildren<Graphic>()?.Color ?? Color.White;
        set => IconSheetPivot.GetAllInChildren<Graphic>().ForEach(icon => icon.Color = value);
    }

    public void SetTheme(LevelExternalThemeSettings? theme)
    {
        var usual = DefaultLevelExternalThemeSettings.LoadingPanelTheme;
        var look = theme?.LoadingPanelTheme ?? usual;
        (Background.Sprite, PatternColor) = (look.BgSprite ?? usual.BgSprite, look.IconColor);
    }

    protected override void OnEnable() => initialPatternColor = PatternColor;

    protected override void OnDisable() => PatternColor = initialPatternColor;

    protected override void PreAppear()
    {
        StopDrifting();
        var end = Screen.Size * new Vector2(0.5f, 0.25f);
        IconSheetPivot.Position = default;
        IconSheetPivot.TweenPosition(end, end.Length() / DriftSpeed).Eased(Ease.Linear).Unscaled().WithId(this);
    }

    protected override void PostAppear() => TempCamera?.SetActive(true);

    protected override void PostDisappear()
    {
        StopDrifting();
        TempCamera?.SetActive(false);
    }

    void StopDrifting()
    {
        if (Transform.Parent is { } parent) Transform.SiblingIndex = parent.Children.Count - 1;
        Tweens.Kill(this);
    }
}
