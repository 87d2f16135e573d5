namespace OrmitGames.MetaSystem;

/// <summary>Makes the advert button's label alternate between the struck-out price and the word for free.</summary>
public sealed class RewardedButtonAnimator : Widget
{
    const float RestTime = 2, SwapTime = 0.2f;

    static readonly Vector3 Rise = new(0, 30, 0);

    Vector3 priceTextInitPos, freeTextInitPos;

    public required UiGroup PriceWithLine { get; init; }
    public required Label FreeText { get; init; }

    protected override void OnCreate() => (priceTextInitPos, freeTextInitPos) =
        (PriceWithLine.Transform.LocalPosition, FreeText.Transform.LocalPosition);

    protected override void OnEnable()
    {
        Pose(price: 0, free: 0);
        FreeText.Alpha = 0;
        this.KillTweens();
        this.NewSequence()
            .AppendWait(RestTime).Append(this.TweenValue(0f, 1f, SwapTime, t => Pose(price: t, free: t - 1)))
            .AppendWait(RestTime).Append(this.TweenValue(0f, 1f, SwapTime, t => Pose(price: t - 1, free: t)))
            .Looped();
    }

    protected override void OnDisable() => this.KillTweens();

    /// <summary>Each goes from -1, unseen below, through 0, in its place, to 1, unseen above.</summary>
    void Pose(float price, float free)
    {
        (PriceWithLine.Transform.LocalPosition, PriceWithLine.Alpha) = (priceTextInitPos + Rise * price, 1 - MathF.Abs(price));
        (FreeText.Transform.LocalPosition, FreeText.Alpha) = (freeTextInitPos + Rise * free, 1 - MathF.Abs(free));
    }
}
