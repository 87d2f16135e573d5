using OrmitGames.MiniGames.Refill;

namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>A tumbler that counts as full a little below its rim. A thin film of milk shows in it before any is poured.</summary>
public sealed class Glass() : FillingVessel(FullValue, SurfaceRise, shownAtFirst: 0.01f)
{
    public const float FullValue = 0.65f;

    /// <inheritdoc cref="FillingVessel(float, float, float)" path="/param[@name='surfaceRise']"/>
    public const float SurfaceRise = 0.7f;
}
