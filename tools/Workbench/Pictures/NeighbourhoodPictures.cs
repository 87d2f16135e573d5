/*
 * Stages every town of the catalogue through StageTown, then goes through the neighbourhoods once
 * more for their second pass. StageTown prepares saves and coins, enters the map, and goes from
 * the far view to the cards, the corners, the tenant and a purchase. Its later steps need the
 * earlier ones: the purchase spends coins set at the start. Towns with no house or only one end
 * early.
 */
using OrmitGames.Content;

namespace OrmitGames.Workbench;

/// <summary>
/// Each town from far and near, each kind of card, the corners of the view, and a second pass in other colours. A town without houses
/// yet shows only its streets.
/// </summary>
public sealed class NeighbourhoodPictures : MapPictures
{
    static readonly (string Name, Vector3 Way)[] Corners =
        [("top-right", new(1, 0, 1)), ("bottom-right", new(1, 0, -1)), ("bottom-left", new(-1, 0, -1)), ("top-left", new(-1, 0, 1))];

    /// <summary>
    /// These three are looked up at each use, so no reference is kept to a scene that entering
    /// another map replaces.
    /// </summary>
    static UIHandler Ui => Scenes.Find<UIHandler>()!;
    static HomeMenu Home => Ormit.GetService<MenuService>().Get<HomeMenu>()!;
    static SceneService Neighbourhoods => Ormit.GetService<SceneService>();

    public override IEnumerable<string> Stage(GameDriver game)
    {
        foreach (string map in Catalogue.Maps)
            foreach (string name in StageTown(game, map))
                yield return $"{map}-{name}";

        game.Settle();
        Neighbourhoods.UnlockAllMetaScenes();
        Neighbourhoods.AddMetaSceneToHistory();
        foreach (var (index, neighbourhood) in Neighbourhoods.MetaScenes.Index())
        {
            // Indexes from Count upwards mean the second pass: with 3 neighbourhoods, they are 3,
            // 4 and 5.
            Neighbourhoods.LoadCustomMetaScene(Neighbourhoods.MetaScenes.Count + index, withGameScene: true);
            game.Settle();
            yield return $"{neighbourhood.ID}-second-pass";
        }
    }

    static IEnumerable<string> StageTown(GameDriver game, string map)
    {
        game.EnterMap(map);
        int houses = Neighbourhoods.CurrentMetaScene.Houses.Count;
        if (houses > 0)
        {
            var first = Neighbourhoods.CurrentMetaScene.Houses[0].Rooms[0];
            // Marks the first room's mini-games as completed in the save, and the map is entered
            // again below so that it loads with this in place.
            foreach (var miniGame in first.MiniGames)
                SaveService.Set($"{Neighbourhoods.GetSaveKeyPrefix()}.{first.ID}.{miniGame.MiniGameID}.IsMiniGameCompleted", true);
            // The price of the second house and 50 over, for the purchase at the end.
            Ormit.GetService<CurrencyService>().GetCurrency(0)!.SetCurrency(IncomeHandler.Instance.GetHousePrice(1) + 50, isInstant: true);
            game.EnterMap(map);
        }
        yield return "far";

        if (houses > 0)
        {
            Home.RoomsButtonClicked();
            game.Run(0.6f);
            yield return "rooms";
            Home.RoomsButtonClicked();

            for (int house = 0; house < houses; house++)
            {
                Ui.HouseCardButtonClicked(house);
                game.Run(1.2f);
                yield return $"house-{house}";
            }
            Home.HouseDetailedUIHandler.CloseButtonClicked();
            game.Run(1);
        }

        foreach (var (name, way) in Corners)
        {
            // The way is turned by the view's yaw, so that right and top are meant as seen on
            // screen. Moves add up from corner to corner.
            Scenes.Find<MetaSystem.CameraHandler>()!.SideCam.Transform.Position += Quaternion.Euler(0, MapView.Euler.Y, 0) * way * 100;
            Home.ZoomOutButtonClicked();
            game.Run(0.5f);
            yield return name;
        }
        if (houses == 0) yield break;

        Ui.HouseCardButtonClicked(0);
        // Local angles are read from 0 to 360, so this is a door turned between -90 and -75
        // degrees. It fails after 60 s.
        game.WaitUntil(() => Scenes.Find<DoorAnimate>()!.Transform.LocalEulerAngles.Y is > 270 and < 285, limit: 60);
        game.Run(0.9f);
        yield return "tenant";
        if (houses == 1) yield break;

        Ui.HouseCardButtonClicked(1);
        game.Run(1);
        Home.HouseDetailedUIHandler.BuyButtonClicked();
        game.Run(0.5f);
        yield return "bought";
        game.Run(1);
    }
}
