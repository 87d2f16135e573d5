namespace OrmitGames.MiniGames.TidyDrawer;

/// <summary>A picked thing straightens, and shifts a little aside so that the finger does not hide it.</summary>
public sealed class TidyDrawerMover : SpotMover<DrawerItem>
{
    protected override void Pick(DrawerItem item, Finger finger)
    {
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger) + Vector3.Right * MoveOffset.X;
        item.NewPositionSequence().Append(item.Transform.TweenLocalRotation(item.PickedUpRotation, Quick));
    }
}
