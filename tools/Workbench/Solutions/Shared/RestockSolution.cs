namespace OrmitGames.Workbench.Solutions;

/// <summary>Fills the slot that is out, then the others in turn, scrolling the strip to each crate.</summary>
public abstract class RestockSolution : Solution
{
    /// <summary>In screen units: how near the edge a crate may stand, and the longest swipe.</summary>
    const float Margin = 100, Stride = 450;

    public override void Play(Player player)
    {
        var checker = player.Find<RestockLevelCompletedHandler>();
        while (checker.ItemGroups.Where(group => group.HasItem).MaxBy(group => group.ItemID == checker.CurrentSlot?.ItemID) is { } group)
        {
            var slot = checker.ItemSlots.First(slot => slot.ItemID == group.ItemID);
            if (slot != checker.CurrentSlot)
            {
                player.WaitUntil(() => player.CanReach(slot));
                player.Tap(slot);
            }
            ScrollTo(group, player);
            while (group.HasItem && slot == checker.CurrentSlot) player.Tap(group);
        }
    }

    static void ScrollTo(StorageItemGroup group, Player player)
    {
        while (Aim.Project(group.Transform.Position) is var seen && (seen.X < Margin || seen.X > Screen.Width - Margin))
            player.Swipe(seen with { X = Screen.Center.X }, new(Maths.Clamp(Screen.Center.X - seen.X, -Stride, Stride), 0));
    }
}
