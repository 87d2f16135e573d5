namespace OrmitGames.MiniGames.Recycle;

/// <summary>Back in the room, the three boxes are stacked and slid into the cupboard.</summary>
public sealed class RecycleMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>The won panel waits this long, for the last lids to shut.</summary>
    public const float CompletionDelay = 1;

    public required Transform RecycleBoxParent { get; init; }
    public required IReadOnlyList<Transform> Boxes { get; init; }

    protected override void SetCompletedConditionsOnAwake()
    {
        RecycleBoxParent.Object.SetActive(false);
        DeactivateMiniGameItems();
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        DeactivateMiniGameItems();
    }

    protected override void StoreItems() => Store((sequence, target) =>
    {
        var stack = Boxes[0].Position + new Vector3(0, 0, 0.25f);
        foreach (var box in Boxes) sequence.Join(box.TweenLocalRotation(Quaternion.Identity, 0.25f));
        sequence.Join(Boxes[0].TweenPositionZ(target.Z - 0.25f, 0.25f))
            .Append(Boxes[1].TweenPosition(stack, 0.25f))
            .Join(Boxes[2].TweenPosition(stack + Vector3.Up * 1.75f, 0.25f))
            .Append(RecycleBoxParent.TweenScale(0.4f, 0.5f));

        // After the scaling, which would otherwise drag them off their course in each tick.
        foreach (var box in Boxes) sequence.Join(box.TweenPositionX(target.X, 0.5f));
    });
}
