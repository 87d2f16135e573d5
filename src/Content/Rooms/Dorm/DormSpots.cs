using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the dorm's mini-games stands. The desk runs along the left wall under the window, the bed along the right wall with its
/// head in the corner, and the door side of the right wall holds the shoes.
/// </summary>
public static class DormSpots
{
    /// <summary>Wall above the desk's left end, with its back at the wall's face. The game brings the shelf and its books.</summary>
    public static readonly Spot DormBookSort = new(new(-0.35f, 1.3f, -Reach), 0, new(0.8f, 0.4f, 0.25f), DormDecor.DeskCorner)
    { ButtonOffset = new(0, 0.45f, 0.1f) };

    /// <summary>The desk's drawer opening, under its top. The game brings the drawer.</summary>
    public static readonly Spot DormDrawer = new(new(-0.2f, 0.6f, -1.37f), 0, new(0.5f, 0.12f, 0.52f), DormDecor.DeskCorner)
    { ButtonOffset = new(0, 0, 0.4f) };

    /// <summary>Bare floor in the middle of the room. The game brings three boxes and the clothes strewn before them.</summary>
    public static readonly Spot DormLaundry = new(new(0.05f, 0, 0.83f), 0, new(1.25f, 0.3f, 1f)) { ButtonOffset = new(0, 0.5f, 0) };

    /// <summary>Bare floor against the left wall, near the front corner. The game brings the cube shelf of boxes.</summary>
    public static readonly Spot FillTheStorage = new(new(1.2f, 0, -1.42f), 0, new(0.85f, 1, 0.42f), DormDecor.StorageCorner)
    { ButtonOffset = new(0.1f, 1.15f, 0.05f) };

    /// <summary>Bare wall at the foot of the bed, with its back at the wall's face. The game brings the pegboard.</summary>
    public static readonly Spot GridBoard = new(new(-Reach, 1.05f, 0.95f), 90, new(0.85f, 0.9f, 0.12f), DormDecor.BedCorner)
    { ButtonOffset = new(0.1f, 1.02f, 0) };

    /// <summary>The desk's top, at its right end. The game brings the organiser.</summary>
    public static readonly Spot OrganizeDesk = new(new(0.48f, 0.74f, -1.45f), 0, new(0.75f, 0.3f, 0.45f), DormDecor.DeskCorner)
    { ButtonOffset = new(-0.2f, 0.35f, 0.05f) };

    /// <summary>Bare wall over the bed's head, with its back at the wall's face. The game brings the posters and their holders.</summary>
    public static readonly Spot PosterOrganization = new(new(-1.05f, 1.15f, -Reach), 0, new(0.95f, 0.95f, 0.05f), DormDecor.Bedstead)
    { ButtonOffset = new(0, 0.95f, 0.1f) };

    /// <summary>
    /// Bare floor against the right wall, under the pegboard. The game brings the shoe cabinet, whose front faces the game's -x: turned
    /// half round, that faces into the room. The rules carry the shoes in a plane some way off the game's origin, so the cabinet stands
    /// 2.09 along the game's x from this foot, against the wall.
    /// </summary>
    public static readonly Spot ShoeSort = new(new(0.457f, 0, 0.95f), 180, new(0.4f, 0.7f, 1), DormDecor.BedCorner)
    { ButtonOffset = new(-1.787f, 0.85f, 0) };

    /// <summary>
    /// The head of the bed's mattress, before the headboard, which stands against the left wall: pillows go on along -z, so the game
    /// faces the world's way. The game brings the pillows and their places.
    /// </summary>
    public static readonly Spot StackPillows = new(new(-1.2f, DormDecor.MattressTop, -1.6f), 0, new(0.85f, 0.45f, 0.55f), DormDecor.BedCorner)
    { ButtonOffset = new(0, 0.55f, 0.25f) };
}
