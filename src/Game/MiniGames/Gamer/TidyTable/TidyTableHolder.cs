namespace OrmitGames.MiniGames.TidyTable;

/// <summary>
/// The ghost of a thing where it belongs on the desk. It is unseen until a thing of its kind is held, and lights while that thing is
/// near enough to go there.
/// </summary>
public sealed class TidyTableHolder : Holder
{
    const float FadeTime = 0.25f;

    readonly object fading = new(), lighting = new();
    Color restingColor;
    float lit;

    public required MeshView Ghost { get; init; }

    public Color HighlightColor { get; init; } = new(0, 1, 0, 1);

    /// <summary>From 0, unseen, to 1, at its full strength.</summary>
    public float Shown { get; private set; }

    public bool IsLit => lit > 0;

    public void Initialize()
    {
        restingColor = Ghost.Material.Color;
        DeactivateHolder(isTween: false);
    }

    public void ActivateHolder() => FadeTo(1, FadeTime);

    public void DeactivateHolder(bool isTween = true) => FadeTo(0, isTween ? FadeTime : 0);

    public void ActivateHolderLight(bool isTween) => LightTo(1, isTween);

    public void DeactivateHolderLight(bool isTween) => LightTo(0, isTween);

    void FadeTo(float shown, float time)
    {
        Tweens.Kill(fading);
        if (time <= 0) Paint(Shown = shown, lit);
        else this.TweenValue(() => Shown, value => Paint(Shown = value, lit), shown, time).WithId(fading);
    }

    void LightTo(float target, bool isTween)
    {
        Tweens.Kill(lighting);
        if (!isTween) Paint(Shown, lit = target);
        else this.TweenValue(() => lit, value => Paint(Shown, lit = value), target, FadeTime).WithId(lighting);
    }

    void Paint(float shown, float light)
    {
        var color = Color.Lerp(restingColor, HighlightColor.WithAlpha(restingColor.A), light);
        foreach (var material in Ghost.Materials) material.Color = color.WithAlpha(color.A * shown);
    }
}
