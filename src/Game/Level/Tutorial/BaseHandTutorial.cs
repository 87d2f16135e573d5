namespace OrmitGames.LevelSystem;

/// <summary>Repeats a gesture until it is told to disappear, and is then destroyed. Creation resets it to its defaults.</summary>
public abstract class BaseHandTutorial : BasePanel, IHandTutorial, IPooled
{
    protected const float FadeTime = 0.15f, PressTime = 0.25f, PressedScale = 0.8f;
    const float ShadowAlpha = 0.25f, CaptionRoom = 1.35f;

    protected static readonly Vector2 ShadowLifted = new(-10), ShadowPressed = new(-5);

    int currentPositionIndex;

    // Captions that stand alone have no hand.
    public Image HandImage { get; set; } = null!;
    public Image ShadowImage { get; set; } = null!;

    /// <summary>Carries the hand and its shadow, and owns the gesture's tweens.</summary>
    public UiRect HandContainer { get; set; } = null!;
    public Image? TextArea { get; set; }
    public Label? TextMesh { get; set; }

    public float Duration { get; set; }
    public float Scale { get; set; }
    public float Rotation { get; set; }

    /// <summary>How long the hand takes to get to its next position.</summary>
    public float DelayBetweenLoops { get; set; }
    public RepeatType RepeatType { get; set; }

    /// <summary>The caption; a blank one is hidden.</summary>
    public string Text { get; set; } = "";
    public Vector2 TextOffset { get; set; }
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>From the middle of the canvas.</summary>
    public List<Vector2> AppearPositions { get; set; } = [];
    public bool AppearInOrder { get; set; }

    /// <summary>Every reading gives the next position, or a random one.</summary>
    public Vector2 AppearPosition
    {
        get => AppearPositions is [] ? default : AppearInOrder ? AppearPositions[CurrentPositionIndex] : AppearPositions.GetRandom();
        set => AppearPositions = [value];
    }

    int CurrentPositionIndex => currentPositionIndex = (currentPositionIndex + 1) % AppearPositions.Count;

    public virtual void SetDefaults()
    {
        (Duration, Scale, Rotation, DelayBetweenLoops, RepeatType) = (1, 1, 0, 0.5f, RepeatType.PingPong);
        (Text, TextOffset, Ease) = ("", new(0, -150), Ease.InOutSine);
        (AppearPosition, AppearInOrder) = (default, true);
        UpdateImage();
    }

    public virtual void SetText(string targetText, bool withAnimation)
    {
        if (TextArea is null || TextMesh is null) return;
        TextArea.Object.SetActive(!string.IsNullOrWhiteSpace(targetText));
        StartRoutine(CRUpdateText(TextArea, TextMesh, targetText, withAnimation));
    }

    /// <summary>Makes the hand turn and scale about its fingertip.</summary>
    public void UpdateImage()
    {
        if (HandImage?.Sprite is not { } hand || ShadowImage is null) return;
        HandImage.SetNativeSize();
        ShadowImage.SetNativeSize();
        HandImage.Rect.Pivot = ShadowImage.Rect.Pivot = hand.Pivot;
    }

    public void OnSpawn() => Reset();

    public void OnDespawn() => Reset();

    protected abstract void PlayHandAnimation(bool isFirst);

    protected override void Initialize() => SetDefaults();

    protected override void PreAppear()
    {
        HandContainer.Transform.LocalScale = new(Scale);
        HandImage.Transform.LocalEulerAngles = ShadowImage.Transform.LocalEulerAngles = new(0, 0, Rotation);
        ShowHand(RepeatType == RepeatType.PingPong);
        Rect.Position = AppearPosition;
        FadeTo(1).OnComplete(() => PlayHandAnimation(isFirst: true));
        SetText(Text, withAnimation: false);
    }

    protected override void PreDisappear()
    {
        HandContainer.KillTweens();
        FadeTo(0).OnComplete(Discard);
    }

    protected void Discard()
    {
        SetDefaults();
        Object.Destroy();
    }

    /// <summary>Ends the gesture that is under way and begins the next, with the fade that its repeat type asks for.</summary>
    protected Sequence BeginGesture()
    {
        var gesture = NewGesture();
        if (RepeatType == RepeatType.Restart) return FadeHand(gesture, isShown: true);
        ShowHand(true);
        return gesture;
    }

    protected Sequence NewGesture()
    {
        HandContainer.KillTweens();
        HandContainer.Transform.LocalScale = new(Scale);
        return HandContainer.NewSequence();
    }

    /// <summary>Closes a gesture, and has the next one follow.</summary>
    protected void Repeat(Sequence gesture, float fadeDelay = 0, float rest = 0)
    {
        if (RepeatType == RepeatType.Restart) FadeHand(gesture.AppendWait(fadeDelay), isShown: false);
        gesture.AppendWait(rest).OnComplete(() => PlayHandAnimation(isFirst: false));
    }

    /// <summary>Appends a press or a release.</summary>
    protected Sequence Press(Sequence gesture, bool isDown, float duration) => gesture
        .Append(HandContainer.Transform.TweenScale(ScaleWhen(isDown), duration).Eased(Ease))
        .Join(MoveShadow(isDown));

    protected float ScaleWhen(bool isDown) => isDown ? PressedScale * Scale : Scale;

    protected Tween MoveShadow(bool isDown) => ShadowImage.Rect.TweenPosition(isDown ? ShadowPressed : ShadowLifted, PressTime);

    protected void ShowHand(bool isShown) => (HandImage.Alpha, ShadowImage.Alpha) = isShown ? (1, ShadowAlpha) : (0, 0);

    Sequence FadeHand(Sequence gesture, bool isShown) =>
        gesture.Append(HandImage.TweenAlpha(isShown ? 1 : 0, FadeTime)).Join(ShadowImage.TweenAlpha(isShown ? ShadowAlpha : 0, FadeTime));

    Tween FadeTo(float alpha)
    {
        var group = Need<UiGroup>();
        group.KillTweens();
        return group.TweenAlpha(alpha, FadeTime);
    }

    void Reset()
    {
        HandContainer?.KillTweens();
        SetDefaults();
    }

    IEnumerable<Wait> CRUpdateText(Image area, Label label, string targetText, bool withAnimation)
    {
        Text = label.Text = targetText;
        area.Rect.Position = TextOffset;
        yield return Wait.NextFrame;
        area.Rect.Size = label.TextSize * CaptionRoom;
        if (withAnimation) area.Transform.PunchScale(area.Transform.LocalScale * 0.1f, 0.1f);
    }
}
