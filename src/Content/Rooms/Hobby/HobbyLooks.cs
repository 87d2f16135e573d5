using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.Rooms.HobbyDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the hobby room that can be upgraded: the rug under the puzzle table, the window, the armchair.</summary>
public static class HobbyLooks
{
    /// <summary>The floor before the right wall's shelves, clear of the puzzle table.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(-0.6f, 0, 0.9f), 0, new(0.9f, 0.02f, 0.7f)) { ButtonOffset = new(0, 0.02f, 0) },
        Props.Rug(Patterns.Stripes(Linen, Sage, 0.12f), Stone, 0.6f, 0.45f),
        Props.Rug(Patterns.Checks(Butter, Coral, 0.12f), Teal, 0.7f, 0.5f),
        Props.Rug(Patterns.Plaid(Teal, Mustard, Coral), White, 0.8f, 0.55f));

    /// <summary>The left wall over the worktable's front end, looking out on the snow.</summary>
    public static readonly DecorSlot Window = new("Window", new(new(0.5f, 1.25f, -RoomShell.Reach), 0, new(0.8f, 0.9f, 0.2f)) { ButtonOffset = new(0, 0.9f, 0.08f) },
        s => s.Add(Props.Window(0.5f, 0.6f)),
        s => s.Add(Props.Window(0.6f, 0.7f)),
        s => s.Add(Props.Window(0.7f, 0.75f)));

    /// <summary>Bare floor at the front, by the left wall's end.</summary>
    public static readonly DecorSlot Armchair = new("Armchair", new(new(1.2f, 0, 0.6f), -90, new(0.7f, 0.9f, 0.7f)) { ButtonOffset = new(0, 1.0f, 0) },
        Stool(Coral, Wood.Satin),
        Chair(Wood, Patterns.Gingham(Sage, White)),
        Sofa(Teal, 1));

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Armchair];
}
