/*
 * Describes the bathroom to RoomPlan: style, icon and furniture come from BathroomDecor and the
 * upgradable slots from BathroomLooks, while MiniGames is an expression body, so each read builds
 * a fresh list of new scenes.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Bathroom() : RoomPlan("Bathroom", Palette.Aqua, BathroomDecor.Style)
{
    protected override Prop Icon => BathroomDecor.BathDuck;

    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new BathroomUnpackingScene(),
        new BathShelfScene(),
        new BubbleBathScene(),
        new CabinetSortScene(),
        new CleanMirrorScene(),
        new ClothesSortingScene(),
        new DrawerRestockingScene(),
        new SoapRefillScene(),
        new ToiletPaperScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => BathroomLooks.All;

    protected override void Furnish(SceneObject room) => BathroomDecor.AddTo(room);
}
