using static OrmitGames.Content.HobbyThings;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the witch's attic that can be upgraded: the cauldron, the rug, the lantern.</summary>
public static class WitchLooks
{
    /// <summary>The small hearth in the left wall's front corner.</summary>
    public static readonly DecorSlot Cauldron = new("Cauldron", new(new(1.1f, 0, -1.2f), 0, new(0.6f, 0.7f, 0.6f)) { ButtonOffset = new(0, 0.8f, 0) },
        CaneChair,
        CottageArmchair(Plum, Pine),
        Wingback(Plum));

    /// <summary>The middle of the floor.</summary>
    public static readonly DecorSlot Rug = new("Rug", new(new(0.3f, 0, 0.4f), 0, new(0.9f, 0.02f, 0.7f)) { ButtonOffset = new(0, 0.02f, 0) },
        RagRug(0.7f, 0.5f),
        WovenRug(0.8f, 0.56f),
        PatchworkRug(0.84f, 0.62f));

    /// <summary>Hanging from the middle beam over the floor.</summary>
    public static readonly DecorSlot Lantern = new("Lantern", new(new(0.3f, 1.8f, -0.2f), 0, new(0.3f, 0.5f, 0.3f)) { ButtonOffset = new(0, 0.2f, 0) },
        RagRug(0.2f, 0.2f),
        WovenRug(0.2f, 0.2f),
        PatchworkRug(0.2f, 0.2f));

    public static readonly IReadOnlyList<DecorSlot> All = [Cauldron, Rug, Lantern];
}
