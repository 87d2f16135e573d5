/*
 * Ties SlotPoint to one item type per class, so each slot kind holds only its own.
 */
namespace OrmitGames.UnpackSystem;

public sealed class Slot : SlotPoint<LivingUnpackItem>;

public sealed class BathroomSlot : SlotPoint<BathroomUnpackingItem>;

public sealed class UnpackBarSlot : SlotPoint<UnpackBarItem>;

/// <summary>Marks an object that holds slots.</summary>
public sealed class SlotifySlotHolder : Component;
