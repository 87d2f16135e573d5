/*
 * Gives a piece of rubbish its two endings: a one-way fall into a bin, or a hop back to where it
 * began. The mover calls the pick-up and drop hooks around a carry, and chooses the ending on
 * release. Subclasses override the hooks to animate themselves.
 */
namespace OrmitGames.MiniGames.Recycle;

public class RecycleItem : ReportingItem
{
    protected const float Quick = 0.25f;

    /// <summary>How far below its bin's parent it comes to rest.</summary>
    public const float FallDepth = 1.5f;

    Vector3 startInWorld;
    Tween? revert;

    /// <summary>The bin that it belongs in.</summary>
    public int Id { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        startInWorld = Transform.Position;
    }

    public virtual void OnItemPickedUp() { }

    public virtual void OnItemDropped() { }

    public void FallItem(RecycleTrash trash)
    {
        // A repeated call stops here, so the piece is not reported twice.
        if (IsCorrect) return;
        (IsCorrect, IsMovable) = (true, false);
        // With the bin's parent at height 2, the piece ends at 2 - 1.5 = 0.5.
        NewPositionSequence().Append(Transform.TweenPositionY(trash.Transform.Parent!.Position.Y - FallDepth, 0.5f).Eased(Ease.Linear));
        Transform.SetParent(trash.Transform);
        trash.PlayDroppedTween();
        trash.MoveParcelUp(0.1f);
        Report();
        Haptics.Play(Haptic.MediumImpact);
    }

    public void RevertItem()
    {
        revert?.Kill();
        revert = this.NewSequence()
            .Append(Transform.TweenJump(startInWorld + Vector3.Up * 0.1f, 1, 1, Quick).Eased(Ease.Linear))
            .Join(Transform.TweenRotation(InitialRotation, Quick).Eased(Ease.Linear));
        Haptics.Play(Haptic.LightImpact);
    }
}
