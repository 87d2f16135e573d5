namespace OrmitGames.LevelSystem;

/// <summary>The button of mini-games that end when the player says so. It takes clicks only once it has grown to its full size.</summary>
public sealed class CompleteButtonHandler : Component
{
    const float DisappearTime = 0.5f;

    bool state;

    public Ease EnableEase { get; init; } = Ease.OutBack;
    public Ease DisableEase { get; init; } = Ease.InBack;

    public Button Button => field ??= Need<Button>();

    public void Set(bool isActive, float appearDuration)
    {
        if (isActive == state) return;
        state = isActive;
        Tweens.Kill(this);
        if (isActive) Grow(appearDuration);
        else Shrink(appearDuration);
    }

    /// <summary>For good: it still counts as shown, so <see cref="Set"/> does not bring it back.</summary>
    public void Disappear() => Shrink(DisappearTime);

    void Grow(float duration)
    {
        Button.Interactable = false;
        Object.SetActive(true);
        Transform.LocalScale = default;
        Transform.TweenScale(1, duration).Eased(EnableEase).WithId(this).OnComplete(() => Button.Interactable = true);
    }

    void Shrink(float duration)
    {
        Button.Interactable = false;
        Transform.TweenScale(0, duration).Eased(DisableEase).WithId(this).OnComplete(() => Object.SetActive(false));
    }
}
