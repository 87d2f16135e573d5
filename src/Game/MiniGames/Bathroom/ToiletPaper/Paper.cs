/*
 * Supplies the roll's movements: back to its starting place and turn, or onto a target. The
 * starting rotation is taken on the first frame, so GoBack relies on that having run.
 */
namespace OrmitGames.MiniGames.ToiletPaper;

/// <summary>A spare roll, which belongs on the target with its key.</summary>
public sealed class Paper : KeyedPiece
{
    const float ReturnDuration = 0.5f, SnapDuration = 0.25f;

    Quaternion startRot;

    protected override Sequence GoBack(Sequence sequence) => sequence
        .Append(Transform.TweenRotation(startRot, ReturnDuration))
        .Join(Transform.TweenLocalJump(StartPosition, 2, 1, ReturnDuration));

    protected override void LandOn(KeyedTarget target)
    {
        Transform.TweenPosition(target.Transform.Position, SnapDuration);
        Transform.TweenRotation(target.Transform.Rotation, SnapDuration);
        // Grows by 0.1 and shrinks back, 0.25 seconds each way, so the pulse outlasts the snap.
        Transform.TweenScale(0.1f, SnapDuration).Relative().Eased(Ease.InOutCubic).BackAndForth(2);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startRot = Transform.Rotation;
    }
}
