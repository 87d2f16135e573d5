namespace OrmitGames.MiniGames.PosterOrganization;

/// <summary>
/// Slides posters across a wall that faces +z. One let go near a free holder of its type goes up there; any other stays where it was
/// let go, and comes to rest a little before whatever lies behind it: the wall, or another poster.
/// </summary>
public sealed class PosterOrganizationMover : HolderMover<PosterOrganizationItem>
{
    const float HangTime = 0.2f, Standoff = 0.2f;

    public required WallHolderHandler HolderHandler { get; init; }

    /// <summary>How far across the wall from a holder a poster may be let go and still go up there.</summary>
    public required float AcceptableDistance { get; init; }

    protected override void Pick(PosterOrganizationItem item, Finger finger)
    {
        InputOffset = item.Transform.Position - PlanePoint(finger);
        item.NewPositionSequence()
            .Append(item.Transform.TweenPositionZ(item.Transform.Position.Z + MoveOffset.Z, Quick))
            .Join(item.Transform.TweenRotation(Quaternion.Identity, Quick));
    }

    protected override void Drag(PosterOrganizationItem item, Finger finger)
    {
        var point = PlanePoint(finger) + InputOffset;
        item.Transform.Position = item.Transform.Position.LerpTo(new(ClampX(point.X), ClampY(point.Y), item.Transform.Position.Z), Approach);
    }

    protected override Holder? FindHolder(PosterOrganizationItem item) =>
        HolderHandler.GetClosestHolder(item.TypeId, item.Transform.Position, AcceptableDistance);

    protected override Haptic? Place(PosterOrganizationItem item, Holder holder)
    {
        item.Holder = holder;
        Settle(item, holder);
        item.DisableCollider();
        item.NewPositionSequence()
            .Append(item.Transform.TweenPosition(holder.Transform.Position, HangTime))
            .Join(item.Transform.TweenRotation(holder.Transform.Rotation, HangTime));
        item.PlayParticle();
        return Haptic.LightImpact;
    }

    /// <summary>Keeps the poster where it was let go, and lays it back against what is behind it, or at its first depth.</summary>
    protected override Haptic? Refuse(PosterOrganizationItem item)
    {
        var turn = item.Transform.Parent!.Rotation * item.InitialRotation;
        float depth = GameplayF.DepthBehind(item, turn, TargetLayerMask) is { } behind ? behind + Standoff : item.InitialPosition.Z;
        item.NewPositionSequence()
            .Append(item.Transform.TweenPositionZ(depth, Quick))
            .Join(item.Transform.TweenRotation(item.InitialRotation, Quick));
        return Haptic.LightImpact;
    }
}
