namespace OrmitGames.Content;

/// <summary>The game's screen canvases, back to front. The coins and the screen fader are on a menu, so menus lie over a mini-game's HUD.</summary>
public static class CanvasOrder
{
    public const int MiniGameHud = -20, Room = -10, Menus = 0, Tutorials = 5, Feedback = 10, Popups = 20, Loading = 30, Notice = 32, Debug = 35, Cursor = 40;
}
