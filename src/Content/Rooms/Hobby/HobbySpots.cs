using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the hobby room's mini-games stands. The long worktable runs along the left wall, with the easel at its front end;
/// the right wall holds the craft cabinet, the book shelf over it and the supplies shelf; the puzzle table and the guitar stand on the floor.
/// </summary>
public static class HobbySpots
{
    /// <summary>The worktable's back half. The game brings the paint box, the tubes and the easel's canvas.</summary>
    public static readonly Spot PaintSort = new(new(-0.75f, HobbyDecor.TableTop, -1.35f), 0, new(0.8f, 0.5f, 0.5f), HobbyDecor.Worktable)
    { ButtonOffset = new(0, 0.6f, 0.1f) };

    /// <summary>The worktable's front half. The game brings the palette and its dried paint.</summary>
    public static readonly Spot PeelPalette = new(new(0.05f, HobbyDecor.TableTop, -1.35f), 0, new(0.45f, 0.2f, 0.4f)) { ButtonOffset = new(0, 0.35f, 0.1f) };

    /// <summary>The back corner's floor, past the worktable's end. The game brings the guitar and its stand.</summary>
    public static readonly Spot GuitarString = new(new(-1.42f, 0, -1.02f), 45, new(0.45f, 1.15f, 0.35f)) { ButtonOffset = new(0, 1.25f, 0) };

    /// <summary>
    /// The top drawer of the craft cabinet on the floor against the right wall, from its underside. The game brings the cabinet and its
    /// drawer.
    /// </summary>
    public static readonly Spot HobbyDrawer = new(CraftCabinet.Foot + new Vector3(0, CraftCabinet.DrawerFoot, 0), 90, new(0.7f, 0.25f, 0.45f))
    { ButtonOffset = new(0.4f, 0.25f, 0) };

    /// <summary>The right wall over the craft cabinet, a shelf 1.3 m up. The game brings the shelf and its books.</summary>
    public static readonly Spot PictureBookSort = new(new(-Reach, 1.3f, -0.45f), 90, new(0.8f, 0.4f, 0.25f), CraftCabinet.InRoom)
    { ButtonOffset = new(0.15f, 0.5f, 0) };

    /// <summary>
    /// The right wall's front part, from the top of a sideboard 0.9 m up. The game brings the sideboard with the baskets of supplies on it,
    /// and the shelves over it.
    /// </summary>
    public static readonly Spot PlaceItemsHobby = new(new(-Reach, 0.9f, 0.6f), 90, new(0.92f, 1.0f, 0.4f)) { ButtonOffset = new(0.15f, 1.1f, 0) };

    /// <summary>Bare floor in the middle of the room. The game brings the low table and the jigsaw on it.</summary>
    public static readonly Spot CompletePuzzle = new(new(0.35f, 0, 0.45f), 0, new(0.6f, 0.45f, 0.95f)) { ButtonOffset = new(0, 0.55f, 0) };

    /// <summary>Bare floor by the left wall's front end. The game brings the little writing desk and the album on it.</summary>
    public static readonly Spot StampCollection = new(new(1.2f, 0, -1.3f), 0, new(0.62f, 0.85f, 0.45f)) { ButtonOffset = new(0, 0.95f, 0) };
}
