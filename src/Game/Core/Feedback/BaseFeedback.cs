namespace OrmitGames.FeedbackSystem;

public interface IFeedback : IPanel;

/// <summary>Pops in, wobbles, and removes itself. A new copy starts from the defaults: set it up between creating and showing it.</summary>
public class BaseFeedback : BasePanel, IFeedback, IPooled
{
    const float PopTime = 0.25f, DriftTime = 0.5f;

    /// <summary>The child that moves, and the id of its tweens.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The seconds of one swing.</summary>
    public float Duration { get; set; }
    public float Scale { get; set; }
    public float RotationAngle { get; set; }
    public int RotationRepeat { get; set; }
    public Vector2 AppearPosition { get; set; }
    public Vector2 DisappearPosition { get; set; }

    /// <summary>It drifts off and fades; otherwise it turns back and shrinks.</summary>
    public bool HasFadeOnDisappear { get; set; }

    public virtual void SetDefaults()
    {
        (Duration, Scale, RotationAngle, RotationRepeat) = (0.25f, 1, 30, 5);
        (AppearPosition, DisappearPosition, HasFadeOnDisappear) = (Vector2.Zero, new(0, 50), true);
        CanvasGroup?.Alpha = 1;
        Content.Transform.LocalScale = Vector3.Zero;
    }

    public virtual void OnSpawn() => Renew();

    public virtual void OnDespawn() => Renew();

    protected override void Initialize() => SetDefaults();

    protected override void PreAppear()
    {
        Tweens.Kill(Content);
        if (Chance.Value < 0.5f) RotationAngle = -RotationAngle;
        Rect.Position = AppearPosition;
        var show = this.NewSequence().WithId(Content).OnComplete(Disappear)
            .Append(Content.Transform.TweenScale(Scale, PopTime).Eased(Ease.OutBack))
            .Join(Swing(RotationAngle, Duration / 2).Delayed(0.1f))
            .Append(Swing(-RotationAngle, Duration).BackAndForth(RotationRepeat));
        if (HasFadeOnDisappear)
            show.Join(Content.TweenPosition(DisappearPosition, DriftTime).Eased(Ease.OutSine)).Join(Need<UiGroup>().TweenAlpha(0, DriftTime));
        else
            show.Append(Swing(0, Duration / 2)).Append(Content.Transform.TweenScale(0, PopTime).Eased(Ease.InBack));
    }

    protected override void PostDisappear() => Object.Destroy();

    void Renew()
    {
        Tweens.Kill(Content);
        SetDefaults();
    }

    Tween Swing(float degrees, float duration) => Content.Transform.TweenRotation(new Vector3(0, 0, degrees), duration).Eased(Ease.InOutSine);
}
