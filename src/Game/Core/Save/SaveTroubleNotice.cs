namespace OrmitGames;

/// <summary>Tells the player, once a run, that progress is not reaching the disk. The store keeps trying, so it is not asked to.</summary>
public sealed class SaveTroubleNotice : Component
{
    const float FadeTime = 0.3f;

    public required UiGroup Notice { get; init; }

    /// <summary>How long it stands, in seconds.</summary>
    public float ShowTime { get; init; } = 6;

    bool told;

    protected override void OnEnable() => Preferences.WritingFailed += Tell;

    protected override void OnDisable() => Preferences.WritingFailed -= Tell;

    void Tell()
    {
        if (told) return;
        told = true;
        Notice.Transform.LocalScale = Vector3.One * 0.8f;
        this.NewSequence()
            .Append(Notice.TweenAlpha(1, FadeTime))
            .Join(Notice.Transform.TweenScale(1, FadeTime).Eased(Ease.OutBack))
            .Append(Notice.TweenAlpha(0, FadeTime).Delayed(ShowTime));
    }
}
