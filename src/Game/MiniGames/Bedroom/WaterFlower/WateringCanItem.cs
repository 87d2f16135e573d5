namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>Its spout points to +x. Being a tool, it is correct from the start.</summary>
public sealed class WateringCanItem : BaseItem
{
    const float ReturnDuration = 0.25f;

    public required ParticleEmitter WaterParticle { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        IsCorrect = true;
    }

    public override void PreTerminate()
    {
        NewPositionSequence()
            .Join(Transform.TweenLocalPosition(InitialPosition, ReturnDuration))
            .Join(Transform.TweenLocalRotation(InitialRotation, ReturnDuration));
        WaterParticle.Stop();
    }
}
