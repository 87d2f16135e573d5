namespace OrmitGames.MiniGames.SpellCast;

/// <summary>
/// One rune. Its guide shows faintly, and while a finger drags, the wand follows it over the page and inks where it goes; once enough of
/// the rune is inked, the guide lights up in the ink's colour.
/// </summary>
public sealed class SpellCastStep : TouchStep
{
    const float HandOverDelay = 0.2f, LightTime = 0.35f;

    readonly HapticPulse scratch = new(Haptic.LightImpact, 0.09f);
    SpellCastMiniGameExecutor game = null!;
    SpellCastMiniGameExecutor.PaintData paint = null!;
    CoverageCounter? counter;
    bool isOwnTouch;

    /// <summary>The share of the rune that must be inked for it to glow.</summary>
    public required float CoveredAt { get; init; }

    /// <summary>How the guide shows while it waits to be traced.</summary>
    public required Color FaintTint { get; init; }

    /// <summary>The rune's first stroke, along which the hand slides.</summary>
    public required Transform StrokeStart { get; init; }
    public required Transform StrokeEnd { get; init; }

    public ParticleEmitter? GlowParticle { get; init; }

    /// <summary>Sparks that the wand's tip gives off while it inks.</summary>
    public ParticleEmitter? Trail { get; init; }

    /// <summary>In world units: how far before the page, towards the eye, the wand's tip stays.</summary>
    public float Hover { get; init; } = 0.02f;

    public bool IsLit { get; private set; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        game = (SpellCastMiniGameExecutor)executor;
        paint = game.PaintDatas[executor.CurrentStepIndex];
        this.After(Wait.Frames(BaseMiniGameExecutor.FramesBeforeTutorial), TakeTurn);
    }

    protected override BaseHandTutorial? ShowHand() =>
        ShowSlidingHand(TutorialService.GetUIPosition(StrokeStart.Position), TutorialService.GetUIPosition(StrokeEnd.Position));

    protected override void OnFingerUpdate(Finger finger)
    {
        // A finger that was down before this rune's turn came was inking the last one.
        isOwnTouch |= finger.IsNew;
        var brush = game.PaintSphere;
        var ray = Camera.Main!.ScreenToRay(finger.Position);
        if (!isOwnTouch || finger.IsLifted || !game.Page.Meets(ray, out var point))
        {
            Lift();
            return;
        }
        DisableTutorial();
        if (Trail is { IsEmitting: false }) Trail.Play();
        brush.Transform.Position = point - ray.Direction * Hover;
        brush.Paint(game.Page);
        scratch.Tick();
    }

    protected override void OnUpdate()
    {
        if (IsLit || counter is null || counter.Ratio < CoveredAt) return;
        IsLit = true;
        EndInput();
        Lift();
        foreach (var guide in paint.Reflections) guide.TweenValue(() => guide.Tint, tint => guide.Tint = tint, paint.PaintColor, LightTime);
        GlowParticle?.Play();
        Haptics.Play(Haptic.Success);
        CompleteStep(HandOverDelay);
    }

    void Lift()
    {
        game.PaintSphere.Lift();
        Trail?.Stop();
    }

    void TakeTurn()
    {
        paint.SetUtilities(game.PaintSphere);
        counter = new(game.Ink!, paint.Reflections[0].SharedMaterials[0].Texture!);
        foreach (var guide in paint.Reflections) guide.Tint = FaintTint;
        BeginInput();
    }
}
