namespace OrmitGames.MiniGames.OrganizeMugs;

/// <summary>
/// Carries mugs before the stand, at a fixed depth. One let go near a free hook of its colour hangs there; any other goes back to where it
/// stood. A hung mug may be taken off again, and then no longer counts.
/// </summary>
public sealed class MugsPlaceMover : HolderMover<OrganizeMugsItem>
{
    const float HangTime = 0.2f, BackTime = 0.25f, JumpPower = 1;

    public required WallHolderHandler HolderHandler { get; init; }
    public required MugLines Lines { get; init; }

    /// <summary>How far from a hook, across the stand, a mug may be let go and still hang there.</summary>
    public required float AcceptableDistance { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Lines.Initialize();
    }

    protected override void Pick(OrganizeMugsItem item, Finger finger)
    {
        InputOffset = item.Transform.Position - PlanePoint(finger);
        if (item.Holder.IfExists is { } holder)
        {
            holder.Item = null;
            (item.IsCorrect, item.Holder) = (false, null);
            ProgressBar.RemoveSingleValue();
        }
        item.NewPositionSequence().Append(item.Transform.TweenLocalRotation(Quaternion.Identity, HangTime));
    }

    /// <summary>Across the stand under the finger, at the depth of <see cref="BaseMover.MoveOffset"/>'s z.</summary>
    protected override void Drag(OrganizeMugsItem item, Finger finger)
    {
        var point = PlanePoint(finger) + InputOffset;
        var position = item.Transform.Position;
        item.Transform.Position = position.LerpTo(new(ClampX(point.X), ClampY(point.Y + MoveOffset.Y), MoveOffset.Z), Approach);
    }

    protected override Holder? FindHolder(OrganizeMugsItem item) => HolderHandler.GetClosestHolder(item.TypeId, item.Transform.Position, AcceptableDistance);

    /// <summary>Across to the hook and upright, then back onto it.</summary>
    protected override Haptic? Place(OrganizeMugsItem item, Holder holder)
    {
        holder.Item = item;
        (item.Holder, item.PlaceId, item.IsCorrect) = (holder, holder.Id, true);
        var hook = holder.Transform.Position;
        item.NewPositionSequence()
            .Append(item.Transform.TweenPositionY(hook.Y, HangTime))
            .Join(item.Transform.TweenPositionX(hook.X, HangTime))
            .Join(item.Transform.TweenLocalRotation(Quaternion.Identity, HangTime))
            .Append(item.Transform.TweenPositionZ(hook.Z, HangTime));
        item.AddSequenceCompletedAction();
        ProgressBar.AddSingleValue();
        return Haptic.MediumImpact;
    }

    /// <summary>With a hop, back to where it stood at the start of play.</summary>
    protected override Haptic? Refuse(OrganizeMugsItem item)
    {
        item.NewPositionSequence()
            .Append(item.Transform.TweenJump(item.InitialPosition, JumpPower, 1, BackTime))
            .Join(item.Transform.TweenRotation(item.InitialRotation, HangTime));
        return Haptic.LightImpact;
    }

    protected override Haptic? Release(OrganizeMugsItem item, Finger finger)
    {
        var haptic = base.Release(item, finger);
        Lines.SortExternalLists();
        Lines.PlayGroupParticle(item);
        return haptic;
    }
}
