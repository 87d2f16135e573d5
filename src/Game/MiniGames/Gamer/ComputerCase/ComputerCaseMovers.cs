namespace OrmitGames.MiniGames.ComputerCase;

/// <summary>A tap on the box brings a part out. Every tap that hits something is reported.</summary>
public sealed class ComputerCaseUnpackMover : BaseMover
{
    protected override void OnFingerDown(Finger finger)
    {
        if (RaycastOperations.GetObjectOfType<Collider>(Layers.Castable, finger.Position) is not { } hit) return;
        hit.Get<UnpackSpawnerBox>()?.OnSpawn();
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger) { }

    protected override void OnFingerUp(Finger finger) { }
}

/// <summary>Only a leftward drag pushes the panel, by a tenth of the finger's scaled movement a second.</summary>
public sealed class ComputerCaseRunMover : BaseMover
{
    const float Push = 0.1f;

    public required ComputerCaseItem CaseItem { get; init; }

    protected override void OnFingerDown(Finger finger) { }

    protected override void OnFingerDrag(Finger finger)
    {
        float leftwards = finger.ScaledDelta.X;
        if (leftwards >= 0) return;
        CaseItem.DragCover(leftwards * Clock.DeltaTime * Push);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger) { }
}
