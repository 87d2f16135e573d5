/*
 * Describes the hobby room to RoomPlan, taking its style and fixed decor from HobbyDecor and its
 * upgradable pieces from HobbyLooks.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Hobby() : RoomPlan("Hobby Room", Palette.Mustard, HobbyDecor.Style)
{
    protected override Prop Icon => HobbyDecor.HobbyIcon;

    /// <summary>
    /// Each read builds a new list of new scenes, whereas Upgrades hands out one shared static
    /// list.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new CompletePuzzleScene(),
        new GuitarStringScene(),
        new HobbyDrawerScene(),
        new PaintSortScene(),
        new PeelPaletteScene(),
        new PictureBookSortScene(),
        new PlaceItemsHobbyScene(),
        new StampCollectionScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => HobbyLooks.All;

    protected override void Furnish(SceneObject room) => HobbyDecor.AddTo(room);
}
