using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the bar's mini-games stands. The counter runs along the left wall with the bottle shelves over its back half; the
/// right wall holds the shelves of new stock, the neon sign's panel and the snack cabinet; the pool table and a high table stand on the floor.
/// </summary>
public static class BarSpots
{
    /// <summary>The counter's back end, under the bottle shelves. The game brings the condiment rack and the strip of loose condiments.</summary>
    public static readonly Spot CondimentRestock = new(new(-0.85f, BarDecor.CounterTop, -1.38f), 0, new(0.75f, 0.45f, 0.45f), BarDecor.Counter)
    { ButtonOffset = new(0, 0.55f, 0.1f) };

    /// <summary>The left wall over the counter's back half, three shelves from 1.35 m up, over the counter. The game brings the shelves and their bottles.</summary>
    public static readonly Spot BottleSort = new(new(-0.85f, 1.35f, -Reach), 0, new(0.92f, 0.95f, 0.25f), BarDecor.Counter) { ButtonOffset = new(0, 1.12f, 0.1f) };

    /// <summary>
    /// The counter's middle. The game brings the glass washer and, on the wall above it, the racks. It is turned a quarter round, so that
    /// its z runs along the wall, as the rack's line does.
    /// </summary>
    public static readonly Spot CleanGlasses = new(new(-0.05f, BarDecor.CounterTop, -1.38f), 90, new(0.45f, 0.7f, 0.8f))
    { ButtonOffset = new(0, 0.8f, 0.1f) };

    /// <summary>The counter's front end. The game brings the tap tower and its handles.</summary>
    public static readonly Spot BeerTaps = new(new(0.62f, BarDecor.CounterTop, -1.38f), 0, new(0.45f, 0.55f, 0.4f))
    { ButtonOffset = new(0, 0.65f, 0.1f) };

    /// <summary>The right wall's back part, the shelves' backs at the wall's face and the box of new stock on the floor below. The game brings both.</summary>
    public static readonly Spot UnpackBar = new(new(-Reach + 0.15f, 0, -0.92f), 90, new(0.75f, 1.3f, 0.3f)) { ButtonOffset = new(0.15f, 1.9f, 0) };

    /// <summary>The right wall's middle, a metre up, with the dark sign above. The game brings the panel, its cables and the sign.</summary>
    public static readonly Spot NeonSign = new(new(-Reach, 1, 0.4f), 90, new(0.6f, 1.1f, 0.15f)) { ButtonOffset = new(0.15f, 1.9f, 0) };

    /// <summary>Bare floor against the right wall's front end. The game brings the snack cabinet, the pourer and the containers.</summary>
    public static readonly Spot SnackRestock = new(new(-Reach + 0.25f, 0, 1.2f), 90, new(0.75f, 1.05f, 0.5f)) { ButtonOffset = new(0.1f, 1.15f, 0) };

    /// <summary>Bare floor in the middle of the room, turned along the left wall. The game brings the pool table, its balls and rack.</summary>
    public static readonly Spot BillardBalls = new(new(0.5f, 0, 0.7f), 0, new(1.3f, 0.85f, 0.75f)) { ButtonOffset = new(0, 0.95f, 0) };

    /// <summary>Bare floor between the pool table and the right wall. The game brings the high table and its stools.</summary>
    public static readonly Spot CleanTable = new(new(-0.75f, 0, 0.15f), 0, new(0.85f, 1.05f, 0.95f)) { ButtonOffset = new(0, 1.2f, 0) };
}
