/*
 * Gathers the kitchen's mini-games, upgrades and fixed decor into one RoomPlan, each supplied by
 * its own class; the lists are built anew whenever they are read.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Kitchen() : RoomPlan("Kitchen", Palette.Mustard, KitchenDecor.Style)
{
    protected override Prop Icon => KitchenDecor.Teapot;

    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new CerealScene(),
        new CutleryScene(),
        new DinnerScene(),
        new FridgeScene(),
        new MagnetScene(),
        new PlateScene(),
        new RecycleScene(),
        new SpicesScene(),
        new UnpackScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => KitchenLooks.All;

    protected override void Furnish(SceneObject room) => KitchenDecor.AddTo(room);
}
