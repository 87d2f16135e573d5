using static OrmitGames.Content.HobbyThings;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the Christmas room that can be upgraded: the rug, the window, the armchair.</summary>
public static class ChristmasLooks
{
    /// <summary>The floor before the fireplace's front end, clear of the footprints and the snow globe.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(-0.45f, 0, 0.55f), 0, new(0.9f, 0.02f, 0.7f)) { ButtonOffset = new(0, 0.02f, 0) },
        RagRug(0.7f, 0.5f),
        WovenRug(0.8f, 0.56f),
        PatchworkRug(0.84f, 0.62f));

    /// <summary>The right wall over the gifts, looking out on the snowy village. Its sill's top is at the spot's foot.</summary>
    public static readonly DecorSlot Window = new("Window", new(new(-RoomShell.Reach, 1.05f, -0.3f), 90, new(0.8f, 0.9f, 0.2f)) { ButtonOffset = new(0.08f, 0.9f, 0) },
        PlainWindow,
        CurtainedWindow,
        LitWindow);

    /// <summary>Bare floor by the left wall's front half, between the milk table and the snow globe, turned towards the fire.</summary>
    public static readonly DecorSlot Armchair = new("Armchair", new(new(1.22f, 0, -0.18f), 40, new(0.75f, 0.95f, 0.75f)) { ButtonOffset = new(0, 0.85f, 0) },
        CaneChair,
        CottageArmchair(Cherry, Pine),
        Wingback(Cherry.Mix(Plum, 0.2f)));

    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Window, Armchair];
}
