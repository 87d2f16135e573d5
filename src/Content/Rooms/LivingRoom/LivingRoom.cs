/*
 * Gathers the living room's plan by handing over its name, colours, icon, mini-games and upgrades,
 * while Furnish passes the room on to LivingRoomDecor, so changes to furniture belong there and a
 * new game needs an entry in MiniGames.
 */
namespace OrmitGames.Content.Rooms;

public sealed class LivingRoom() : RoomPlan("Living Room", Palette.Teal, LivingRoomDecor.Style)
{
    protected override Prop Icon => Props.Sofa(Palette.Coral, seats: 1);

    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new CabinetScene(),
        new CoffeeTableScene(),
        new FireplaceScene(),
        new LampScene(),
        new LaundryScene(),
        new LivingUnpackScene(),
        new SofaBlanketScene(),
        new VacuumScene(),
        new VinylScene(),
        new WallDecorScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => LivingRoomLooks.All;

    protected override void Furnish(SceneObject room) => LivingRoomDecor.AddTo(room);
}
