namespace OrmitGames.ExecutorSystem;

/// <summary>Shows where the piece with its key belongs, until that is there. It is unseen until it grows in.</summary>
public sealed class KeyedTarget : Component
{
    public required string Key { get; init; }
    public ParticleEmitter? SuccessParticle { get; init; }

    public void Appear() => Transform.TweenScale(1, 0.5f).Eased(Ease.OutBack);

    public void CompleteTask()
    {
        // It may still be growing in.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        SuccessParticle?.Play();
        Haptics.Play(Haptic.Success);
        Get<Collider>()?.Enabled = false;
    }

    protected override void OnFirstFrame() => Transform.LocalScale = Vector3.Zero;
}
