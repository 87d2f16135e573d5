namespace OrmitGames.ExecutorSystem;

/// <summary>Shows where the piece with its key belongs, until that is there. It is unseen until it grows in.</summary>
public sealed class KeyedTarget : Component
{
    public required string Key { get; init; }
    public ParticleEmitter? SuccessParticle { get; init; }

    public void Appear() => Transform.TweenScale(1, 0.5f).Eased(Ease.OutBack);

    /// <summary>Whether it stays in sight once it is taken, until the piece has landed on it and calls <see cref="Disappear"/>.</summary>
    public bool WaitsForLanding { get; init; }

    /// <summary>Its piece is on its way: the ray no longer meets it.</summary>
    public void CompleteTask()
    {
        Get<Collider>()?.Enabled = false;
        if (!WaitsForLanding) Disappear();
    }

    public void Disappear()
    {
        // It may still be growing in.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        SuccessParticle?.Play();
        Haptics.Play(Haptic.Success);
    }

    protected override void OnFirstFrame() => Transform.LocalScale = Vector3.Zero;
}
