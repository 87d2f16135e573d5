using OrmitGames.MiniGames.Refill;

namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>A glass jar of hand soap, which counts as full some way below its shoulder.</summary>
public sealed class SoapDispenser() : Dispenser(FullValue, SurfaceRise)
{
    public const float FullValue = 0.65f;

    /// <inheritdoc cref="FillingVessel(float, float, float)" path="/param[@name='surfaceRise']"/>
    public const float SurfaceRise = 0.5f;
}
