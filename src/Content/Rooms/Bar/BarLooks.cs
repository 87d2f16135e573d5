using static OrmitGames.Content.BarThings;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the bar that can be upgraded: the stools at the counter, the lamp over the pool table, the jukebox.</summary>
public static class BarLooks
{
    /// <summary>Bare floor before the counter's front half, clear of the pool table.</summary>
    public static readonly DecorSlot Stools = new("Stools", new(new(0.3f, 0, -0.85f), 0, new(1.0f, 0.8f, 0.4f)) { ButtonOffset = new(0, 0.9f, 0) },
        Row(PlainStool(Walnut.Mix(Caramel, 0.2f)), 0),
        Row(PaddedStool(Cherry.Darker(0.35f), Cocoa.Darker(0.2f)), 0),
        Row(SwivelStool(Pine.Darker(0.1f)), 14));

    /// <summary>Over the pool table's middle, hung from the ceiling: the shades' rims are at the spot's foot.</summary>
    public static readonly DecorSlot Lamp = new("Lamp", new(new(0.5f, LampFoot, 0.7f), 0, new(0.8f, 0.7f, 0.4f)) { ButtonOffset = new(0, 0.45f, 0) },
        EnamelShade(Pine.Lighter(0.1f), Drop),
        TwinShades(Pine.Lighter(0.15f), Drop),
        BilliardCanopy(Drop));

    /// <summary>Bare floor by the left wall's front end, past the counter, turned a little towards the room.</summary>
    public static readonly DecorSlot Jukebox = new("Jukebox", new(new(1.29f, 0, -1.26f), 30, new(0.6f, 1.3f, 0.5f)) { ButtonOffset = new(0, 1.4f, 0) },
        CabinetJukebox,
        ArchedJukebox,
        GrandJukebox);

    public static readonly IReadOnlyList<DecorSlot> All = [Stools, Lamp, Jukebox];

    /// <summary>The lamp's foot over the floor, and how far it hangs from the top of the walls.</summary>
    const float LampFoot = 2.05f, Drop = RoomShell.Height - LampFoot;

    /// <summary>Three of a stool in a row along the counter, the outer two turned either way by so many degrees.</summary>
    static Prop Row(Prop stool, float turn) => s => s.Repeat(3, i => s.At(new(-0.35f + i * 0.35f, 0, 0), stool, yaw: (i - 1) * turn));
}
