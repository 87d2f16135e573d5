/*
 * Gives the shared room plan what it needs for the dorm: name, colour and style go to the base
 * constructor, and the overrides supply the rest, with DormDecor building the icon and fixed
 * furniture.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Dorm() : RoomPlan("Dorm", Palette.Teal, DormDecor.Style)
{
    protected override Prop Icon => DormDecor.DormIcon;

    /// <summary>
    /// Each read makes a new list of new scenes.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new DormBookSortScene(),
        new DormDrawerScene(),
        new DormLaundryScene(),
        new FillTheStorageScene(),
        new GridBoardScene(),
        new OrganizeDeskScene(),
        new PosterOrganizationScene(),
        new ShoeSortScene(),
        new StackPillowsScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => DormLooks.All;

    protected override void Furnish(SceneObject room) => DormDecor.AddTo(room);
}
