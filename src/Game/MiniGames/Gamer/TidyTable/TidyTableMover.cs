namespace OrmitGames.MiniGames.TidyTable;

/// <summary>
/// Carries desk things one at a time at a fixed height over the desk. While one is held the free ghosts of its kind show, and the
/// nearest within reach lights; let go, the thing goes onto the lit ghost, square to the desk, or back to where it lay.
/// </summary>
/// <remarks>The things' parents stand at the height of the desk, which is the world's 0 while the game is played.</remarks>
public sealed class TidyTableMover : HolderMover<TidyTableItem>
{
    List<GhostHolder>? currentHolderList;

    public required TidyTableHolderHandler HolderHandler { get; init; }

    /// <summary>How near a ghost a thing must be, in space, to go there.</summary>
    public required float AcceptableDistance { get; init; }

    /// <summary>The ghost that a release now puts the held thing on.</summary>
    public GhostHolder? CurrentHolder { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        HolderHandler.Initialize();
    }

    protected override void Pick(TidyTableItem item, Finger finger)
    {
        InputOffset = item.Transform.Position - PlanePoint(finger);
        currentHolderList = HolderHandler.GetCurrentHolderList(item);
        foreach (var holder in currentHolderList.Where(holder => !holder.IsFilled)) holder.ActivateHolder();
        item.FingerDownTween();
    }

    protected override void Drag(TidyTableItem item, Finger finger)
    {
        var point = PlanePoint(finger) + InputOffset;
        var target = new Vector3(point.X, item.InitialPosition.Y + MoveOffset.Y, point.Z);
        item.Transform.Position = item.Transform.Position.LerpTo(target, Approach);
        var closest = TidyTableHolderHandler.GetClosestEmptyHolder(currentHolderList ?? [], item, AcceptableDistance);
        if (closest == CurrentHolder) return;
        CurrentHolder?.DeactivateHolderLight(isTween: true);
        CurrentHolder = closest;
        CurrentHolder?.ActivateHolderLight(isTween: true);
    }

    protected override Haptic? Release(TidyTableItem item, Finger finger)
    {
        var haptic = base.Release(item, finger);
        foreach (var holder in currentHolderList?.Where(holder => !holder.IsFilled) ?? []) holder.DeactivateHolder();
        (currentHolderList, CurrentHolder) = (null, null);
        return haptic;
    }

    protected override Holder? FindHolder(TidyTableItem item) => CurrentHolder;

    /// <summary>The thing keeps the square turn that it was picked up with.</summary>
    protected override Haptic? Place(TidyTableItem item, Holder holder)
    {
        item.Holder = holder;
        (holder as GhostHolder)?.DeactivateHolder();
        Settle(item, holder);
        item.NewPositionSequence().Append(item.Transform.TweenPosition(holder.Transform.Position, Quick));
        item.AddSequenceCompletedAction();
        return Haptic.MediumImpact;
    }

    protected override Haptic? Refuse(TidyTableItem item)
    {
        item.Holder = null;
        item.FingerUpTween();
        return base.Refuse(item);
    }
}
