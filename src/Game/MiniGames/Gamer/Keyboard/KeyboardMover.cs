namespace OrmitGames.MiniGames.Keyboard;

/// <summary>Asks for the current key to be pulled, at a swipe far enough along its way or at a tap on its cap.</summary>
public sealed class KeyboardMover : BaseMover
{
    float diff;

    public required KeyboardController KeyboardController { get; init; }

    /// <summary>In screen units.</summary>
    public float SwipeAcceptThreshold { get; init; } = 80;

    protected override void OnFingerDown(Finger finger) { }

    /// <summary>Along the key's way, the distance from where the finger came down: a swipe to the left or downwards counts.</summary>
    protected override void OnFingerDrag(Finger finger)
    {
        if (KeyboardController.CurrentKey is not { IsReadyToPull: true } key) return;
        diff = key.DragAxis switch
        {
            DragAxis.X => finger.StartPosition.X - finger.Position.X,
            DragAxis.Y => finger.StartPosition.Y - finger.Position.Y,
            _ => diff,
        };
        bool canPull = key.PositiveDrag ? diff >= SwipeAcceptThreshold : diff < SwipeAcceptThreshold;
        if (canPull && KeyboardController.Pull()) Haptics.Play(Haptic.LightImpact);
    }

    protected override void OnFingerUp(Finger finger) { }

    protected override void OnFingerTap(Finger finger)
    {
        if (RaycastOperations.GetObjectOfType<KeyboardItem>(TargetLayerMask, finger.Position) is not null && KeyboardController.Pull())
            Haptics.Play(Haptic.LightImpact);
    }
}
