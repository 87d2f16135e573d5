namespace OrmitGames.SceneSystem;

/// <summary>In seconds: one fade, and the pause that callers leave between fading in and fading out.</summary>
public sealed record ScreenFadeSettings(float Duration, float DelayBetweenFades);

/// <summary>Covers the screen while the view changes between a room and a mini-game. A fade does not stop the one before it.</summary>
public sealed class ScreenFader : Component
{
    public required ScreenFadeSettings ScreenFadeSettings { get; init; }
    public required Image Image { get; init; }

    public float Duration => ScreenFadeSettings.Duration;
    public float DelayBetweenFades => ScreenFadeSettings.DelayBetweenFades;

    public void FadeIn()
    {
        Image.Enabled = true;
        Image.TweenAlpha(1, Duration);
    }

    public void FadeOut() => Image.TweenAlpha(0, Duration).OnComplete(() => Image.Enabled = false);
}
