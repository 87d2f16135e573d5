namespace OrmitGames.UnpackSystem;

/// <summary>Switches which items some slots accept.</summary>
public sealed class SlotUpdater : Component
{
    public SlotGroup[] Groups { get; init; } = [];

    /// <summary>An index out of range means the nearest group.</summary>
    public void Set(int index)
    {
        if (Groups is []) return;
        foreach (var set in Groups[Maths.Clamp(index, 0, Groups.Length - 1)].Sets)
            set.Slots.ForEach(slot => (slot.SlotID, slot.GroupID) = (set.TargetSlotID, set.TargetGroupID));
    }
}

public sealed record SlotGroup(List<SlotSet> Sets);

public sealed record SlotSet(List<SlotBase> Slots, int TargetSlotID = SlotPoint.Any, int TargetGroupID = SlotPoint.Any);
