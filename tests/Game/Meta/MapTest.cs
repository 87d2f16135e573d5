/*
 * Sets up a small map game and gives its tests short ways to reach it. Start registers the map
 * scene and the two rooms as the game starts; the static properties then find the handlers, cards
 * and purse of whatever is loaded. They keep no references, so they stay usable after a restart,
 * but the object they look for must be present.
 */
using OrmitGames.Content;
using OrmitGames.Content.Rooms;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The game on one neighbourhood of two houses, each with a drawer to tidy. Its scene has two houses too many.</summary>
public abstract class MapTest : DriverTest
{
    protected static UIHandler Ui => Scenes.Find<UIHandler>()!;
    protected static MetaSystem.CameraHandler MapCamera => Scenes.Find<MetaSystem.CameraHandler>()!;
    protected static IReadOnlyList<BaseHouse> MapHouses => Scenes.Find<MetaSceneHandler>()!.HouseList;
    protected static HomeMenu Home => Menu<HomeMenu>();
    protected static HouseDetailedUIHandler Card => Home.HouseDetailedUIHandler;
    protected static OrmitCurrency Purse => Ormit.GetService<CurrencyService>().GetCurrency(0)!;

    /// <summary>The room that is being played, if any.</summary>
    protected static string? OpenRoom => Scenes.Find<SceneLevelHandler>()?.Level.ID;

    protected Player Player => Game.Player;

    protected static T Menu<T>() where T : BaseMenu => Ormit.GetService<MenuService>().Get<T>()!;

    protected static HouseTopUIHandler TopCard(int house) => Ui.HouseTopUIContainer.GetAllInChildren<HouseTopUIHandler>()[house];

    /// <summary>The names of the buttons that a card offers.</summary>
    protected static string Offers(HouseCard card) =>
        string.Join(' ', card.GetAllInChildren<Button>().Select(button => button.Name).Except(["Card", "Close"]));

    /// <summary>
    /// Writes one save key of the first pass, lane.0, and nothing else; tests enter the map again
    /// afterwards so that it takes effect.
    /// </summary>
    protected static void MarkTidy(string room) => SaveService.Set($"lane.0.{room}.TidyDrawer.IsMiniGameCompleted", true);

    /// <summary>
    /// The seed is fixed so that runs repeat. The optional remoteConfig is JSON text.
    /// </summary>
    protected void Start(string? remoteConfig = null) => StartGame(seed: 1, remoteConfig: remoteConfig, neighbourhoods: () =>
    {
        Scenes.Register("Maps/lane", BlossomLane.BuildScene);
        return [new() { ID = "lane", MetaScene = "Maps/lane", Houses = [Houses.Of(new Attic().Register()), Houses.Of(new Study().Register())] }];
    });

    sealed class Attic : SmallRoom;

    sealed class Study : SmallRoom;

    abstract class SmallRoom() : RoomPlan("Room", Palette.Lilac, BedroomDecor.Style)
    {
        protected override Prop Icon => BedroomDecor.BedIcon;
        /// <summary>
        /// One mini-game per room, so a single finished drawer makes the house tidy.
        /// </summary>
        protected override IReadOnlyList<MiniGameScene> MiniGames => [new TidyDrawerScene()];
        protected override IReadOnlyList<DecorSlot> Upgrades => [];

        protected override void Furnish(SceneObject room) { }
    }
}
