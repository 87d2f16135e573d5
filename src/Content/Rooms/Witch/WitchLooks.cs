using static OrmitGames.Content.WitchThings;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the witch's attic that can be upgraded: the cauldron on the hearth, the rug, the lantern.</summary>
public static class WitchLooks
{
    /// <summary>On the hearth's slab before the chimney breast, by the left wall's front end.</summary>
    public static readonly DecorSlot Cauldron = new("Cauldron", new(WitchDecor.HearthAt, 0, new(0.7f, 0.7f, 0.7f)) { ButtonOffset = new(0, 0.9f, PotAt) },
        DentedPot,
        BlackCauldron,
        CopperCauldron);

    /// <summary>The middle of the floor, clear of the lectern.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(0.2f, 0, 0.35f), 0, new(1.3f, 0.02f, 1.3f)) { ButtonOffset = new(0, 0.02f, 0) },
        WornRug,
        StarRug,
        MoonRug);

    /// <summary>Hanging from the beam along the right wall, before its front end. Its spot's foot is the hook.</summary>
    public static readonly DecorSlot Lantern = new("Lantern", new(new(-RoomShell.Reach + 0.1f, WitchDecor.BeamUnder, 1.3f), 90, new(0.3f, 0.6f, 0.3f))
    { ButtonOffset = new(0.6f, -0.85f, 0.15f) },
        TinLantern,
        GlassLantern,
        MoonLamp);

    public static readonly IReadOnlyList<DecorSlot> All = [Cauldron, Rug, Lantern];
}
