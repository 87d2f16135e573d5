namespace OrmitGames.MiniGames.Laundry;

/// <summary>Flies circle the dirty clothes until play begins. Afterwards the basket has gone to the wash.</summary>
public sealed class LaundryMiniGameExecutor : BaseMiniGameExecutor
{
    public required LaundryBasket Basket { get; init; }
    public required ParticleEmitter FlyParticle { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Basket.Initialize();
        FlyParticle.Stop(clear: true);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        FlyParticle.Stop(clear: true);
        TakeAway();
    }

    protected override void Terminate()
    {
        base.Terminate();
        TakeAway();
    }

    void TakeAway()
    {
        DeactivateMiniGameItems();
        Basket.Object.SetActive(false);
    }
}
