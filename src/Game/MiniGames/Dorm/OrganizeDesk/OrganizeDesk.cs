namespace OrmitGames.MiniGames.OrganizeDesk;

/// <summary>A compartment of the desk organiser. It fills its rows evenly, and stacks each place up before the next one back.</summary>
public sealed class OrganizeDeskItemSlot : OneTypeItemSlot
{
    public override Vector3 AnimStepPosition => AnimStartPosition + Vector3.Forward * 1.75f;

    protected override bool StacksUp => true;
}

/// <summary>A compartment slides out to the left. Its step point lies farther off, so it comes and goes in one leg.</summary>
public sealed class OrganizeDeskLevelCompletedHandler : FillingLevelCompletedHandler
{
    protected override Vector3 DefaultTarget(StorageItemSlot slot) => slot.AnimStartPosition + Vector3.Left * 1.5f;
}

/// <summary>
/// Touching a stack opens the compartment for its goods, and holding the finger there sends them one by one. While a compartment is
/// open, the strip brings the group of its number to the front, whatever the finger has scrolled.
/// </summary>
public sealed class OrganizeDeskMover : StripMover
{
    public const float Travel = 12;

    float clickTimer;
    bool dragStarted;

    /// <summary>The seconds that a finger rests on a group before the first item goes.</summary>
    public float ClickStartInterval { get; init; } = 0.2f;

    /// <summary>The seconds between the items after that.</summary>
    public float ClickInterval { get; init; } = 0.2f;

    protected override Vector3 ScrollAxis => Vector3.Forward;
    protected override float ScrollLimit => Travel;

    protected override void OnUpdate()
    {
        if (Handler.ItemSlotIndex is { } open) Scroll = -Handler.ItemGroups[open].Transform.LocalPosition.X;
        base.OnUpdate();
    }

    /// <summary>The last compartment for the stack's goods opens, unless it is open already.</summary>
    protected override void OnSingleFingerDown(Finger finger)
    {
        (clickTimer, dragStarted) = (0, true);
        if (GroupAt(finger.Position) is not { } index || Handler.ItemGroups[index] is not { HasItem: true } group) return;
        var slots = Handler.ItemSlots;
        int slot = Enumerable.Range(0, slots.Count).LastOrDefault(i => slots[i].ItemID == group.ItemID, -1);
        if (slot >= 0 && slot != Handler.ItemSlotIndex) Handler.OnSelectItemSlot(slot);
    }

    protected override void WhileResting(Finger finger)
    {
        clickTimer += Clock.DeltaTime;
        if (clickTimer <= (dragStarted ? ClickStartInterval : ClickInterval)) return;
        (clickTimer, dragStarted) = (0, false);
        if (GroupAt(finger.Position) is { } index) Handler.OnSelectItemGroup(index);
    }
}
