namespace OrmitGames.UnpackSystem;

public static class UnpackFunc
{
    /// <summary>The id of every finishing jump: one that starts ends any other.</summary>
    static readonly object Jumps = new();

    /// <summary>Whether the item would touch anything on the mask if it stood in the slot.</summary>
    public static bool CheckOverlapBox(UnpackSetting setting, UnpackItemBase item, SlotBase slot, int overlapMask, bool useSlotRotation) =>
        Physics.OverlapBox(
            item.GetColliderCenterAtTransform(setting, slot.Transform),
            item.ColliderLocalSize * item.Transform.Children[0].WorldScale / 2,
            useSlotRotation ? slot.Transform.Rotation : item.ColliderWorldRotation,
            overlapMask).Count > 0;

    public static void AnimateJumpDelayed(AnimJumpDelayedSetting setting, IEnumerable<Transform> targets)
    {
        Tweens.Kill(Jumps);
        foreach (var (index, target) in setting.InJumpOrder(targets, target => target.Position).Index())
        {
            target.TweenPositionY(setting.JumpPower, setting.Duration).Relative().BackAndForth(2).Eased(Ease.InOutSine)
                .Delayed(MathF.Max(setting.StartDelay, 0) + MathF.Max(setting.Interval * index, 0)).WithId(Jumps);
        }
    }
}
