/*
 * Eases one property of a panel, be it alpha, size, scale or position, between a shown and a
 * hidden value. The base class turns a request into a tween: Animate asks the subclass's TweenTo
 * for a plain move to the wanted end, then puts the ease and the delay on it. Subclasses supply
 * the two values, the look at the start and IsShownAtStart, which BasePanel reads to decide
 * whether a new panel already counts as visible.
 */
namespace OrmitGames.UISystem;

/// <summary>Takes one property between its shown and its hidden value.</summary>
public abstract class EasedPanelExtension : BasePanelExtension
{
    public Ease AppearEase { get; init; } = Ease.Linear;
    public Ease DisappearEase { get; init; } = Ease.Linear;

    /// <summary>
    /// Sealed, so that a subclass chooses only the target; the ease and delay are added here and
    /// need not be handled in TweenTo.
    /// </summary>
    protected sealed override Tween Animate(bool isAppearing, float delay, float duration) =>
        TweenTo(isAppearing, duration).Eased(isAppearing ? AppearEase : DisappearEase).Delayed(delay);

    protected abstract Tween TweenTo(bool shown, float duration);
}

public sealed class FadePanelExtension : EasedPanelExtension
{
    public float AppearFade { get; init; } = 1;
    public float DisappearFade { get; init; }
    /// <summary>
    /// Feeds both the starting alpha and IsShownAtStart, so the two cannot disagree.
    /// </summary>
    public bool IsVisibleAtStart { get; init; }
    public override bool IsShownAtStart => IsVisibleAtStart;

    protected override void SetInitialLook() => Need<UiGroup>().Alpha = IsVisibleAtStart ? AppearFade : DisappearFade;

    protected override Tween TweenTo(bool shown, float duration) => Need<UiGroup>().TweenAlpha(shown ? AppearFade : DisappearFade, duration);
}

public sealed class RectSizePanelExtension : EasedPanelExtension
{
    public float AppearSize { get; init; } = 512;
    public float DisappearSize { get; init; }
    public bool IsActiveAtStart { get; init; }
    public override bool IsShownAtStart => IsActiveAtStart;

    /// <summary>
    /// Goes through TweenTo with a duration of 0 and past Animate, so no ease or delay applies.
    /// </summary>
    protected override void SetInitialLook() => TweenTo(IsActiveAtStart, 0);

    /// <summary>
    /// The one number serves both axes, so 512 gives a square of 512 by 512.
    /// </summary>
    protected override Tween TweenTo(bool shown, float duration) => Rect.TweenSize(new(shown ? AppearSize : DisappearSize), duration);
}

public sealed class ScalePanelExtension : EasedPanelExtension
{
    public Vector3 AppearScale { get; init; } = Vector3.One;
    public Vector3 DisappearScale { get; init; }
    public bool IsVisibleAtStart { get; init; }
    public override bool IsShownAtStart => IsVisibleAtStart;

    protected override void SetInitialLook() => Transform.LocalScale = IsVisibleAtStart ? AppearScale : DisappearScale;

    protected override Tween TweenTo(bool shown, float duration) => Transform.TweenScale(shown ? AppearScale : DisappearScale, duration);
}

/// <summary>Moves also while the game is paused. It starts at its own positions, even when it moves to the default ones.</summary>
public sealed class MovePanelExtension : EasedPanelExtension
{
    /// <summary>
    /// The fallback for all four positions: with none of them set, the panel moves from (0, 36.5)
    /// to the same point and stays put.
    /// </summary>
    static readonly Vector2 UsualPosition = new(0, 36.5f);

    public bool UseDefaultMoveSettings { get; init; }
    public Vector2 OwnAppearTransform { get; init; } = UsualPosition;
    public Vector2 OwnDisappearTransform { get; init; } = UsualPosition;
    public Vector2 DefaultAppearTransform { get; init; } = UsualPosition;
    public Vector2 DefaultDisappearTransform { get; init; } = UsualPosition;
    public bool IsVisibleAtStart { get; init; }
    public override bool IsShownAtStart => IsVisibleAtStart;

    public Vector2 AppearTransform => UseDefaultMoveSettings ? DefaultAppearTransform : OwnAppearTransform;
    public Vector2 DisappearTransform => UseDefaultMoveSettings ? DefaultDisappearTransform : OwnDisappearTransform;

    protected override bool InitializesOnce => false;

    protected override void SetInitialLook() => Rect.Position = IsVisibleAtStart ? OwnAppearTransform : OwnDisappearTransform;

    protected override Tween TweenTo(bool shown, float duration) =>
        Rect.TweenPosition(shown ? AppearTransform : DisappearTransform, duration).Unscaled();
}
