namespace OrmitGames.MoverSystem;

/// <summary>
/// Passes every touch on, and asks its <see cref="SlotifierUnpackExecutor"/> for the next item when the box is pressed. Where there is
/// no box it may instead turn what is carried towards a reference, so that a thing picked up askew is held straight.
/// </summary>
public sealed class SlotifierUnpackMover : UnpackDataMover
{
    /// <summary>What a press on the box hits; none where things are not handed out.</summary>
    public int SpawnMask { get; init; }

    /// <summary>Whose turn the carried item takes on, by <see cref="RotationLerp"/> on each drag update.</summary>
    public Transform? RefRotation { get; init; }

    public float RotationLerp { get; init; } = 1;

    protected override void OnFingerDown(Finger finger)
    {
        UnpackData.OnFingerDown(finger);
        if (finger.Hits(SpawnMask, out _)) ((SlotifierUnpackExecutor)Executor).SpawnNextItem();
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        UnpackData.OnFingerDrag(finger);
        if (RefRotation != null && UnpackData.TargetItem is { } item)
            item.Transform.Rotation = Quaternion.Lerp(item.Transform.Rotation, RefRotation.Rotation, Maths.Clamp01(RotationLerp));
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        UnpackData.OnFingerUp(finger);
        ReportUp();
    }
}
