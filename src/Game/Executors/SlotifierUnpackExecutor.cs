namespace OrmitGames.ExecutorSystem;

/// <summary>
/// Unpacking onto shelves in any arrangement. What was played with stays under the hidden scenery; the room gets copies at the saved poses.
/// </summary>
public class SlotifierUnpackExecutor : BoxUnpackExecutor<UnpackItemBase>
{
    /// <summary>An item's way out of the box. It waits at the last.</summary>
    public required List<Transform> SpawnMovementTargets { get; init; }

    /// <summary>Part of the save keys of the poses.</summary>
    public required string ItemSaveName { get; init; }

    /// <summary>A set piece that, once finished, is kept under an anchor of the room, keeping its pose. Only some have one.</summary>
    public Transform? LevelSetup { get; init; }

    /// <inheritdoc cref="AnchoredMiniGameExecutor.UpgradeItem"/>
    public Transform? UpgradeItem { get; init; }

    public UnpackDataMover Mover => (UnpackDataMover)BaseMover!;

    protected override void OnAwake()
    {
        base.OnAwake();
        LoadObjects(PrefabsToSpawn.Select(template => template.Object), ItemSaveName, local: true);
    }

    protected override void BringOut(UnpackItemBase item)
    {
        ObjectsToSave.Add(item.Object);
        (item.Transform.LocalScale, item.StartPosition, item.Collider.Enabled) = (Vector3.Zero, SpawnMovementTargets[^1].Position, false);
        var flight = item.NewPositionSequence();
        foreach (var waypoint in SpawnMovementTargets) flight.Append(item.Transform.TweenPosition(waypoint.Position, SpawnerBox.AnimDuration));
        flight.Insert(0, item.Transform.TweenScale(1, SpawnerBox.AnimDuration)).AppendCall(() => item.Collider.Enabled = true);
    }

    protected override void OnLateUpdate()
    {
        BaseLevelCompletedHandler!.CheckIfLevelCompleted();
        if (SpawnedItem?.CurrentSlot != null) SpawnedItem = null;
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        Mover.Slotifier.Gather(ObjectsToSave);
        SaveObjects(ItemSaveName, local: true);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        KeepSetPiece();
    }

    protected override void Terminate()
    {
        base.Terminate();
        LoadObjects(ItemSaveName, local: true);
        KeepSetPiece();
    }

    void KeepSetPiece()
    {
        if (UpgradeItem is not null) LevelSetup?.SetParent(UpgradeItem);
    }
}
