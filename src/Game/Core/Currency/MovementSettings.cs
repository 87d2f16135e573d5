namespace OrmitGames.OrmitFlow;

/// <summary>A flight straight for the target, bent at first by a sideways push.</summary>
public sealed record DistortedMovementSettings
{
    public Vector2 DistortionDirection { get; init; }
    public float DistortionMagnitude { get; init; } = 1;

    /// <summary>At 0.1 s or less, the push never fades.</summary>
    public float DistortionFadeTime { get; init; } = 1;
    public float Speed { get; init; } = 1000;
    public float Delay { get; init; }

    public float MagnitudeAfter(float seconds) =>
        DistortionFadeTime > 0.1f ? DistortionMagnitude * (1 - Maths.Clamp01(seconds / DistortionFadeTime)) : DistortionMagnitude;
}

/// <summary>A scattering, and then a flight to the target.</summary>
public sealed record TwoStepMovementSettings
{
    public float Delay { get; init; }
    public float SpreadTime { get; init; } = 1;
    public float SpreadMinSpeed { get; init; } = 25;
    public float SpreadMaxSpeed { get; init; } = 100;
    public float MoveTime { get; init; } = 1;
    public Vector2 SpreadDirection { get; init; }
    public Ease SpreadEaseType { get; init; } = Ease.Default;
    public Ease MoveEaseType { get; init; } = Ease.Default;
}
