using static OrmitGames.Content.HobbyThings;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the hobby room that can be upgraded: the rug before the supplies shelf, the window, the armchair.</summary>
public static class HobbyLooks
{
    /// <summary>The floor before the right wall's shelves, clear of the puzzle table.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(-0.6f, 0, 0.9f), 0, new(0.9f, 0.02f, 0.7f)) { ButtonOffset = new(0, 0.02f, 0) },
        RagRug(0.7f, 0.5f),
        WovenRug(0.8f, 0.56f),
        PatchworkRug(0.84f, 0.62f));

    /// <summary>The left wall over the worktable's front end, looking out on the snowy village. Its sill's top is at the spot's foot.</summary>
    public static readonly DecorSlot Window = new("Window", new(new(0.5f, 1.25f, -RoomShell.Reach), 0, new(0.8f, 0.9f, 0.2f)) { ButtonOffset = new(0, 0.9f, 0.08f) },
        PlainWindow,
        CurtainedWindow,
        LitWindow);

    /// <summary>
    /// Bare floor by the left wall's front half, between the puzzle table and the writing desk, turned a little towards the room so
    /// that it hides neither.
    /// </summary>
    public static readonly DecorSlot Armchair = new("Armchair", new(new(1.2f, 0, -0.15f), 30, new(0.75f, 0.95f, 0.75f)) { ButtonOffset = new(0, 0.85f, 0) },
        CaneChair,
        CottageArmchair(Mustard, Teal),
        Wingback(Teal.Mix(Sage, 0.2f)));

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Armchair];
}
