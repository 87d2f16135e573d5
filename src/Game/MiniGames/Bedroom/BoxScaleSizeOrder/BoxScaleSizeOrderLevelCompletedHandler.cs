/*
 * Checks for the finished set, then starts two independent timers: one for the closing animation
 * and one for the executor's completion. The animation works on the boxes sorted by OrderId, locks
 * them and moves the largest. It relies on the nesting already being done, because the smaller
 * boxes travel only as descendants of the larger.
 */
namespace OrmitGames.MiniGames.BoxScaleSizeOrder;

/// <summary>When every box holds the next smaller one, the nest goes to the middle and spins, and its smallest boxes bounce.</summary>
public sealed class BoxScaleSizeOrderLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    const float Pause = 0.5f, Travel = 0.25f, Straightening = 0.2f, BouncesToASpin = 2.5f;
    const int Bouncers = 4;

    Sequence? sequence;

    public required float AnimationDuration { get; init; }

    /// <summary>Where the finished nest goes.</summary>
    public required Transform InitialTransform { get; init; }

    public override void CheckIfLevelCompleted()
    {
        if (!Executor.IsAllItemsCorrect()) return;
        this.After(Pause, FinishAnimation);
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }

    void FinishAnimation()
    {
        var boxes = Executor.ItemsOf<BoxItem>().OrderBy(box => box.OrderId).ToList();
        boxes.ForEach(box => box.IsMovable = false);
        var (nest, middle) = (boxes[^1].Transform, InitialTransform.Position);
        sequence?.Kill();
        sequence = this.NewSequence()
            .Append(nest.TweenPositionX(middle.X, Travel)).Join(nest.TweenPositionZ(middle.Z, Travel))
            .Join(nest.TweenRotation(Quaternion.Identity, Straightening))
            .Insert(Straightening, nest.TweenTurn(new(0, 360, 0), AnimationDuration).Eased(Ease.OutCubic));
        // Takes the smallest boxes, or all of them if there are fewer than four. With an
        // AnimationDuration of 5, the bounce tween is given 5 / 2.5 = 2 seconds.
        foreach (var box in boxes.Take(Bouncers))
        {
            var bounce = box.Transform.TweenLocalPositionY(box.AnimationHeight, AnimationDuration / BouncesToASpin);
            sequence.Insert(Straightening, bounce.Eased(Ease.OutCubic).BackAndForth(2));
        }
    }
}
