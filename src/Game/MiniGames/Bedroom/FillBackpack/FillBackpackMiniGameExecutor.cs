/*
 * Triggers the bag's closing half a second after it is asked to, and moves the bag to its storage
 * target in stages. When the mini-game is already completed on awake, it hides the bag instead and
 * runs the same closing at very high speed, removing the animator a second later.
 */
namespace OrmitGames.MiniGames.FillBackpack;

/// <summary>The packed bag closes, and is put away in the room's cupboard.</summary>
public sealed class FillBackpackMiniGameExecutor : BaseMiniGameExecutor
{
    public const string BagClose = "BagClose";

    const float CloseDelay = 0.5f, InstantSpeed = 1000, RemovalDelay = 1;

    public required Transform Bag { get; init; }
    public required MotionPlayer Animator { get; init; }

    public void PlayBagAnimation() => this.After(CloseDelay, () => Animator.Trigger(BagClose));

    protected override void SetCompletedConditionsOnAwake()
    {
        Bag.Object.SetActive(false);
        Animator.Speed = InstantSpeed;
        Animator.Trigger(BagClose);
        this.After(RemovalDelay, Animator.Remove);
    }

    /// <summary>
    /// Drops and turns the bag together, then moves it along z and only then along x: 0.5 + 0.25 +
    /// 0.5 = 1.25 seconds in all.
    /// </summary>
    protected override void StoreItems() => Store((sequence, target) => sequence
        .Join(Bag.TweenPositionY(target.Y, 0.25f))
        .Join(Bag.TweenLocalRotation(Quaternion.Euler(0, 90, 0), 0.5f))
        .Append(Bag.TweenPositionZ(target.Z, 0.25f))
        .Append(Bag.TweenPositionX(target.X, 0.5f)));
}
