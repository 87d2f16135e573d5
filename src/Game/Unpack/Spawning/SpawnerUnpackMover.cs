namespace OrmitGames.UnpackSystem;

/// <summary>Asks its <see cref="SpawnerUnpackExecutor"/> for the next item when the box is pressed, after the press has tried to take one.</summary>
public class SpawnerUnpackMover : MoverUnpackBase
{
    public int SpawnMask { get; init; }

    /// <summary>Felt whenever a press takes an item.</summary>
    public Haptic DragStartHaptic { get; init; } = Haptic.LightImpact;

    SpawnerUnpackExecutor SpawnerExecutor => (SpawnerUnpackExecutor)Executor;

    protected override void OnFingerDown(Finger finger)
    {
        base.OnFingerDown(finger);
        if (finger.Hits(SpawnMask, out _)) SpawnerExecutor.SpawnNextItem();
    }

    protected override void OnItemDragStart()
    {
        base.OnItemDragStart();
        Haptics.Play(DragStartHaptic);
    }
}
