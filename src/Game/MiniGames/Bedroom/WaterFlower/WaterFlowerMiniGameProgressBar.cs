namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>A unit for each item, and one for each hit of water that the plant needs.</summary>
public sealed class WaterFlowerMiniGameProgressBar : BaseProgressBar
{
    public required PlantItem PlantItem { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        PlantItem.OnParticleHit += AddSingleValue;
    }

    public override void Terminate() => PlantItem.OnParticleHit -= AddSingleValue;

    protected override void GetTotalItemCount() => TotalItemCount = Executor.ItemList.Count + PlantItem.ParticleTargetHitCount;
}
