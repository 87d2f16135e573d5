namespace OrmitGames.ExecutorSystem;

public enum UnpackState { First, Second, Finish }

/// <summary>Hands items out of a box, one at a time. The box opens for play, shuts at the finish, and leaves once the player is back in the room.</summary>
public abstract class BoxUnpackExecutor<TItem> : BaseMiniGameExecutor where TItem : CarriedItem
{
    const float CameraTurnTime = 1;

    /// <summary>The templates still to come, the next one first.</summary>
    public List<TItem> PrefabsToSpawn { get; init; } = [];
    public required UnpackSpawnerBox SpawnerBox { get; init; }

    /// <summary>Items come out with its rotation.</summary>
    public required Transform SpawnPivot { get; init; }

    /// <summary>The parent of the items that have come out.</summary>
    public required Transform SpawnSlot { get; init; }

    /// <summary>Starts with the first item.</summary>
    public BaseTutorialHandler? TutorialExtra { get; init; }

    public List<Openable> Openables { get; init; } = [];
    public SceneObject[] FirstObjectsToActivate { get; init; } = [];
    public SceneObject[] FirstObjectsToDeactivate { get; init; } = [];
    public SceneObject[] SecondObjectsToActivate { get; init; } = [];
    public SceneObject[] SecondObjectsToDeactivate { get; init; } = [];
    public Transform? CameraTransform { get; init; }
    public Vector3 SecondCamAngle { get; init; }

    /// <summary>The item that is out but has not been in a slot yet. No other comes while there is one.</summary>
    public TItem? SpawnedItem { get; protected set; }

    bool HasSpawned { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        SetGameState(UnpackState.First);
    }

    public void SpawnNextItem()
    {
        if (SpawnedItem.Exists || PrefabsToSpawn is not [var template, ..]) return;
        if (!HasSpawned) TutorialExtra?.Initialize();
        HasSpawned = true;
        Haptics.Play(Haptic.LightImpact);
        SpawnedItem = template.Instantiate(SpawnerBox.BottomPivot.Position, SpawnPivot.Rotation, SpawnSlot);
        PrefabsToSpawn.RemoveAt(0);
        SpawnerBox.OnSpawn();
        BringOut(SpawnedItem);
    }

    public virtual void SetGameState(UnpackState state)
    {
        foreach (var part in Openables)
        {
            bool isOpen = state == UnpackState.First ? part.FirstOpen : state == UnpackState.Second && part.SecondOpen;
            part.Transform.KillTweens();
            part.Transform.TweenLocalRotation(isOpen ? part.OpenAngle : part.ClosedAngle, part.Speed);
        }
        if (state == UnpackState.First) Switch(FirstObjectsToActivate, FirstObjectsToDeactivate);
        if (state != UnpackState.Second) return;
        Switch(SecondObjectsToActivate, SecondObjectsToDeactivate);
        CameraTransform?.TweenLocalRotation(SecondCamAngle, CameraTurnTime);
    }

    /// <summary>Moves a new item from the bottom of the box to where it waits.</summary>
    protected abstract void BringOut(TItem item);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (IsCompleted) SpawnerBox.Object.SetActive(false);
    }

    protected override void StoreItems() => Need<BoxUnpackCompletedHandler>().PlaySpawnerSeq();

    static void Switch(SceneObject[] on, SceneObject[] off)
    {
        foreach (var shown in on) shown.SetActive(true);
        foreach (var hidden in off) hidden.SetActive(false);
    }
}
