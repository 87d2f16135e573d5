/*
 * Drags a leaf with the finger and measures its distance from its initial position on every drag.
 * At DetachDistance the leaf is finished within the drag itself, without waiting for the finger to
 * lift.
 */
namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>Pulls a leaf until it comes off and flutters away. Let go earlier, it springs back.</summary>
public sealed class WaterFlowerLeafMover : ItemMover<LeafItem>
{
    const float Drift = 0.25f;

    public required float DetachDistance { get; init; }

    protected override void Pick(LeafItem leaf, Finger finger) => InputOffset = leaf.Transform.LocalPosition - PlanePoint(finger);

    protected override void Drag(LeafItem leaf, Finger finger)
    {
        leaf.Transform.LocalPosition = PlanePoint(finger) + InputOffset;
        // A leaf exactly at the limit comes off, as only smaller distances return here.
        if (Vector3.Distance(leaf.Transform.LocalPosition, leaf.InitialPosition) < DetachDistance) return;
        (leaf.IsMovable, leaf.IsCorrect) = (false, true);
        ProgressBar.AddSingleValue();
        leaf.DetachLeafAndReleaseBranch();
        Flutter(leaf);
        (IsActive, Held) = (false, null);
        Haptics.Play(Haptic.LightImpact);
        ReportUp();
    }

    protected override Haptic? Release(LeafItem leaf, Finger finger)
    {
        leaf.ReleaseBranchWithoutDetachingLeaf();
        return null;
    }

    static void Flutter(LeafItem leaf)
    {
        var (body, from) = (leaf.Transform, leaf.Transform.Position);
        // The turn lasts three seconds and the fall of one unit two; the shrinking waits one
        // second and takes one more.
        leaf.NewPositionSequence()
            .Join(body.TweenWorldTurn(new(0, 360, 0), 3).Eased(Ease.Linear))
            .Join(body.TweenPositionY(from.Y - 1, 2))
            .Join(body.TweenScale(0, 1).Delayed(1))
            .Join(body.TweenPositionX(from.X + Chance.Range(-Drift, Drift), 1))
            .Append(body.TweenPositionX(from.X + Chance.Range(-Drift, Drift), 1));
    }
}
