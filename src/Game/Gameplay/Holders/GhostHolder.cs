namespace OrmitGames.ObjectSystem;

/// <summary>
/// A place drawn as the ghost of what goes there. It is unseen until it is shown, fades in and out, and lights while the thing that is
/// held is near enough to go there.
/// </summary>
public sealed class GhostHolder : Holder
{
    const float FadeTime = 0.25f;

    readonly object fading = new(), lighting = new();

    /// <summary>How far it has faded in, and how far it has turned to its highlight, each from 0 to 1.</summary>
    float shown, lit;

    public required MeshView Ghost { get; init; }

    /// <summary>What the ghost's own colours are multiplied by while it is lit.</summary>
    public Color HighlightColor { get; init; } = new(0, 1, 0, 1);

    /// <summary>Fades out at once.</summary>
    public void Initialize() => DeactivateHolder(isTween: false);

    public void ActivateHolder() => FadeTo(1, FadeTime);

    public void DeactivateHolder(bool isTween = true) => FadeTo(0, isTween ? FadeTime : 0);

    public void ActivateHolderLight(bool isTween) => LightTo(1, isTween);

    public void DeactivateHolderLight(bool isTween) => LightTo(0, isTween);

    /// <summary>A ghost is never seen before play, and casts no shadow.</summary>
    protected override void OnCreate()
    {
        Ghost.CastsShadows = false;
        Paint(shown, lit);
    }

    void FadeTo(float target, float time)
    {
        Tweens.Kill(fading);
        if (time <= 0) Paint(shown = target, lit);
        else this.TweenValue(() => shown, value => Paint(shown = value, lit), target, time).WithId(fading);
    }

    void LightTo(float target, bool isTween)
    {
        Tweens.Kill(lighting);
        if (!isTween) Paint(shown, lit = target);
        else this.TweenValue(() => lit, value => Paint(shown, lit = value), target, FadeTime).WithId(lighting);
    }

    /// <summary>An unseen ghost is not drawn at all.</summary>
    void Paint(float alpha, float light)
    {
        Ghost.Tint = Color.Lerp(Color.White, HighlightColor.WithAlpha(1), light).WithAlpha(alpha);
        Ghost.Enabled = alpha > 0;
    }
}
