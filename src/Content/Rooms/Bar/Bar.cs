/*
 * Hands RoomPlan what makes up the pub, taking the fixed decor from BarDecor and the upgrades from
 * BarLooks.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Bar() : RoomPlan("The Bar", Palette.Walnut, BarDecor.Style)
{
    protected override Prop Icon => BarDecor.BarIcon;

    /// <summary>
    /// Each read builds new scenes, so two reads share no instances.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new BeerTapsScene(),
        new BillardBallsScene(),
        new BottleSortScene(),
        new CleanGlassesScene(),
        new CleanTableScene(),
        new CondimentRestockScene(),
        new NeonSignScene(),
        new SnackRestockScene(),
        new UnpackBarScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => BarLooks.All;

    /// <summary>
    /// Also adds the point lights of both lamps.
    /// </summary>
    protected override void Furnish(SceneObject room) => BarDecor.AddTo(room);
}
