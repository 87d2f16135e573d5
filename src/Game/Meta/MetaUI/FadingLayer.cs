namespace OrmitGames.MetaSystem;

/// <summary>A layer of the map's interface, which is switched off altogether once it has faded out.</summary>
sealed class FadingLayer(UiGroup group, int tweenId)
{
    public const float FadeTime = 0.25f;

    bool? wasShown;

    public UiGroup Group => group;

    public void Show(bool isAnimated)
    {
        group.Object.SetActive(true);
        Fade(isShown: true, isAnimated, onComplete: null);
    }

    public void Hide(bool isAnimated) => Fade(isShown: false, isAnimated, () => group.Object.SetActive(false));

    void Fade(bool isShown, bool isAnimated, Action? onComplete)
    {
        // A drag or a zoom asks on every tick, and a fade that began anew each time would never end.
        if (isAnimated && wasShown == isShown) return;
        wasShown = group.Interactable = isShown;
        Tweens.Kill(tweenId);
        float alpha = isShown ? 1 : 0;
        if (isAnimated)
        {
            group.TweenAlpha(alpha, FadeTime).WithId(tweenId).OnComplete(onComplete);
            return;
        }
        group.Alpha = alpha;
        onComplete?.Invoke();
    }
}
