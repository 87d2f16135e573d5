namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>A thirsty plant that counts the water landing on its collider.</summary>
public sealed class PlantItem : BaseItem, IParticleListener
{
    /// <summary>Raised before the hit can make it correct, so a checker hears of that with the next one.</summary>
    public event Action? OnParticleHit;

    public required int ParticleTargetHitCount { get; init; }

    /// <summary>The watered plant, which takes its place in the finished room.</summary>
    public required SceneObject VisualPlant { get; init; }

    public int CurrentHitCount { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        CurrentHitCount = 0;
    }

    public override void SetCurrentStatus(bool isCompleted)
    {
        VisualPlant.SetActive(isCompleted);
        Object.SetActive(!isCompleted);
    }

    public void ParticlesLanded(ParticleEmitter source)
    {
        CurrentHitCount++;
        OnParticleHit?.Invoke();
        if (IsCorrect || CurrentHitCount < ParticleTargetHitCount) return;
        IsCorrect = true;
        PlayParticle();
    }
}
