namespace OrmitGames.MiniGames.Controllers;

/// <summary>Hands a picked pad the finger, and its movement turned round, until it is let go.</summary>
public sealed class ControllersMover : BaseMover
{
    ControllerItem? selected;

    protected override void OnFingerDown(Finger finger)
    {
        selected = RaycastOperations.GetObjectOfType<ControllerItem>(Layers.Castable, finger.Position);
        if (selected == null) return;
        selected.Select();
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (selected == null) return;
        selected.Drag(finger.Position, -finger.ScaledDelta);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (selected == null) return;
        selected.DeSelect();
        selected = null;
        ReportUp();
    }
}
