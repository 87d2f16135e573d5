namespace OrmitGames.UISystem;

/// <summary>An iris that closes as the panel appears and opens as it goes. It keeps its own pace, whatever the panel asks for.</summary>
public sealed class MaskFadePanelExtension : BasePanelExtension
{
    const float OpenScale = 40;

    public MaskFadePanelExtension() => (DisappearDelay, AppearDuration, DisappearDuration) = (0.3f, 0.75f, 1);

    /// <summary>The hole of the iris.</summary>
    public required Widget LoadingImage { get; init; }
    public required Image BackgroundImage { get; init; }

    protected override void SetInitialLook() => (LoadingImage.Transform.LocalScale, Rect.Position) = (Vector3.Zero, Vector2.Zero);

    protected override Tween Animate(bool isAppearing, float delay, float duration) => isAppearing
        ? this.NewSequence()
            .Append(LoadingImage.Transform.TweenScale(0, AppearDuration).Eased(Ease.OutSine))
            .Join(BackgroundImage.TweenAlpha(1, AppearDuration / 2))
        : this.NewSequence()
            .Append(LoadingImage.Transform.TweenScale(OpenScale, DisappearDuration).Delayed(0.2f).Eased(Ease.InSine))
            .Join(BackgroundImage.TweenAlpha(0, DisappearDuration / 2).Delayed(0.4f));
}
