using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the café that can be upgraded.</summary>
public static class CoffeeLooks
{
    public static readonly DecorSlot Rug = new("Rug", new(new(-0.5f, 0, 0.9f), 0, new(1.2f, 0.02f, 0.8f)) { ButtonOffset = new(0, 0.02f, 0) },
        Props.Rug(Linen, Stone, 0.8f, 0.6f),
        Props.Rug(Patterns.Stripes(Cream, Caramel, 0.2f), Cocoa, 1, 0.7f),
        Props.Rug(Patterns.Stripes(Butter, Coral, 0.15f), Pine, 1.2f, 0.8f));

    public static readonly DecorSlot Window = new("Window", new(new(0.9f, 1.6f, -RoomShell.Reach), 0, new(1, 0.7f, 0.2f))
    { ButtonOffset = new(0, 0.35f, 0.05f) },
        s => s.At(new(0, -0.3f, 0), Props.Window(0.62f, 0.66f, Ice.Above(Sky))),
        s => s.At(new(0, -0.35f, 0), Props.Window(0.85f, 0.75f, Ice.Above(Sky))),
        s => s.At(new(0, -0.4f, 0), Props.Window(1, 0.8f, Butter.Above(Sky))));

    public static readonly DecorSlot Plant = new("Plant", new(new(1.3f, 0, 1.2f), 0, new(0.5f, 0.9f, 0.5f)) { ButtonOffset = new(0, 0.9f, 0) },
        Props.Plant(Patterns.Bands(White, Sage, 0.1f, 0.4f), 6),
        Props.Plant(Patterns.Bands(White, Caramel, 0.1f, 0.4f), 12),
        Props.Plant(Patterns.Bands(Cocoa, Butter, 0.1f, 0.4f), 18));

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Plant];
}
