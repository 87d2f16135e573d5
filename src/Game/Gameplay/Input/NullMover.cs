namespace OrmitGames.MoverSystem;

/// <summary>The mover of every mini-game that takes its touches elsewhere: through its steps or its props.</summary>
public sealed class NullMover : BaseMover
{
    protected override void OnFingerDown(Finger finger) { }

    protected override void OnFingerDrag(Finger finger) { }

    protected override void OnFingerUp(Finger finger) { }
}
