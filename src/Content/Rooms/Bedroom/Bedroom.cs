/*
 * Assembles the bedroom as a room plan: thirteen mini-games, the upgradable decor from
 * BedroomLooks and the fixed furniture from BedroomDecor, which also gives the style and the icon.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Bedroom() : RoomPlan("Bedroom", Palette.Lilac, BedroomDecor.Style)
{
    protected override Prop Icon => BedroomDecor.BedIcon;

    /// <summary>
    /// Each read builds new scene objects, so a caller that needs the same ones again must keep the
    /// list.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new TidyDrawerScene(),
        new BookHeightSizeOrderScene(),
        new BoxScaleSizeOrderScene(),
        new CameraFilmScene(),
        new CatHairRollScene(),
        new ClothesColorOrderScene(),
        new CollectTrashScene(),
        new FillBackpackScene(),
        new MakeUpScene(),
        new PickDartsScene(),
        new PopPillowScene(),
        new StickerScene(),
        new WaterFlowerScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => BedroomLooks.All;

    protected override void Furnish(SceneObject room) => BedroomDecor.AddTo(room);
}
