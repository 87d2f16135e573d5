using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Where each of the witch's attic's mini-games stands: the potion shelf on the left wall, and the lectern with the spell book by the
/// right wall, under the moon window.
/// </summary>
public static class WitchSpots
{
    /// <summary>The left wall, a shelf 1.15 m up. The game brings the shelf and its potions.</summary>
    public static readonly Spot PotionSort = new(new(-0.55f, 1.15f, -Reach), 0, new(1, 0.4f, 0.3f)) { ButtonOffset = new(0, 0.55f, 0.15f) };

    /// <summary>The floor before the right wall. The game brings the lectern and the open spell book on it.</summary>
    public static readonly Spot SpellCast = new(new(-Reach + 0.4f, 0, 0.15f), 90, new(0.6f, 1.3f, 0.5f)) { ButtonOffset = new(0, 1.45f, 0) };
}
