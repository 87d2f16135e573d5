namespace OrmitGames.ExecutorSystem;

/// <summary>A container that is carried to where it pours or is poured into. Only its skin moves.</summary>
public abstract class Vessel : Component
{
    Sequence? movementSequence;

    /// <summary>The part that is seen, and that moves.</summary>
    public required Transform Skin { get; init; }
    public required Transform GamePlayPos { get; init; }

    /// <summary>Replaces a move that is under way, whose callback is then never called. It may wait so many seconds before it sets off.</summary>
    public virtual void MovePos(Transform target, float duration, Action? onComplete = null, float delay = 0)
    {
        movementSequence?.Kill();
        movementSequence = this.NewSequence();
        if (delay > 0) movementSequence.AppendWait(delay);
        movementSequence
            .Append(Skin.TweenPosition(target.Position, duration).Eased(Ease.OutSine))
            .Join(Skin.TweenRotation(target.Rotation, duration).Eased(Ease.OutSine));
        if (onComplete != null) movementSequence.OnComplete(onComplete);
    }
}
