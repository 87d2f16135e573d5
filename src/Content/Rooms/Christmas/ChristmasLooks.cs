using static OrmitGames.Content.ChristmasThings;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the Christmas room that can be upgraded: the rug, the window, the armchair.</summary>
public static class ChristmasLooks
{
    /// <summary>The middle of the floor's right half, between the snow globe and the unpack shelf, clear of both.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(-0.45f, 0, 0.55f), 0, new(0.9f, 0.02f, 0.7f)) { ButtonOffset = new(0, 0.02f, 0) },
        PlainRug(0.7f, 0.5f),
        BraidedRug(0.8f, 0.58f),
        SnowflakeRug(0.8f, 0.6f));

    /// <summary>The right wall over the gifts, looking out on the snowy village. Its sill's top is at the spot's foot.</summary>
    public static readonly DecorSlot Window = new("Window",
        new(new(-RoomShell.Reach, 1.05f, -0.3f), 90, new(0.8f, 0.9f, 0.2f)) { ButtonOffset = new(0.08f, 0.9f, 0) },
        LaneWindow,
        WreathedWindow,
        CandleWindow);

    /// <summary>
    /// Bare floor by the front edge, beside the snow globe and far enough from the left wall that its back hides nothing of the fire.
    /// Its button stands over its front arm, clear of the footprints'.
    /// </summary>
    public static readonly DecorSlot Armchair = new("Armchair",
        new(new(1.2f, 0, 0.22f), 20, new(0.75f, 0.95f, 0.75f)) { ButtonOffset = new(0.3f, 0.4f, 0.15f) },
        SimpleArmchair,
        CosyArmchair,
        TartanWingback);

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Armchair];
}
