namespace OrmitGames.MiniGames.BoxScaleSizeOrder;

/// <summary>Back in the room, the nest of boxes goes into the cupboard.</summary>
public sealed class BoxScaleSizeOrderMiniGameExecutor : BaseMiniGameExecutor
{
    public required Transform Box { get; init; }

    protected override void SetCompletedConditionsOnAwake() => Box.Object.SetActive(false);

    protected override void StoreItems() => Store((sequence, target) => sequence
        .Join(Box.TweenPositionZ(target.Z, 0.25f))
        .Join(Box.TweenPositionY(target.Y, 0.25f))
        .Append(Box.TweenPositionX(target.X, 0.5f))
        .Join(Box.TweenScale(0.5f, 0.5f)));
}
