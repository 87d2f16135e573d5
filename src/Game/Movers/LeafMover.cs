namespace OrmitGames.MoverSystem;

/// <summary>Pulls a leaf on its branch until it comes off and flutters away. Let go earlier, it springs back.</summary>
public sealed class LeafMover : ItemMover<LeafItem>
{
    const float Drift = 0.25f;

    /// <summary>How far from where it hangs a leaf comes off.</summary>
    public required float DetachDistance { get; init; }

    /// <summary>
    /// Whether a leaf is dragged and measured in the world, taken back from a spring in mid-bounce and held under its own parent.
    /// Otherwise it is dragged by its local position, which its parent must then make a world one.
    /// </summary>
    public bool InWorld { get; init; }

    protected override void Pick(LeafItem leaf, Finger finger)
    {
        if (InWorld)
        {
            leaf.StopSpringingBack();
            leaf.Transform.SetParent(leaf.DefaultParent);
        }
        InputOffset = PositionOf(leaf) - PlanePoint(finger);
    }

    protected override void Drag(LeafItem leaf, Finger finger)
    {
        if (InWorld) leaf.Transform.Position = PlanePoint(finger) + InputOffset;
        else leaf.Transform.LocalPosition = PlanePoint(finger) + InputOffset;
        if (Vector3.Distance(PositionOf(leaf), leaf.InitialPosition) < DetachDistance) return;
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

    Vector3 PositionOf(LeafItem leaf) => InWorld ? leaf.Transform.Position : leaf.Transform.LocalPosition;

    static void Flutter(LeafItem leaf)
    {
        var (body, from) = (leaf.Transform, leaf.Transform.Position);
        leaf.NewPositionSequence()
            .Join(body.TweenWorldTurn(new(0, 360, 0), 3).Eased(Ease.Linear))
            .Join(body.TweenPositionY(from.Y - 1, 2))
            .Join(body.TweenScale(0, 1).Delayed(1))
            .Join(body.TweenPositionX(from.X + Chance.Range(-Drift, Drift), 1))
            .Append(body.TweenPositionX(from.X + Chance.Range(-Drift, Drift), 1));
    }
}
