namespace OrmitGames.LevelSystem;

/// <summary>Repeats a gesture until it is told to disappear, and is then destroyed. Creation resets it to its defaults.</summary>
public abstract class BaseHandTutorial : BasePanel, IHandTutorial, IPooled
{
    protected const float FadeTime = 0.15f, PressTime = 0.25f, PressedScale = 0.8f;
    const float ShadowAlpha = 0.25f, CaptionRoom = 1.35f;

    protected static readonly Vector2 ShadowLifted = new(-10), ShadowPressed = new(-5);

    int currentPositionIndex;
    Func<Vector2>? nextStop;
    Vector2 lastStop, stop;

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

    /// <summary>Whether every gesture after the first begins with a move to the next appear position.</summary>
    protected virtual bool MovesOn => false;

    /// <summary>Builds the gesture of the first time or of every other time; a hand without one returns none.</summary>
    protected abstract Sequence? BuildGesture(bool isFirst);

    protected override void Initialize() => SetDefaults();

    protected override void PreAppear()
    {
        HandContainer.Transform.LocalScale = new(Scale);
        HandImage.Transform.LocalEulerAngles = ShadowImage.Transform.LocalEulerAngles = new(0, 0, Rotation);
        ShowHand(RepeatType == RepeatType.PingPong);
        Rect.Position = AppearPosition;
        FadeTo(1).OnComplete(PlayGestures);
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

    /// <summary>Begins a gesture, with the fade that its repeat type asks for.</summary>
    protected Sequence BeginGesture()
    {
        var gesture = NewGesture();
        if (RepeatType == RepeatType.Restart) return FadeHand(gesture, isShown: true);
        ShowHand(true);
        return gesture;
    }

    protected Sequence NewGesture()
    {
        HandContainer.Transform.LocalScale = new(Scale);
        return HandContainer.NewSequence();
    }

    /// <summary>Closes a gesture, before the next time.</summary>
    protected Sequence Repeat(Sequence gesture, float fadeDelay = 0, float rest = 0)
    {
        if (RepeatType == RepeatType.Restart) FadeHand(gesture.AppendWait(fadeDelay), isShown: false);
        return gesture.AppendWait(rest);
    }

    /// <summary>Appends the move to the stop that <paramref name="next"/> gives anew each time, from wherever the hand stands.</summary>
    protected Sequence MoveOn(Sequence gesture, Func<Vector2> next, float duration)
    {
        nextStop = next;
        return gesture.Append(Rect.TweenValue(0f, 1f, duration, share => Rect.Position = Vector2.Lerp(lastStop, stop, share)));
    }

    /// <summary>Appends a press or a release.</summary>
    protected Sequence Press(Sequence gesture, bool isDown, float duration) => gesture
        .Append(HandContainer.Transform.TweenScale(ScaleWhen(isDown), duration).Eased(Ease))
        .Join(MoveShadow(isDown));

    protected float ScaleWhen(bool isDown) => isDown ? PressedScale * Scale : Scale;

    protected Tween MoveShadow(bool isDown) => ShadowImage.Rect.TweenPosition(isDown ? ShadowPressed : ShadowLifted, PressTime);

    protected void ShowHand(bool isShown) => (HandImage.Alpha, ShadowImage.Alpha) = isShown ? (1, ShadowAlpha) : (0, 0);

    /// <summary>
    /// Plays the first gesture, and then the gesture of every other time in a loop. Both are built here, once, since a hand may wait as
    /// long as the player likes for its touch.
    /// </summary>
    void PlayGestures()
    {
        HandContainer.KillTweens();
        nextStop = null;
        if (!MovesOn)
        {
            BuildGesture(isFirst: true)?.Looped();
            return;
        }

        // Built first, so that it starts on the tick after the first gesture ends.
        var later = BuildGesture(isFirst: false)?.Looped().OnLoop(TakeNextStop).Pause();
        BuildGesture(isFirst: true)?.OnComplete(() =>
        {
            TakeNextStop();
            later?.Play();
        });
    }

    /// <summary>Chosen at the end of a loop, before it rewinds its moves: so the rewind leaves the hand at the stop that it has reached.</summary>
    void TakeNextStop()
    {
        if (nextStop is not null) (lastStop, stop) = (Rect.Position, nextStop());
    }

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
