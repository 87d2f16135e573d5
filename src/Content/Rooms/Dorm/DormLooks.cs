using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the dorm that can be upgraded.</summary>
public static class DormLooks
{
    public static readonly DecorSlot Rug = new("Rug", new(new(0.1f, 0, -0.1f), 0, new(1.6f, 0.02f, 1.1f)) { ButtonOffset = new(-0.4f, 0.02f, 0.3f) },
        Props.Rug(Cloud, Stone, 1, 0.7f),
        Props.Rug(Patterns.Stripes(White, Teal, 0.2f), Mustard, 1.4f, 0.95f),
        Props.Rug(Patterns.Stripes(Lemon, Coral, 0.15f), Navy, 1.6f, 1.1f));

    public static readonly DecorSlot Window = new("Window", new(new(0.5f, 1.6f, -RoomShell.Reach), 0, new(1, 0.7f, 0.2f))
    { ButtonOffset = new(0, 0.35f, 0.05f) },
        s => s.At(new(0, -0.3f, 0), Props.Window(0.62f, 0.66f, Ice.Above(Sky))),
        s => s.At(new(0, -0.35f, 0), Props.Window(0.85f, 0.75f, Ice.Above(Sky))),
        s => s.At(new(0, -0.4f, 0), Props.Window(1, 0.8f, Butter.Above(Sky))));

    public static readonly DecorSlot Plant = new("Plant", new(new(1.3f, 0, 1.0f), 0, new(0.5f, 0.9f, 0.5f)) { ButtonOffset = new(0, 0.9f, 0) },
        Props.Plant(Patterns.Bands(White, Teal, 0.1f, 0.4f), 6),
        Props.Plant(Patterns.Bands(White, Coral, 0.1f, 0.4f), 12),
        Props.Plant(Patterns.Bands(Mustard, Navy, 0.1f, 0.4f), 18));

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Plant];
}
