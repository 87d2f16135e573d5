namespace OrmitGames.MiniGames.Refill;

/// <summary>Fills a little on every tick of pouring, and reports once that it is full.</summary>
/// <param name="fullValue">The value at which it counts as full.</param>
/// <param name="surfaceRise">The local height of <see cref="CollisionGO"/> at a value of 1.</param>
/// <param name="shownAtFirst">The level that it shows before anything is poured; its value is still 0.</param>
public abstract class FillingVessel(float fullValue, float surfaceRise, float shownAtFirst = 0) : RefillVessel
{
    public const string LiquidOffset = "_LiquidOffset";

    readonly HapticPulse glug = new(Haptic.SoftImpact, 0.05f);

    public event Action? LiquidFullAction;

    /// <summary>Rises with the surface, and stops the stream.</summary>
    public required Transform CollisionGO { get; init; }
    public required MeshView LiquidRenderer { get; init; }

    /// <summary>The material's offset at a value of 0, and at 1.</summary>
    public float LiquidStartValue { get; init; }
    public required float LiquidEndValue { get; init; }

    /// <summary>What a second of pouring adds to the value.</summary>
    public required float RelativeSpeedValue { get; init; }

    public float CurrentLiquidValue { get; private set; }
    public bool IsFull => CurrentLiquidValue >= fullValue;

    public void CollisionDetectParticle()
    {
        if (IsFull) return;
        glug.Tick();
        CurrentLiquidValue = Maths.Clamp01(CurrentLiquidValue + Clock.DeltaTime * RelativeSpeedValue);
        SetLiquid(CurrentLiquidValue);
        if (IsFull) LiquidFullAction?.Invoke();
    }

    protected override void OnFirstFrame() => SetLiquid(shownAtFirst);

    void SetLiquid(float value)
    {
        value = Maths.Clamp01(value);
        LiquidRenderer.Material[LiquidOffset] = Maths.Lerp(LiquidStartValue, LiquidEndValue, value);
        CollisionGO.LocalPosition = CollisionGO.LocalPosition with { Y = value * surfaceRise };
    }
}
