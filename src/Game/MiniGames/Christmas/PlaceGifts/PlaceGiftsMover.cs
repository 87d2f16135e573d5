namespace OrmitGames.MiniGames.PlaceGifts;

/// <summary>
/// Piles gifts on the floor one layer at a time: only the open layer's ghosts show, and the nearest free one lights while a gift is near.
/// A carried gift rides over whatever lies under it, loose gifts and those already piled. A gift may be taken off the open layer again,
/// and off the one below while the open layer is still bare, which then opens again.
/// </summary>
/// <remarks>The drag plane is the floor, the world's 0 while the game is played.</remarks>
public sealed class PlaceGiftsMover : PlaceMover<PlaceGiftsItem>
{
    /// <summary>The points that the height is probed from: the middle, the corners along the world's axes, then along the gift's own.</summary>
    readonly Vector3[] probes = new Vector3[9];

    PlaceGiftsHolderGroup? currentHolderGroup;

    public required PlaceGiftsHolderHandler HolderHandler { get; init; }

    /// <summary>How near a ghost a gift must be, in space, to go there.</summary>
    public required float AcceptableDistance { get; init; }

    /// <summary>The ghost that a release now puts the held gift on.</summary>
    public GhostHolder? ClosestHolder { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        HolderHandler.Initialize();
        currentHolderGroup = null;
        UpdateCurrentHolderGroup();
    }

    /// <summary>Opens the next layer, or keeps the top one open.</summary>
    void UpdateCurrentHolderGroup()
    {
        var next = HolderHandler.GetNextHolderGroup();
        if (next == currentHolderGroup) return;
        currentHolderGroup?.DeactivateGroup();
        (currentHolderGroup = next).ActivateGroup();
    }

    /// <summary>A loose gift, one of the open layer, or one of the layer below while the open one is bare.</summary>
    protected override bool CanPick(PlaceGiftsItem item) =>
        item.Holder.IfExists is not { } holder
        || currentHolderGroup?.IsHolderBelongsToGroup(holder) == true
        || (currentHolderGroup?.IsGroupEmpty == true && HolderHandler.PeekPreviousHolderGroup().IsHolderBelongsToGroup(holder));

    protected override void Pick(PlaceGiftsItem item, Finger finger)
    {
        base.Pick(item, finger);
        item.DisableCollider();
        item.FingerDownTween();
    }

    /// <summary>The bar loses its unit; a gift taken from the layer below opens that one again, and its ghost shows once more.</summary>
    protected override void TakeOff(PlaceGiftsItem item, Holder holder)
    {
        bool isOpenLayerBare = currentHolderGroup?.IsGroupEmpty == true;
        base.TakeOff(item, holder);
        if (isOpenLayerBare && HolderHandler.GetPreviousHolderGroup() is { } below && below != currentHolderGroup)
        {
            currentHolderGroup!.DeactivateGroup();
            currentHolderGroup = below;
            below.DeactivateGroupLight(isTween: true);
        }
        (holder as GhostHolder)?.ActivateHolder();
    }

    protected override void Drag(PlaceGiftsItem item, Finger finger)
    {
        var point = PlanePoint(finger);
        var target = new Vector3(ClampX(point.X + InputOffset.X), GetHighestPoint(item, point.Y), ClampZ(point.Z + InputOffset.Z));
        item.Transform.Position = item.Transform.Position.LerpTo(target, Approach);
        var closest = currentHolderGroup?.GetClosestEmptyHolderWithinAcceptableDistance(item, AcceptableDistance);
        if (closest == ClosestHolder) return;
        ClosestHolder?.DeactivateHolderLight(isTween: true);
        ClosestHolder = closest;
        ClosestHolder?.ActivateHolderLight(isTween: true);
    }

    /// <summary>
    /// The highest surface under the gift, or <paramref name="from"/> if that is higher: straight down from nine points half the gift's
    /// height over its top. A probe that meets nothing counts as the floor's 0.
    /// </summary>
    float GetHighestPoint(PlaceGiftsItem item, float from)
    {
        var bounds = item.HelperCollider.Bounds;
        var (centre, extents) = (bounds.Center + Vector3.Up * bounds.Size.Y, bounds.Extents);
        var (right, forward) = (item.Transform.Right * extents.X, item.Transform.Forward * extents.Z);
        (float x, float z) = (extents.X, extents.Z);
        probes[0] = centre;
        for (int corner = 0; corner < 4; corner++)
        {
            float alongX = corner % 2 == 0 ? 1 : -1, alongZ = corner < 2 ? 1 : -1;
            probes[1 + corner] = centre + new Vector3(alongX * x, 0, alongZ * z);
            probes[5 + corner] = centre + alongX * right + alongZ * forward;
        }
        float highest = from;
        foreach (var probe in probes) highest = MathF.Max(highest, RaycastOperations.GetHitPointByDirectionFromPosition(probe, Vector3.Down).Y);
        return highest;
    }

    protected override Haptic? Release(PlaceGiftsItem item, Finger finger)
    {
        item.ActivateCollider();
        item.FingerUpTween();
        return base.Release(item, finger);
    }

    protected override Holder? FindHolder(PlaceGiftsItem item) => ClosestHolder;

    /// <summary>The ghost fades as the gift slides onto it; a full layer opens the next.</summary>
    protected override Haptic? Place(PlaceGiftsItem item, Holder holder)
    {
        var ghost = (GhostHolder)holder;
        ghost.DeactivateHolder();
        ghost.DeactivateHolderLight(isTween: false);
        ClosestHolder = null;
        PutOn(item, holder);
        if (currentHolderGroup?.IsGroupCompleted == true) UpdateCurrentHolderGroup();
        item.NewPositionSequence().Append(item.Transform.TweenPosition(holder.Transform.Position, Quick));
        item.AddSequenceCompletedAction();
        return Haptic.MediumImpact;
    }
}
