namespace OrmitGames.MiniGames.TidyTable;

/// <summary>
/// The ghost of a thing where it belongs on the desk. It is unseen until a thing of its kind is held, and lights while that thing is
/// near enough to go there.
/// </summary>
public sealed class TidyTableHolder : Holder
{
    const float FadeTime = 0.25f;

    readonly object fading = new(), lighting = new();

    /// <summary>How far it has faded in, and how far it has turned to its highlight, each from 0 to 1.</summary>
    float shown, lit;

    public required MeshView Ghost { get; init; }

    /// <summary>What the ghost's own colours are multiplied by while it is lit.</summary>
    public Color HighlightColor { get; init; } = new(0, 1, 0, 1);

    /// <summary>Fades out at once.</summary>
    public void Initialize()
    {
        Ghost.CastsShadows = false;
        DeactivateHolder(isTween: false);
    }

    public void ActivateHolder() => FadeTo(1, FadeTime);

    public void DeactivateHolder(bool isTween = true) => FadeTo(0, isTween ? FadeTime : 0);

    public void ActivateHolderLight(bool isTween) => LightTo(1, isTween);

    public void DeactivateHolderLight(bool isTween) => LightTo(0, isTween);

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
