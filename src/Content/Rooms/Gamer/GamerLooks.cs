using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the den that can be upgraded.</summary>
public static class GamerLooks
{
    public static readonly DecorSlot Rug = new("Rug", new(new(0.2f, 0, 0.7f), 0, new(1.2f, 0.02f, 0.8f)) { ButtonOffset = new(0, 0.02f, 0) },
        Props.Rug(Slate, Stone, 0.8f, 0.6f),
        Props.Rug(Patterns.Stripes(Navy, Plum, 0.2f), Aqua, 1, 0.7f),
        Props.Rug(Patterns.Stripes(Plum, Cherry, 0.15f), Lemon, 1.2f, 0.8f));

    public static readonly DecorSlot Window = new("Window", new(new(0.9f, 1.6f, -RoomShell.Reach), 0, new(1, 0.7f, 0.2f))
    { ButtonOffset = new(0, 0.35f, 0.05f) },
        s => s.At(new(0, -0.3f, 0), Props.Window(0.62f, 0.66f, Ice.Above(Navy))),
        s => s.At(new(0, -0.35f, 0), Props.Window(0.85f, 0.75f, Ice.Above(Navy))),
        s => s.At(new(0, -0.4f, 0), Props.Window(1, 0.8f, Lavender.Above(Navy))));

    public static readonly DecorSlot Lamp = new("Lamp", new(new(1.3f, 0, 1.2f), 0, new(0.5f, 1.4f, 0.5f)) { ButtonOffset = new(0, 1.4f, 0) },
        Props.Plant(Patterns.Bands(Slate, Aqua, 0.1f, 0.4f), 6),
        Props.Plant(Patterns.Bands(Navy, Plum, 0.1f, 0.4f), 12),
        Props.Plant(Patterns.Bands(Plum, Lemon, 0.1f, 0.4f), 18));

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Lamp];
}
