/*
 * Sends the roller off at the change of phase, and on termination stops the second mover and hides
 * the items. A game found completed on awake starts with toy box, pillow and roller hidden.
 */
namespace OrmitGames.MiniGames.CatHairRoll;

/// <summary>The roller leaves when the hair is gone. Afterwards the toy box rides on the pillow into the cupboard.</summary>
public sealed class CatHairRollMiniGameExecutor : PhasedMiniGameExecutor
{
    const float RollerExit = -20;

    public required RollItem RollItem { get; init; }
    public float RollItemMoveDuration { get; init; } = 1;
    public required Transform ToyBox { get; init; }
    public required Transform Pillow { get; init; }

    public override void HandOver()
    {
        base.HandOver();
        // The exit is relative to where the roller was let go: from x = 3 it slides to -17.
        RollItem.Transform.TweenPositionX(RollItem.Transform.Position.X + RollerExit, RollItemMoveDuration);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        ToyBox.Object.SetActive(false);
        Pillow.Object.SetActive(false);
        RollItem.DeactivateGameObject();
    }

    protected override void Terminate()
    {
        base.Terminate();
        SecondMover.Stop();
        DeactivateMiniGameItems();
    }

    /// <summary>
    /// The toy box rises to 1 above the pillow, moves over it and becomes its child as that move
    /// ends. The pillow's later tweens carry, shrink and turn the box only through that parenting,
    /// so it has to come first.
    /// </summary>
    protected override void StoreItems() => Store((sequence, target) => sequence
        .Join(ToyBox.TweenPositionY(Pillow.Position.Y + 1, 0.2f))
        .Append(ToyBox.TweenPositionX(Pillow.Position.X, 0.2f))
        .Join(ToyBox.TweenPositionZ(Pillow.Position.Z, 0.2f).OnComplete(() => ToyBox.SetParent(Pillow)))
        .Append(Pillow.TweenPositionY(target.Y, 0.2f))
        .Join(Pillow.TweenPositionZ(target.Z, 0.5f))
        .Append(Pillow.TweenPositionX(target.X, 0.5f))
        .Join(Pillow.TweenScale(0.5f, 0.5f))
        .Join(Pillow.TweenLocalRotation(Quaternion.Euler(0, -40, 0), 0.4f)));
}
