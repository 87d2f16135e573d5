using OrmitGames.MiniGames.WaterFlower;

namespace OrmitGames.Content.Rooms;

/// <summary>Eases the plant beside it out of its wilted blend shape as the water reaches it.</summary>
sealed class Reviving : Component
{
    const float WeightPerSecond = 30;

    protected override void OnUpdate()
    {
        var (plant, view) = (Need<PlantItem>(), Need<MeshView>());
        float wilted = 100 * Maths.Clamp01(1 - (float)plant.CurrentHitCount / plant.ParticleTargetHitCount);
        view.SetBlendWeight(0, Maths.MoveTowards(view.GetBlendWeight(0), wilted, WeightPerSecond * Clock.DeltaTime));
    }
}
