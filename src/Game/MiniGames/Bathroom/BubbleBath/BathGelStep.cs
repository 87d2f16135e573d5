namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Ends when enough soap has reached the water to fill it with foam.</summary>
public sealed class BathGelStep : PourStep<BathGel>
{
    /// <summary>The share of the foam that a second of soap makes.</summary>
    public float RelativeSpeedValue { get; init; } = 0.1f;

    public float CurrentBubbleParticleLerpValue { get; private set => field = Maths.Clamp01(value); }

    protected override void Select(BathGel choice, int index)
    {
        Bath.BathWater.BubbleParticleCollisionAction += BubbleParticleCollision;
        base.Select(choice, index);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Selected is not null) Bath.BathWater.BubbleParticleCollisionAction -= BubbleParticleCollision;
    }

    void BubbleParticleCollision()
    {
        if (IsStepComplete) return;
        CurrentBubbleParticleLerpValue += Clock.DeltaTime * RelativeSpeedValue;
        Bath.BathWater.SetBubbleParticleMaxParticleCount(CurrentBubbleParticleLerpValue);
        if (CurrentBubbleParticleLerpValue < 1) return;
        Selected!.SoapParticlePlay(false);
        FinishPouring();
    }
}
