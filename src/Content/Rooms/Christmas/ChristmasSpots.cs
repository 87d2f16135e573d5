using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the Christmas room's mini-games stands. The fireplace fills the left wall's middle, with the milk and cookies by its
/// front end; the tree stands in the back corner with the gifts beside it along the right wall, whose front part holds the shelf that the
/// sack is unpacked onto; the snow globe stands on a low table in the middle of the floor.
/// </summary>
public static class ChristmasSpots
{
    /// <summary>
    /// The left wall's middle: the room's fireplace. Its rules fix the stockings' plane in the world, so the spot faces along the mantel
    /// and its foot is behind the wall; the game brings its own surroundings, and the stand on the mantel that the stockings wait on.
    /// </summary>
    public static readonly Spot Stockings = new(ChristmasDecor.FireplaceAt - new Vector3(0, 0, StockingsScene.WallBehind), -90, new(0.9f, 1.6f, 1.2f))
    {
        ButtonOffset = new(0, 1.75f, StockingsScene.WallBehind + 0.3f),
    };

    /// <summary>The floor before the fireplace, where Santa walked in. The game brings the sooty overlay.</summary>
    public static readonly Spot SantaFootprints = new(new(0.2f, 0, -0.6f), 90, new(1.0f, 0.1f, 1.2f)) { ButtonOffset = new(0, 0.3f, 0) };

    /// <summary>The back corner's floor. The game brings the tree and the ornament boxes.</summary>
    public static readonly Spot TreeDecoration = new(new(-1.15f, 0, -1.15f), 45, new(0.9f, 2.0f, 0.9f)) { ButtonOffset = new(0, 2.1f, 0) };

    /// <summary>The floor beside the tree along the right wall. The game brings the gifts and their places.</summary>
    public static readonly Spot PlaceGifts = new(new(-1.2f, 0, -0.5f), 90, new(0.8f, 0.6f, 0.5f)) { ButtonOffset = new(0, 0.75f, 0) };

    /// <summary>Bare floor by the left wall's front end. The game brings the little table, the plate and the glass.</summary>
    public static readonly Spot MilkCookies = new(new(1.2f, 0, -1.25f), 0, new(0.7f, 0.8f, 0.7f)) { ButtonOffset = new(0, 0.95f, 0) };

    /// <summary>The right wall's front part. The game brings the shelf and Santa's sack before it.</summary>
    public static readonly Spot ChristmasUnpack = new(new(-Reach, 0, 0.75f), 90, new(0.9f, 1.6f, 0.4f)) { ButtonOffset = new(0.15f, 1.7f, 0) };

    /// <summary>The middle of the floor. The game brings the low table and the snow globe on it.</summary>
    public static readonly Spot BuildSnowman = new(new(0.45f, 0, 0.55f), 0, new(0.9f, 0.7f, 0.9f)) { ButtonOffset = new(0.25f, 0.55f, 0.35f) };
}
