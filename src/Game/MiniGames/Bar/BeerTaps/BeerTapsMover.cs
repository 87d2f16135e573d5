namespace OrmitGames.MiniGames.BeerTaps;

/// <summary>
/// Straightens the taps' handles. Each is knocked to a random tilt when play begins; a drag tips it, up and down about x and sideways
/// about z, within the bounds of <see cref="BaseMover.MinX"/> to <see cref="BaseMover.MaxZ"/>, in degrees. Once it stands within
/// <see cref="AcceptableDistance"/> of upright on both axes it settles and is let go.
/// </summary>
public sealed class BeerTapsMover : ItemMover<BeerTapItem>
{
    const float SettleTime = 0.25f;

    Vector3 scaleAtPress;

    /// <summary>The handle's size while it is held.</summary>
    public required float ScaleAmount { get; init; }

    public required float ScaleDuration { get; init; }

    /// <summary>In degrees, on each axis; an angle of exactly this is still askew.</summary>
    public required float AcceptableDistance { get; init; }

    protected override bool ReportsDrags => false;

    /// <summary>How far a handle leans at the start, at the least, on one axis or the other, in tolerances.</summary>
    public const float PlainLean = 2;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var tap in Executor.ItemsOf<BeerTapItem>())
        {
            var (x, z) = Askew();
            tap.SetXZRotation(x, z);
        }
    }

    /// <summary>
    /// A random tilt within the bounds that is plainly askew: one that looked upright would wait for a drag that nobody would think
    /// to give it.
    /// </summary>
    (float X, float Z) Askew()
    {
        float least = PlainLean * AcceptableDistance;
        bool canLean = MathF.Max(MathF.Max(-MinX, MaxX), MathF.Max(-MinZ, MaxZ)) > least;
        while (true)
        {
            float x = Chance.Range(MinX, MaxX), z = Chance.Range(MinZ, MaxZ);
            if (!canLean || MathF.Max(MathF.Abs(x), MathF.Abs(z)) >= least) return (x, z);
        }
    }

    protected override void Pick(BeerTapItem item, Finger finger)
    {
        scaleAtPress = item.TapHandle.LocalScale;
        item.NewRotationSequence().Append(item.TapHandle.TweenScale(ScaleAmount, ScaleDuration));
    }

    protected override void Drag(BeerTapItem item, Finger finger)
    {
        var delta = finger.ScaledDelta;
        float x = ClampX(item.XRotation + delta.Y), z = ClampZ(item.ZRotation - delta.X);
        item.AimAt(x, z);
        item.TapHandle.Rotation = item.TapHandle.Rotation.LerpTo(Quaternion.Euler(x, 0, z), Approach);
        if (MathF.Abs(x) >= AcceptableDistance || MathF.Abs(z) >= AcceptableDistance) return;

        (item.IsCorrect, item.IsMovable) = (true, false);
        item.NewPositionSequence().Append(item.TapHandle.TweenLocalRotation(Quaternion.Identity, SettleTime));
        item.AddSequenceCompletedAction();
        ProgressBar.AddSingleValue();
        Haptics.Play(Haptic.MediumImpact);
        OnFingerUp(finger);
    }

    /// <summary>The handle goes back to the size that it had when it was taken.</summary>
    protected override Haptic? Release(BeerTapItem item, Finger finger)
    {
        item.NewRotationSequence().Append(item.TapHandle.TweenScale(scaleAtPress, ScaleDuration / 2));
        return null;
    }
}
