namespace OrmitGames.UnpackSystem;

/// <summary>
/// Hands the templates out of a box one at a time, each flying to where it waits to be taken. The next comes once the last lies in a
/// slot. Each copy is played as well as saved, so that the finish freezes it and makes it jump; the slotifier's item parent is its
/// parent from the start, and the room's copies are rebuilt under the loading parent, which shares that frame.
/// </summary>
public class SpawnerUnpackExecutor : ExecutorUnpackBase
{
    /// <summary>Only its rotation is used: that of every item handed out.</summary>
    public required Transform SpawnPivot { get; init; }

    /// <summary>The way out of the box. An item waits at the last.</summary>
    public required List<Transform> SpawnMovementTargets { get; init; }

    /// <summary>The parent of the items handed out.</summary>
    public required Transform SpawnSlot { get; init; }

    public required UnpackSpawnerBox SpawnerBox { get; init; }

    /// <summary>Opened for play.</summary>
    public List<Openable> Openables { get; init; } = [];

    /// <summary>How the box leaves the room once it is empty.</summary>
    public SpawnerExit? Exit { get; init; }

    /// <summary>Starts with the first item.</summary>
    public BaseTutorialHandler? TutorialExtra { get; init; }

    /// <summary>Part of the save keys of the poses.</summary>
    public string SaveName { get; init; } = "UnpackSaveData";

    /// <summary>How an item moves along each leg of its way out, and how it grows on the first.</summary>
    public Ease FlightEase { get; init; } = Ease.Default;
    public Ease GrowthEase { get; init; } = Ease.Default;

    /// <summary>Felt as an item lands in a slot.</summary>
    public Haptic SlotHaptic { get; init; } = Haptic.LightImpact;

    public override string ItemSaveName => SaveName;

    /// <summary>Out, and not yet in a slot.</summary>
    public UnpackItemBase? SpawnedItem { get; private set; }

    public bool DidNotSpawnAnyItemsYet { get; private set; } = true;

    Sequence? spawnSeq;

    public override void Initialize()
    {
        base.Initialize();
        Swing(open: true);
    }

    /// <returns>The item handed out, or none while one waits or when the box is empty.</returns>
    public UnpackItemBase? SpawnNextItem()
    {
        if (SpawnedItem.Exists || ItemsToInstantiate is not [var template, ..]) return null;
        if (DidNotSpawnAnyItemsYet) TutorialExtra?.Initialize();
        DidNotSpawnAnyItemsYet = false;
        Haptics.Play(Haptic.LightImpact);
        var item = template.Instantiate(SpawnerBox.BottomPivot.Position, SpawnPivot.Rotation, SpawnSlot);
        ObjectsToSave.Add(item.Object);
        ItemsToPlay.Add(item);
        (item.Transform.LocalScale, item.StartPosition, item.Collider.Enabled) = (Vector3.Zero, SpawnMovementTargets[^1].Position, false);
        SpawnedItem = item;
        ItemsToInstantiate.RemoveAt(0);
        SpawnerBox.OnSpawn();
        BringOut(item);
        return item;
    }

    public void SetItemsSpawnable() => SpawnedItem = null;

    public override void OnItemSloted(UnpackItemBase item, SlotBase slot)
    {
        base.OnItemSloted(item, slot);
        Haptics.Play(SlotHaptic);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (IsCompleted) SpawnerBox.Object.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (SpawnedItem?.CurrentSlot != null) SetItemsSpawnable();
    }

    /// <summary>What was played with stays with the hidden scenery; the room gets copies at the saved poses.</summary>
    protected override void PreTerminate()
    {
        Mover.Slotifier.Gather(ObjectsToSave);
        base.PreTerminate();
        Swing(open: false);
    }

    protected override void Terminate()
    {
        base.Terminate();
        LoadObjects(ItemSaveName, local: true);
    }

    protected override void StoreItems() => Exit?.Play();

    /// <summary>Flies it along the way out, growing as it leaves the box; it can be taken once it has arrived.</summary>
    protected virtual void BringOut(UnpackItemBase item)
    {
        spawnSeq?.Kill();
        spawnSeq = item.NewPositionSequence();
        foreach (var waypoint in SpawnMovementTargets)
            spawnSeq.Append(item.Transform.TweenPosition(waypoint.Position, SpawnerBox.AnimDuration).Eased(FlightEase));
        spawnSeq.Insert(0, item.Transform.TweenScale(1, SpawnerBox.AnimDuration).Eased(GrowthEase)).AppendCall(() => item.Collider.Enabled = true);
    }

    void Swing(bool open)
    {
        foreach (var part in Openables)
        {
            part.Transform.KillTweens();
            part.Transform.TweenLocalRotation(open ? part.OpenAngle : part.ClosedAngle, part.Speed);
        }
    }
}
