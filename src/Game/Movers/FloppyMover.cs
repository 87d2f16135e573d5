namespace OrmitGames.MoverSystem;

/// <summary>Carries clothes to a basket. One that is let go anywhere else floats back.</summary>
public abstract class FloppyMover<TItem> : WorldDragMover<TItem> where TItem : FloppyItem
{
    /// <summary>The way over the basket, and then the way down, each take this long.</summary>
    protected const float Leg = 0.2f;

    const float WayBack = 0.4f;

    public required float AcceptableDistance { get; init; }

    protected override void Lift(TItem item)
    {
        item.NewPositionSequence().Append(item.Transform.TweenPositionY(LiftedHeight(item), Quick));
        item.ActivateMovementIdle();
        item.ActivateSpringBone(Quick);
    }

    protected void Accept(TItem item, Vector3 place)
    {
        item.NewPositionSequence()
            .Join(item.Transform.TweenPositionX(place.X, Leg))
            .Join(item.Transform.TweenPositionZ(place.Z, Leg))
            .Append(item.Transform.TweenPositionY(place.Y, Leg));
        item.AddSequenceCompletedAction();
        (item.IsCorrect, item.IsMovable) = (true, false);
        ProgressBar.AddSingleValue();
    }

    protected static void OnFailDrop(TItem item)
    {
        item.NewPositionSequence().Join(item.Transform.TweenPosition(item.InitialPosition, WayBack));
        item.ActivateDefaultIdle();
    }
}
