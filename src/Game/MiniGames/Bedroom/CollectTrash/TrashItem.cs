/*
 * Counts litter as correct when it enters a trigger that has a TrashBin, then locks it and hangs
 * it under the bin.
 */
namespace OrmitGames.MiniGames.CollectTrash;

public sealed class TrashItem : DropItem
{
    TrashBin? caught;

    public override void Initialize()
    {
        base.Initialize();
        IsDropped = true;
    }

    protected override void Enter(Collider trigger)
    {
        if (!trigger.TryGet<TrashBin>(out var bin)) return;
        (IsCorrect, IsMovable, caught) = (true, false, bin);
        Report();
        Transform.SetParent(bin.Transform);
        // Ends a punch still running from an earlier catch, so that two never work on the scale
        // together.
        bin.Transform.KillTweens();
        bin.Transform.PunchScale(new(0.02f), 0.5f);
        bin.PlayParticle();
        Haptics.Play(Haptic.MediumImpact);
    }

    /// <summary>Wholly within the rim.</summary>
    protected override Vector3 Overshoot
    {
        get
        {
            if (caught is null || Collider is null) return Vector3.Zero;
            var (middle, at, size) = (caught.Transform.Position, Collider.Bounds.Center, Collider.Bounds.Extents);
            // With a Radius of 1 and a larger half-width of 0.3, the centre may lie 0.7 out; at
            // 0.9 the overshoot is 0.2. Litter wider than the rim gets 0, which means the very
            // middle.
            var (outward, within) = (new Vector3(at.X - middle.X, 0, at.Z - middle.Z), MathF.Max(0, caught.Radius - MathF.Max(size.X, size.Z)));
            return outward.Length() <= within ? Vector3.Zero : outward.Normalized * (outward.Length() - within);
        }
    }
}
