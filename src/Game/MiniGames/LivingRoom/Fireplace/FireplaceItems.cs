/*
 * Tells logs and match apart by type, and gives the match its two emitters.
 */
namespace OrmitGames.MiniGames.Fireplace;

public sealed class FireplaceWoodItem : BaseItem;

public sealed class FireplaceMatchItem : BaseItem
{
    public required ParticleEmitter MatchDragParticle { get; init; }
    public required ParticleEmitter MatchFireParticle { get; init; }
}
