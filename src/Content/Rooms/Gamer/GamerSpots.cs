using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the den's mini-games stands. The desk runs along the left wall, the shelves hang on the right wall, and the gaming
/// chair stands on the floor before the desk.
/// </summary>
public static class GamerSpots
{
    /// <summary>Bare right wall towards the front, with its back at the wall's face, a little over a metre up. The game brings the board and its ledge.</summary>
    public static readonly Spot Hexagon = new(new(-Reach, 1, 0.9f), 90, new(0.6f, 0.7f, 0.2f)) { ButtonOffset = new(0.15f, 0.8f, 0) };

    /// <summary>Bare floor against the right wall, between the shelves and the board. The game brings the low cabinet and its stack of cases.</summary>
    public static readonly Spot GameCases = new(new(-Reach + 0.2f, 0, 0.3f), 90, new(0.6f, 0.7f, 0.4f)) { ButtonOffset = new(0.1f, 0.9f, 0) };

    /// <summary>Bare right wall towards the back, with the shelves' backs at its face and the box of gear on the floor below. The game brings both.</summary>
    public static readonly Spot GamerUnpack = new(new(-Reach + 0.145f, 0, -0.5f), 90, new(0.8f, 1.75f, 0.3f)) { ButtonOffset = new(0.15f, 1.9f, 0) };

    /// <summary>
    /// The desk's right end, where the tower stands. The game looks at the tower's open side along its own x, so it is turned a quarter
    /// round to face the room. The game brings the tower and the carton of parts.
    /// </summary>
    public static readonly Spot ComputerCase = new(new(-0.67f, GamerDecor.DeskTop, -1.4f), -90, new(0.45f, 0.5f, 0.25f))
    { ButtonOffset = new(0, 0.92f, 0.1f) };

    /// <summary>The desk's middle, between the tower and the desk things, under its monitor. The game brings the keyboard, the monitor and the tray.</summary>
    public static readonly Spot Keyboard = new(new(-0.05f, GamerDecor.DeskTop, -1.3f), 0, new(0.45f, 0.45f, 0.2f)) { ButtonOffset = new(0, 0.55f, 0.1f) };

    /// <summary>On the floor before the desk, turned to face it, clear of the rug. The game brings the chair.</summary>
    public static readonly Spot CleanChair = new(new(0.05f, 0, -0.75f), 180, new(0.7f, 1.35f, 0.65f)) { ButtonOffset = new(0, 0.75f, 0) };

    /// <summary>The low cabinet by the left wall's front end. The game brings the cabinet, the pads and their boxes, and the wall shelf above.</summary>
    public static readonly Spot Controllers = new(new(1.18f, GamerDecor.ShelfTop, -1.4f), 0, new(0.9f, 0.5f, 0.5f))
    { ButtonOffset = new(0, 0.35f, 0.2f) };

    /// <summary>
    /// The left wall over the desk, between the tower and the window, the picture's back at the wall's face and its middle 1.6 m up.
    /// The game brings the picture and its frame.
    /// </summary>
    public static readonly Spot PixelUnpack = new(new(-0.05f, 1.25f, -Reach), 0, new(0.83f, 0.64f, 0.05f)) { ButtonOffset = new(0, 0.72f, 0.1f) };

    /// <summary>The long desk's front end, beside the keyboard. The game brings the things on it and their ghosts.</summary>
    public static readonly Spot TidyTable = new(new(0.5f, GamerDecor.DeskTop, -1.35f), 0, new(0.4f, 0.25f, 0.6f))
    { ButtonOffset = new(0, 0.45f, 0) };
}
