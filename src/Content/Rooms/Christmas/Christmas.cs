/*
 * Ties the Christmas room together: its mini-games are listed here, while its style, icon and
 * furniture come from ChristmasDecor and its upgrades from ChristmasLooks.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Christmas() : RoomPlan("Christmas Room", Palette.Cherry, ChristmasDecor.Style)
{
    protected override Prop Icon => ChristmasDecor.ChristmasIcon;

    /// <summary>
    /// Each read makes new scenes, so keep the list where the same instances are needed.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new BuildSnowmanScene(),
        new ChristmasUnpackScene(),
        new MilkCookiesScene(),
        new PlaceGiftsScene(),
        new SantaFootprintsScene(),
        new StockingsScene(),
        new TreeDecorationScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => ChristmasLooks.All;

    protected override void Furnish(SceneObject room) => ChristmasDecor.AddTo(room);
}
