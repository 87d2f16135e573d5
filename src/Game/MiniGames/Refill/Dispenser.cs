namespace OrmitGames.MiniGames.Refill;

/// <summary>Fills a little on every tick of pouring, and reports once that it is full.</summary>
/// <param name="fullValue">The value at which it counts as full.</param>
/// <param name="surfaceRise">The local height of <see cref="CollisionGO"/> at a value of 1.</param>
public abstract class Dispenser(float fullValue, float surfaceRise) : RefillVessel
{
    public const string LiquidOffset = "_LiquidOffset";

    readonly HapticPulse glug = new(Haptic.SoftImpact, 0.05f);

    public event Action? LiquidFullAction;

    /// <summary>Rises with the surface, and stops the stream.</summary>
    public required Transform CollisionGO { get; init; }
    public required MeshView LiquidRenderer { get; init; }
    public required PumpHead Pump { get; init; }

    /// <summary>The material's offset at a value of 0, and at 1.</summary>
    public float LiquidStartValue { get; init; }
    public required float LiquidEndValue { get; init; }

    /// <summary>What a second of pouring adds to the value.</summary>
    public required float RelativeSpeedValue { get; init; }

    public float CurrentLiquidValue { get; private set; }
    public bool IsFull => CurrentLiquidValue >= fullValue;

    /// <summary>The colour that its liquid's material gives it.</summary>
    public Color GetLiquidColor() => LiquidRenderer.SharedMaterials[0].Color;

    public void CollisionDetectParticle()
    {
        if (IsFull) return;
        glug.Tick();
        CurrentLiquidValue = Maths.Clamp01(CurrentLiquidValue + Clock.DeltaTime * RelativeSpeedValue);
        SetLiquid(CurrentLiquidValue);
        if (IsFull) LiquidFullAction?.Invoke();
    }

    protected override void OnFirstFrame() => SetLiquid(0);

    void SetLiquid(float value)
    {
        LiquidRenderer.Material[LiquidOffset] = Maths.Lerp(LiquidStartValue, LiquidEndValue, value);
        CollisionGO.LocalPosition = CollisionGO.LocalPosition with { Y = value * surfaceRise };
    }
}
