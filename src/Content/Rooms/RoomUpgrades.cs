using System.Runtime.CompilerServices;

namespace OrmitGames.Content.Rooms;

/// <summary>Puts a room's upgrades into its scene: every look of each, its button, and the service that runs them.</summary>
static class RoomUpgrades
{
    /// <summary>What each step up costs when the price table does not say.</summary>
    const double AuthoredStep = 150;

    static readonly ConditionalWeakTable<Prop, Sprite> Pictures = [];

    public static void AddUpgrades(this SceneObject room, IReadOnlyList<DecorSlot> slots, SceneLevel level)
    {
        List<UpgradeHandler> handlers = [];
        foreach (var (index, (slot, upgrade)) in slots.Zip(level.UpgradeList).Index())
        {
            for (int step = 0; step < slot.Looks.Count; step++) AddLook(room, slot, upgrade.UpgradeId, step);
            handlers.Add(new()
            {
                UpgradeSO = upgrade,
                UpgradeCanvasHandler = room.AddUpgradeCanvas(room.Transform.TransformPoint(slot.Spot.ButtonPosition)),

                // They come within reach one after another as the room is tidied, and all of them before it is done.
                MiniGameBaseList = [.. level.MiniGames.Take(Math.Max(2, level.MiniGames.Count * (index + 1) / (slots.Count + 1)))],
            });
        }
        var service = room.AddChild("Upgrades").Add<UpgradeService>();
        foreach (var handler in handlers) service.AddChild(handler.UpgradeSO.UpgradeId).Add(handler);
    }

    static void AddLook(SceneObject room, DecorSlot slot, string upgradeId, int step)
    {
        var placed = room.Place($"{slot.Name} {step}", slot.Looks[step], slot.Spot.Position, slot.Spot.Euler);
        var size = placed.MeshBounds.Size;
        placed.Add(new UpgradableItem
        {
            Id = step,
            OrderId = step,
            UpgradeId = upgradeId,
            Price = step * AuthoredStep,
            Sprite = Pictures.GetValue(slot.Looks[step], look => Portrait.Of(look, 230, pitch: size.Y < size.Z / 4 ? 62 : 14, yaw: 18)),
            Renderer = placed.Need<MeshView>(),
            Particle = Particles.Template<ItemParticle>(),
        });
    }
}
