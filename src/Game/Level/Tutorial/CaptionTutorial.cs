/*
 * Grows a caption from nothing at its position, and shrinks it away before it is discarded. Both
 * transitions replace the base versions entirely, so the hand, the fade and the gesture loop take
 * no part.
 */
namespace OrmitGames.LevelSystem;

/// <summary>A caption without a hand, which pops in and out.</summary>
public abstract class CaptionTutorial : BaseHandTutorial, IRepositionable
{
    UiRect? anchorRT;

    public override void SetDefaults()
    {
        (Rotation, Duration, Scale, Ease) = (0, 0.15f, 1, Ease.OutBack);
        (Text, TextOffset, AppearPosition) = ("", default, default);
    }

    public void SetAnchor(UiRect? anchor)
    {
        // With a single position stored, every reading of AppearPosition gives the same point, as
        // any index % 1 is 0.
        if (anchor.Exists) (anchorRT, AppearPosition) = (anchor, anchor.Transform.LocalPosition.XY);
    }

    public void Reposition()
    {
        if (!anchorRT.Exists) return;
        SetAnchor(anchorRT);
        Rect.Position = AppearPosition;
    }

    protected override Sequence? BuildGesture(bool isFirst) => null;

    protected override void PreAppear()
    {
        TextArea?.Transform.LocalEulerAngles = new(0, 0, Rotation);
        Rect.Position = AppearPosition;
        // Stops a shrink still under way, which would pull against the growth and discard the
        // caption at its end.
        Transform.KillTweens();
        Transform.LocalScale = default;
        Transform.TweenScale(Scale, Duration).Eased(Ease);
        if (TextArea is not null && string.IsNullOrWhiteSpace(Text)) Log.Info("Text is null!");
        SetText(Text, withAnimation: false);
    }

    protected override void PreDisappear()
    {
        Transform.KillTweens();
        Transform.TweenScale(0, Duration).Eased(Ease.InBack).OnComplete(Discard);
    }
}

public sealed class HeaderTextTutorial : CaptionTutorial;

public sealed class TextTutorial : CaptionTutorial;
