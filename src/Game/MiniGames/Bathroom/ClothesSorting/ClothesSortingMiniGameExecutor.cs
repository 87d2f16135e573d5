/*
 * Hides the mini-game's items when it ends or was already completed on waking, and supplies the
 * tweens that store the baskets.
 */
namespace OrmitGames.MiniGames.ClothesSorting;

/// <summary>Back in the room, the row of baskets goes into the cupboard.</summary>
public sealed class ClothesSortingMiniGameExecutor : BaseMiniGameExecutor
{
    public required Transform BasketParent { get; init; }

    protected override void SetCompletedConditionsOnAwake()
    {
        BasketParent.Object.SetActive(false);
        DeactivateMiniGameItems();
    }

    protected override void Terminate()
    {
        base.Terminate();
        DeactivateMiniGameItems();
    }

    /// <summary>
    /// Turning, x and y run together for half a second, so the row is lined up before it moves in
    /// along z, to 0.25 short of the target, while shrinking to 0.4.
    /// </summary>
    protected override void StoreItems() => Store((sequence, target) => sequence
        .Join(BasketParent.TweenLocalRotation(Quaternion.Identity, 0.25f))
        .Join(BasketParent.TweenPositionX(target.X, 0.5f))
        .Join(BasketParent.TweenPositionY(target.Y, 0.5f))
        .Append(BasketParent.TweenPositionZ(target.Z - 0.25f, 0.5f))
        .Join(BasketParent.TweenScale(0.4f, 0.5f)), Ease.Linear);
}
