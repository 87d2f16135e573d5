namespace OrmitGames.MiniGames.OrganizeMugs;

/// <summary>
/// Carries mugs before the stand, at a fixed depth. One let go near a free hook of its colour hangs there; any other goes back to where it
/// stood. A hung mug may be taken off again, and then no longer counts.
/// </summary>
public sealed class MugsPlaceMover() : HangMover<OrganizeMugsItem>(Vector3.Forward)
{
    public required WallHolderHandler HolderHandler { get; init; }
    public required MugLines Lines { get; init; }

    /// <summary>How far from a hook, across the stand, a mug may be let go and still hang there.</summary>
    public required float AcceptableDistance { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Lines.Initialize();
    }

    protected override Holder? FindHolder(OrganizeMugsItem item) => HolderHandler.GetClosestHolder(item.TypeId, item.Transform.Position, AcceptableDistance);

    protected override Haptic? Release(OrganizeMugsItem item, Finger finger)
    {
        var haptic = base.Release(item, finger);
        Lines.SortExternalLists();
        Lines.PlayGroupParticle(item);
        return haptic;
    }
}
