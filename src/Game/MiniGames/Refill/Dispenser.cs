namespace OrmitGames.MiniGames.Refill;

/// <summary>A pump bottle that is filled through its neck once its head is off.</summary>
/// <inheritdoc cref="FillingVessel(float, float, float)"/>
public abstract class Dispenser(float fullValue, float surfaceRise) : FillingVessel(fullValue, surfaceRise)
{
    public required PumpHead Pump { get; init; }

    /// <summary>The colour that its liquid's material gives it.</summary>
    public Color GetLiquidColor() => LiquidRenderer.SharedMaterials[0].Color;
}
