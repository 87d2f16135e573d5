using OrmitGames.Services;

namespace OrmitGames.Content;

/// <summary>All of the interface that belongs to no room, with the services that own it.</summary>
public static class GameInterface
{
    /// <summary>For the scene that is never unloaded.</summary>
    public static void AddMainInterface(this SceneObject root)
    {
        root.Add<CurrencyService>();
        root.Add<ScoreService>();
        root.AddScreen("Panels", CanvasOrder.Loading).Add<PanelService>().AddLoadingPanel();
        root.AddFeedback();
        root.AddSaveTroubleNotice();
        root.AddHandCursor();
    }

    /// <summary>For the game scene.</summary>
    public static void AddGameInterface(this SceneObject root)
    {
        var menus = root.AddScreen("Menus", CanvasOrder.Menus).Add<MenuService>();
        menus.AddHomeMenu();
        menus.AddGamePlayMenu();
        menus.AddPauseMenu();
        menus.AddFailMenu();
        menus.AddWonMenu();
        menus.AddNeighbourhoodCompletedMenu();
        root.AddScreen("Popups", CanvasOrder.Popups).Add(new PopupService
        {
            PopupPrefabs = [Popups.Settings(), Popups.NoInternet(), Popups.Share(), Popups.Loading(), Popups.Transition(), MapScreen.Popup()],
        });
    }
}
