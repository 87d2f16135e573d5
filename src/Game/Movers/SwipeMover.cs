namespace OrmitGames.MoverSystem;

/// <summary>A mover that picks nothing up: it reads only how fast a finger moves, anywhere on the screen.</summary>
public abstract class SwipeMover : BaseMover
{
    public override void SubscribeEvents() => Fingers.Updated += OnFingerDrag;

    protected sealed override void OnFingerDown(Finger finger) { }

    protected sealed override void OnFingerUp(Finger finger) { }
}
