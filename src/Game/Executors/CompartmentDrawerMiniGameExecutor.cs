namespace OrmitGames.ExecutorSystem;

/// <summary>
/// Opens a drawer of compartments before play. Once won, the drawer goes over to the room's upgrade where it has one, and shuts when the
/// room is seen again; then its things need not be drawn.
/// </summary>
/// <remarks>
/// The drawer slides in its parent's frame. While the room stands still that is the same as a slide in the world, and it holds when
/// play moves the mini-game to the origin before the drawer is fully open.
/// </remarks>
public sealed class CompartmentDrawerMiniGameExecutor : BaseMiniGameExecutor
{
    public const float UsualSlideTime = 0.75f;

    public required Transform DrawerParent { get; init; }

    /// <summary>The seconds that the drawer takes to open, and to shut.</summary>
    public float SlideTime { get; init; } = UsualSlideTime;

    /// <summary>Siblings of the drawer, where it stands open and where it stands shut.</summary>
    public required (Transform Open, Transform Closed) DrawerPlaces { get; init; }

    /// <summary>It shares one frame with the drawer's own parent, so the drawer's local places hold under either.</summary>
    public Transform? UpgradeParent { get; init; }

    public override void PreInitialize()
    {
        base.PreInitialize();
        SlideTo(DrawerPlaces.Open);
    }

    protected override void Terminate()
    {
        base.Terminate();
        HandOver();
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        SlideTo(DrawerPlaces.Closed).OnComplete(DeactivateMiniGameItems);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        DeactivateMiniGameItems();
        HandOver();
        DrawerParent.Position = DrawerPlaces.Closed.Position;
    }

    void HandOver()
    {
        if (UpgradeParent is { } parent) DrawerParent.SetParent(parent);
    }

    Tween SlideTo(Transform place) => DrawerParent.TweenLocalPosition(place.LocalPosition, SlideTime);
}
