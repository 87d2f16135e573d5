namespace OrmitGames.MiniGames.FillTheStorage;

/// <summary>A box of the cube shelf.</summary>
public sealed class FillTheStorageItemSlot : OneTypeItemSlot
{
    public override Vector3 AnimStepPosition => AnimStartPosition - Vector3.Right * 3;
}

/// <summary>A box slides out to the left, past its step point.</summary>
public sealed class FillTheStorageLevelCompletedHandler : FillingLevelCompletedHandler
{
    protected override Vector3 DefaultTarget(StorageItemSlot slot) => slot.AnimStartPosition - Vector3.Right * 3.25f;
}

/// <summary>
/// Its strip scrolls along z until its last group stands where the first began. The first group tapped, of the first two, with one of
/// the first two boxes out, decides which of those goods go into which of those boxes.
/// </summary>
public sealed class FillTheStorageMover : StripMover
{
    bool slotsChanged;

    protected override Vector3 ScrollAxis => Vector3.Forward;
    protected override float ScrollLimit => -ItemGrouper.Transform.Children[^1].LocalPosition.X;

    protected override void OnGroupTapped(int index)
    {
        if (!slotsChanged && index is 0 or 1 && Handler.ItemSlotIndex is (0 or 1) and var open)
        {
            slotsChanged = true;
            Handler.ItemSlots[open].ItemID = Handler.ItemGroups[index].ItemID;
            Handler.ItemSlots[1 - open].ItemID = Handler.ItemGroups[1 - index].ItemID;
        }
        base.OnGroupTapped(index);
    }
}
