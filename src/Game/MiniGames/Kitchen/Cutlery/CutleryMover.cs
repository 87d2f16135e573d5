namespace OrmitGames.MiniGames.Cutlery;

/// <summary>A picked piece rises clear of the others, and turns to suit its compartment.</summary>
public sealed class CutleryMover : SpotMover<CutleryItem>
{
    protected override void Pick(CutleryItem item, Finger finger)
    {
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, Quick))
            .Join(item.Transform.TweenRotation(item.PickedUpRotation, Quick));
    }
}
