namespace OrmitGames.MoverSystem;

/// <summary>
/// Carries jigsaw pieces flat over the board, inside its bounds, and lets each piece decide on release whether it has found its cell.
/// A piece stays chosen until the next press.
/// </summary>
public sealed class CompletePuzzleMover : BaseMover
{
    CompletePuzzleItem? selectedItem;

    protected override void OnFingerDown(Finger finger)
    {
        selectedItem = RaycastOperations.GetObjectOfType<CompletePuzzleItem>(TargetLayerMask, finger.Position);
        if (selectedItem != null) InputOffset = selectedItem.Transform.LocalPosition - PlanePoint(finger);
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (selectedItem == null) return;
        var piece = selectedItem.Transform;
        var point = PlanePoint(finger) + InputOffset;
        var target = new Vector3(ClampX(point.X), MoveOffset.Y, ClampZ(point.Z + MoveOffset.Z));
        piece.LocalPosition += (target - piece.LocalPosition) * Approach;
        piece.LocalRotation = Quaternion.Lerp(piece.Rotation, Quaternion.Identity, Approach);
        selectedItem.SendRaycast();
    }

    protected override void OnFingerUp(Finger finger) => selectedItem?.Place();
}
