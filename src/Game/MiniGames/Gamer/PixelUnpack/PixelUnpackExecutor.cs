namespace OrmitGames.MiniGames.PixelUnpack;

/// <summary>
/// The flat pixel room: boxes are tapped open and emptied, and what comes out is set on the surfaces it belongs on. The bar grows as
/// each thing finds its first good spot and fills when the last box is folded away. Nothing is kept: the finished room is a look.
/// </summary>
public sealed class PixelUnpackExecutor : BaseMiniGameExecutor
{
    const float HintDelay = 0.25f, WonDelay = 1.5f;

    static TutorialService Tutorials => Ormit.GetService<TutorialService>();

    List<PixelBox> boxes = [];
    List<PixelSurface> surfaces = [];
    readonly List<PixelPiece> pieces = [];
    BaseHandTutorial? tapHint, slideHint;

    public required PixelPointer Pointer { get; init; }
    public required PixelZoom Zoom { get; init; }
    public required Transform TapHintAt { get; init; }
    public required Transform SlideHintFrom { get; init; }
    public required Transform SlideHintTo { get; init; }

    public IReadOnlyList<PixelPiece> Pieces => pieces;

    /// <summary>The slide hint now showing, if any.</summary>
    public BaseHandTutorial? SlideHint => slideHint;

    public override void Initialize()
    {
        base.Initialize();
        Pointer.Init(this);
        boxes = GetAllInChildren<PixelBox>(includeInactive: true);
        surfaces = GetAllInChildren<PixelSurface>(includeInactive: true);
        foreach (var box in boxes) box.Init(this);
        Zoom.Init(MiniGameCamera);
        Fingers.MultiTouch = true;
        Pointer.Listen(true);
        this.After(HintDelay, ShowTapHint);
    }

    public void ShowSurfaces(IReadOnlyList<string> ids)
    {
        foreach (var surface in surfaces) surface.SetReachable(ids.Contains(surface.Id));
    }

    public void RestSurfaces()
    {
        foreach (var surface in surfaces) surface.Rest();
    }

    public void AddPiece(PixelPiece piece) => pieces.Add(piece);

    public void CompleteBox(PixelBox box)
    {
        boxes.Remove(box);
        if (boxes.Count > 0) return;
        Pointer.Listen(false);
        Zoom.CompleteLevel();
        CompleteMiniGameWithDelay(WonDelay);
        BaseProgressBar.SetValue(1f);
    }

    /// <summary>
    /// A thing let out hides the tap hint and, a moment later, shows how to drag. The hidden tap hint is forgotten, so later releases
    /// show no more slide hints.
    /// </summary>
    public void DisableTapHint()
    {
        if (tapHint is null) return;
        tapHint.IfExists?.Disappear();
        tapHint = null;
        this.After(HintDelay, ShowSlideHint);
    }

    public void DisableSlideHint()
    {
        slideHint.IfExists?.Disappear();
        slideHint = null;
    }

    void ShowTapHint()
    {
        if (IsCompleted || Tutorials.Create<TapHandTutorial>() is not { } hand) return;
        (hand.AppearPosition, hand.RepeatType) = (Tutorials.GetUIPosition(TapHintAt.Position), RepeatType.Restart);
        hand.Appear();
        tapHint = hand;
    }

    void ShowSlideHint()
    {
        DisableSlideHint();
        if (IsCompleted || Pointer.Selected is not null || Tutorials.Create<SlideHandTutorial>() is not { } hand) return;
        (hand.AppearPosition, hand.To, hand.RepeatType) =
            (Tutorials.GetUIPosition(SlideHintFrom.Position), Tutorials.GetUIPosition(SlideHintTo.Position), RepeatType.Restart);
        hand.Appear();
        slideHint = hand;
    }

    protected override void OnDisabled()
    {
        Pointer.Listen(false);
        DisableSlideHint();
        tapHint.IfExists?.Disappear();
        tapHint = null;
    }
}
