namespace OrmitGames.MoverSystem;

/// <summary>Passes every touch on, and asks its <see cref="SlotifierUnpackExecutor"/> for the next item when the box is pressed.</summary>
public sealed class SlotifierUnpackMover : UnpackDataMover
{
    public int SpawnMask { get; init; }

    protected override void OnFingerDown(Finger finger)
    {
        UnpackData.OnFingerDown(finger);
        if (finger.Hits(SpawnMask, out _)) ((SlotifierUnpackExecutor)Executor).SpawnNextItem();
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        UnpackData.OnFingerDrag(finger);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        UnpackData.OnFingerUp(finger);
        ReportUp();
    }
}
