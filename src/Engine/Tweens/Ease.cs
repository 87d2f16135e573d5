namespace OrmitGames.Engine;

/// <summary>How a tween's progress follows its time. Both run from 0 to 1; progress may overshoot on the way.</summary>
public sealed class Ease(Func<float, float> shape)
{
    const float UsualOvershoot = 1.70158f, UsualPeriod = 0.3f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2)), OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Ease InQuad = new(t => t * t), OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Ease InCubic = new(t => t * t * t), OutCubic = Out(InCubic), InOutCubic = InOut(InCubic);
    public static readonly Ease InQuart = new(t => t * t * t * t), OutQuart = Out(InQuart), InOutQuart = InOut(InQuart);
    public static readonly Ease InExpo = new(t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1))), OutExpo = Out(InExpo), InOutExpo = InOut(InExpo);
    public static readonly Ease InCirc = new(t => 1 - MathF.Sqrt(1 - t * t)), OutCirc = Out(InCirc), InOutCirc = InOut(InCirc);
    public static readonly Ease InBack = InBackBy(UsualOvershoot), OutBack = Out(InBack), InOutBack = InOut(InBackBy(UsualOvershoot * 1.525f));
    public static readonly Ease OutElastic = OutElasticBy(1), InElastic = Out(OutElastic);
    public static readonly Ease OutBounce = new(Bounce), InBounce = Out(OutBounce);

    /// <summary>A single flash: quick at first, then slowing to its end.</summary>
    public static readonly Ease OutFlash = OutQuad;

    /// <summary>What a tween has unless it is given another. Sequences, punches and shakes are linear.</summary>
    public static readonly Ease Default = OutQuad;

    public float At(float time) => shape(time);

    public static Ease InBackBy(float overshoot) => new(t => t * t * (t + overshoot * (t - 1)));

    public static Ease OutBackBy(float overshoot) => Out(InBackBy(overshoot));

    /// <summary>Springs around its end. An amplitude under 1 counts as 1; the period is a share of the tween's time.</summary>
    public static Ease OutElasticBy(float amplitude, float period = UsualPeriod)
    {
        float height = MathF.Max(amplitude, 1), phase = MathF.Asin(1 / height);
        return new(t => t >= 1 ? 1 : 1 + height * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase));
    }

    /// <summary>The curve's whole length is fitted to the tween's time.</summary>
    public static implicit operator Ease(Curve curve) => new(t => curve.At(t * curve.EndTime));

    static Ease Out(Ease ease) => new(t => 1 - ease.At(1 - t));

    static Ease InOut(Ease ease) => new(t => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2);

    /// <summary>A fall and three bounces, each a quarter as high as the one before.</summary>
    static float Bounce(float time)
    {
        float t = time * 2.75f;
        var (peak, height) = t switch { < 1 => (0, 1), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return 1 - height + (t - peak) * (t - peak);
    }
}
