/*
 * Hides a grain as it lands, leaves its splash to play, and takes it off its BathSoak before
 * destroying it.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>One grain of a <see cref="BubbleBath.BathSoak"/>.</summary>
public sealed class Salt : BathAdditive
{
    const float SplashTime = 1;

    public BathSoak? BathSoak { get; set; }

    protected override void OnLanded()
    {
        Skin.Object.SetActive(false);
        PlayCollisionParticle();
        // The timer runs on the particle, because the grain may be destroyed after 0.1 seconds.
        CollisionParticle?.After(SplashTime, CollisionParticle.Object.Destroy);
        if (BathSoak is null) return;
        BathSoak.RemoveSalt(this);
        this.After(0.1f, Object.Destroy);
    }
}
