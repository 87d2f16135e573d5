namespace OrmitGames.UnpackSystem;

/// <summary>
/// Asks its <see cref="SpawnerUnpackExecutor"/> for the next item when the box is pressed. Without pickup on spawn the press first tries
/// to take an item, and the next one comes to wait; with it, a press on the box and on no item puts the next one straight into the hand.
/// </summary>
public class SpawnerUnpackMover : HapticUnpackMover
{
    public int SpawnMask { get; init; }

    SpawnerUnpackExecutor SpawnerExecutor => (SpawnerUnpackExecutor)Executor;

    protected override void OnFingerDown(Finger finger)
    {
        bool onBox = finger.Hits(SpawnMask, out _);
        if (!Setting.PickupOnSpawn)
        {
            base.OnFingerDown(finger);
            if (onBox) SpawnerExecutor.SpawnNextItem();
        }
        else if (onBox && !finger.Hits(Setting.ItemMask, out _))
        {
            if (SpawnerExecutor.SpawnNextItem() is { } item) UnpackData.SetTargetItem(item);
        }
        else base.OnFingerDown(finger);
    }
}
