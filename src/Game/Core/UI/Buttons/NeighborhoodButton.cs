namespace OrmitGames;

/// <summary>One look of a <see cref="NeighborhoodButton"/>.</summary>
public sealed record ButtonConditionSet(Sprite ButtonBottomSprite, Sprite ButtonTopSprite, Color NumberOutline);

/// <summary>A numbered button on a stand, which takes the player to that neighbourhood.</summary>
public sealed class NeighborhoodButton : BaseButton
{
    const float PressTime = 0.15f, SinkDepth = 15;

    int index;
    bool canClick = true;
    (float TopY, float BottomScale, Vector2 StandSize) rest;

    /// <summary>Pulses around a neighbourhood that has just been unlocked.</summary>
    public required UiGroup Indicator { get; init; }
    public required UiRect Pin { get; init; }
    public required Sprite UnlockSprite { get; init; }
    public required Image Stand { get; init; }
    public required Image LockIcon { get; init; }
    public required Image ButtonTop { get; init; }
    public required Image ButtonBottom { get; init; }
    public required Label NumberText { get; init; }

    /// <summary>White shapes over the lock and both halves, which flash as the lock opens.</summary>
    public required IReadOnlyList<Graphic> HitEffects { get; init; }
    public required ButtonConditionSet DefaultButtonConditionSet { get; init; }
    public required ButtonConditionSet CurrentButtonConditionSet { get; init; }
    public required ButtonConditionSet LockedButtonConditionSet { get; init; }

    public void SetIndex(int index) => (this.index, NumberText.Text) = (index, $"{index + 1}");

    public void SetAsCurrent()
    {
        Pin.Object.SetActive(true);
        Pin.TweenPosition(new(0, -10), 1).Relative().Eased(Ease.InOutQuad).BackAndForth();
        Wear(CurrentButtonConditionSet);
    }

    public void SetAsLocked()
    {
        canClick = false;
        Wear(LockedButtonConditionSet);
        LockIcon.Object.SetActive(true);
        NumberText.Object.SetActive(false);
    }

    public void Unlock()
    {
        const float opened = 1, flashed = 1.2f;
        Indicator.Object.SetActive(true);
        Indicator.Alpha = 0;
        this.NewSequence()
            .Insert(0, LockIcon.Transform.ShakePosition(new(8, 8, 0), opened))
            .Insert(0, LockIcon.Transform.TweenScale(2, 0.5f))
            .Insert(0.2f, this.TweenValue(0f, 1f, 0.7f, Flash))
            .InsertCall(opened, ShowOpened)
            .Insert(opened, this.TweenValue(1f, 0f, flashed - opened, Flash))
            .InsertCall(flashed, () => Indicator.Transform.TweenScale(1.1f, 1).Eased(Ease.InOutQuad).BackAndForth())
            .Insert(flashed, LockIcon.Transform.TweenScale(5, 1))
            .Insert(flashed, LockIcon.TweenAlpha(0, 0.25f).OnComplete(() => LockIcon.Object.SetActive(false)))
            .Insert(flashed, Indicator.TweenAlpha(1, 0.3f))
            .OnComplete(() => canClick = true);
    }

    public override void Press()
    {
        base.Press();
        if (canClick) AnimateButton(true, PressTime);
    }

    public override void Release()
    {
        base.Release();
        if (canClick) AnimateButton(false, PressTime);
    }

    public override void Click()
    {
        if (!canClick) return;
        base.Click();
        Ormit.GetService<SceneService>().LoadCustomMetaScene(index, withGameScene: true);
    }

    public void AnimateButton(bool isPressing, float duration)
    {
        float depth = isPressing ? SinkDepth : 0;
        Tweens.Kill(this);
        this.NewSequence().WithId(this)
            .Join(ButtonTop.Rect.TweenPosition(ButtonTop.Rect.Position with { Y = rest.TopY - depth }, duration))
            .Join(ButtonBottom.Transform.TweenScaleX(rest.BottomScale - (isPressing ? 0.1f : 0), duration))
            .Join(Stand.Rect.TweenSize(rest.StandSize - new Vector2(0, depth), duration));
    }

    protected override void OnEnable() => rest = (ButtonTop.Rect.Position.Y, ButtonBottom.Transform.LocalScale.X, Stand.Rect.Size);

    void Wear(ButtonConditionSet look) => (ButtonBottom.Sprite, ButtonTop.Sprite, NumberText.OutlineColor) = look;

    void ShowOpened()
    {
        LockIcon.Sprite = UnlockSprite;
        Wear(DefaultButtonConditionSet);
        NumberText.Object.SetActive(true);
    }

    void Flash(float blend)
    {
        foreach (var effect in HitEffects) effect.Alpha = blend;
    }
}
