/*
 * Plays its landing effect, then dips and bobs with its own depth and timings.
 */
namespace OrmitGames.MiniGames.BubbleBath;

public sealed class DuckOrnamentalItem : OrnamentalItem
{
    protected override void CollisionEffect()
    {
        PlayCollisionParticle();
        DipAndFloat(depth: 0.595f, riseTime: 0.425f, bobTime: 1.275f);
    }
}
