using OrmitGames.Content;

namespace OrmitGames.Workbench;

/// <summary>The map from far and near, each kind of card, the corners of the view, and a second pass in other colours.</summary>
public sealed class NeighbourhoodPictures : MapPictures
{
    static readonly (string Name, Vector3 Way)[] Corners =
        [("top-right", new(1, 0, 1)), ("bottom-right", new(1, 0, -1)), ("bottom-left", new(-1, 0, -1)), ("top-left", new(-1, 0, 1))];

    static UIHandler Ui => Scenes.Find<UIHandler>()!;
    static HomeMenu Home => Ormit.GetService<MenuService>().Get<HomeMenu>()!;

    public override IEnumerable<string> Stage(GameDriver game)
    {
        game.EnterMap();
        var neighbourhoods = Ormit.GetService<SceneService>();
        var first = neighbourhoods.CurrentMetaScene.Houses[0].Rooms[0];
        foreach (var miniGame in first.MiniGames)
            SaveService.Set($"{neighbourhoods.GetSaveKeyPrefix()}.{first.ID}.{miniGame.MiniGameID}.IsMiniGameCompleted", true);
        Ormit.GetService<CurrencyService>().GetCurrency(0)!.SetCurrency(350, isInstant: true);
        game.EnterMap();
        yield return "Map-far";

        Home.RoomsButtonClicked();
        game.Run(0.6f);
        yield return "Map-rooms";
        Home.RoomsButtonClicked();

        for (int house = 0; house < Scenes.Find<MetaSceneHandler>()!.HouseList.Count; house++)
        {
            Ui.HouseCardButtonClicked(house);
            game.Run(1.2f);
            yield return $"Map-house-{house}";
        }
        Home.HouseDetailedUIHandler.CloseButtonClicked();
        game.Run(1);

        foreach (var (name, way) in Corners)
        {
            Scenes.Find<MetaSystem.CameraHandler>()!.SideCam.Transform.Position += Quaternion.Euler(0, MapView.Euler.Y, 0) * way * 100;
            Home.ZoomOutButtonClicked();
            game.Run(0.5f);
            yield return $"Map-{name}";
        }

        Ui.HouseCardButtonClicked(0);
        game.WaitUntil(() => Scenes.Find<DoorAnimate>()!.Transform.LocalEulerAngles.Y is > 270 and < 285, limit: 60);
        game.Run(0.9f);
        yield return "Map-tenant";

        Ui.HouseCardButtonClicked(1);
        game.Run(1);
        Home.HouseDetailedUIHandler.BuyButtonClicked();
        game.Run(0.5f);
        yield return "Map-bought";

        game.Run(1);
        game.Settle();
        neighbourhoods.AddMetaSceneToHistory();
        neighbourhoods.LoadCustomMetaScene(neighbourhoods.MetaScenes.Count, withGameScene: true);
        game.Settle();
        yield return "Map-second-pass";
    }
}
