namespace OrmitGames.UnpackSystem;

/// <summary>The input of an <see cref="ExecutorUnpackBase"/>. It can be switched off, and reports only drags.</summary>
public class MoverUnpackBase : UnpackDataMover
{
    public bool UnpackInputsEnabled { get; set; } = true;

    protected override void OnFingerDown(Finger finger)
    {
        if (UnpackInputsEnabled && !finger.Hits(Setting.GuiMask, out _) && UnpackData.OnFingerDown(finger)) OnItemDragStart();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (UnpackInputsEnabled) UnpackData.OnFingerDrag(finger);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (UnpackInputsEnabled) UnpackData.OnFingerUp(finger);
    }

    protected virtual void OnItemDragStart() { }
}
