/*
 * Moves and turns the tray to the pose of a given Transform, one movement at a time, and reports
 * when it has arrived.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>The tray that brings each step's choices in, and takes the rest away.</summary>
public sealed class ItemSelf : Component
{
    Sequence? movementSequence;

    public required Transform StartPos { get; init; }
    public required Transform ExitPos { get; init; }

    public void MovePos(Transform target, float duration, Ease ease, float delay, Action? isComplete)
    {
        // A movement still under way would fight the new one over the same position and rotation.
        movementSequence?.Kill();
        // The callback waits for the delay as well: a delay of 1 and a duration of 0.5 bring it
        // after 1.5 seconds.
        movementSequence = this.NewSequence()
            .AppendWait(delay)
            .Append(Transform.TweenPosition(target.Position, duration).Eased(ease))
            .Join(Transform.TweenRotation(target.Rotation, duration).Eased(Ease.OutSine))
            .OnComplete(isComplete);
    }
}
