/*
 * Ties the gamer's den together as one room plan, handing its base the name, colour, style, icon,
 * mini-game scenes, upgrades and fixed decor.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Gamer() : RoomPlan("Gamer's Den", Palette.Plum, GamerDecor.Style)
{
    protected override Prop Icon => GamerDecor.GamerIcon;

    /// <summary>
    /// Each read builds new scene objects, so keep the list where the same instances are needed.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new CleanChairScene(),
        new ComputerCaseScene(),
        new ControllersScene(),
        new GameCasesScene(),
        new GamerUnpackScene(),
        new HexagonScene(),
        new KeyboardScene(),
        new PixelUnpackScene(),
        new TidyTableScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => GamerLooks.All;

    protected override void Furnish(SceneObject room) => GamerDecor.AddTo(room);
}
