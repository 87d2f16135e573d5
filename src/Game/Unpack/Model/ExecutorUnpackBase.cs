/*
 * Supplies the items of an unpack mini-game, keeps the lists of what is in play and what is to be
 * saved, and drives the completion check. Initialize gives the checker its total according to the
 * work mode, and the spawning methods then add items through BringIntoPlay. PreTerminate gathers
 * the items under their slots' parents and, in Instantiate mode, saves them; on a later visit to a
 * completed game OnAwake loads them again.
 */
namespace OrmitGames.UnpackSystem;

public enum ExecutorUnpackWorkMode
{
    /// <summary>The items stand in the scene.</summary>
    Scene,

    /// <summary>The items are copied from templates in play, and saved.</summary>
    Instantiate,

    /// <summary>A subclass provides the items, and sets the checker up.</summary>
    Custom,
}

/// <summary>Provides the items of an unpack mini-game that has a <see cref="MoverUnpackBase"/>, and has them counted after every tick.</summary>
public class ExecutorUnpackBase : BaseMiniGameExecutor
{
    public ExecutorUnpackWorkMode WorkMode { get; init; }
    public List<UnpackItemBase> ItemsToInstantiate { get; init; } = [];

    /// <summary>Some may have been destroyed.</summary>
    public List<UnpackItemBase> ItemsToPlay { get; set; } = [];

    public MoverUnpackBase Mover => (MoverUnpackBase)BaseMover!;
    public CompletedUnpackBase Completed => (CompletedUnpackBase)BaseLevelCompletedHandler!;
    public virtual string ItemSaveName => "UnpackSaveData";

    bool Instantiates => WorkMode == ExecutorUnpackWorkMode.Instantiate;

    public override void Initialize()
    {
        base.Initialize();
        // ConvertAll makes a separate list, so templates that InstantiateItemRemoval later uses up
        // stay in ObjectsToLoad.
        if (Instantiates) (ItemsToPlay, ObjectsToLoad) = ([], ItemsToInstantiate.ConvertAll(template => template.Object));
        // In Instantiate mode ItemsToPlay has just been emptied, so the templates give the total:
        // with 3 templates it stays 3 while they are used up. In Custom mode nothing is counted
        // until the subclass calls Setup.
        if (WorkMode != ExecutorUnpackWorkMode.Custom) Completed.Setup((Instantiates ? ItemsToInstantiate : ItemsToPlay).Count);
        ItemsToPlay.ForEach(item => item.IfExists?.Initialize());
    }

    public virtual void OnItemSloted(UnpackItemBase item, SlotBase slot) { }

    public virtual void OnItemUnsloted(UnpackItemBase item, SlotBase? slot) { }

    public void LoadItems(IEnumerable<UnpackItemBase> items, string name, bool local)
    {
        if (Instantiates) LoadObjects(items.Select(item => item.Object), name, local);
    }

    /// <summary>Spawns the first template, and uses it up.</summary>
    public virtual UnpackItemBase InstantiateItemRemoval(Vector3 position, Quaternion rotation, Transform? parent)
    {
        // Throws on an empty list, so a caller must stop once the templates are used up.
        var template = ItemsToInstantiate[0];
        ItemsToInstantiate.RemoveAt(0);
        return Spawn(template, position, rotation, parent);
    }

    /// <summary>All copies of a template share its saved pose.</summary>
    public virtual UnpackItemBase InstantiateItemLimitless(int index, Vector3 position, Quaternion rotation, Transform? parent) =>
        Spawn(ItemsToInstantiate[index], position, rotation, parent);

    /// <summary>Never puts the item into the hand.</summary>
    public UnpackItemBase? InstantiateTreeItem(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent) =>
        template.Instantiate().GetInChildren<UnpackItemBase>() is { } item ? BringIntoPlay(item, position, rotation, parent) : null;

    /// <summary>
    /// The checker's total does not follow this list; in Scene mode, fill it before Initialize for
    /// the new count to be used.
    /// </summary>
    public virtual void PopulateItemsToPlay() => ItemsToPlay = GetAllInChildren<UnpackItemBase>();

    /// <summary>
    /// The order decides which template InstantiateItemRemoval takes next and which one an index
    /// means to InstantiateItemLimitless.
    /// </summary>
    public void ShuffleItemsToInstantiate() => ItemsToInstantiate.Shuffle();

    public void SetItemParents() => Mover.Slotifier.Gather(ItemsToPlay);

    public void AnimateItems() => Mover.UnpackData.AnimJumpDelayed(ItemsToPlay);

    protected override void OnAwake()
    {
        base.OnAwake();
        // The name and the local flag must match those of the save in PreTerminate.
        if (IsCompleted) LoadItems(ItemsToInstantiate, ItemSaveName, local: true);
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        // Landing comes before gathering, and both before the save, so that the items are saved as
        // they finally lie.
        ItemsToPlay.ForEach(item => item.IfExists?.Land());
        SetItemParents();
        if (Instantiates) SaveObjects(ObjectsToSave.Where(item => item.Exists), ItemSaveName, local: true);
    }

    protected override void OnLateUpdate() => Completed.CheckIfLevelCompleted();

    UnpackItemBase Spawn(UnpackItemBase template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var item = BringIntoPlay(template.Instantiate(), position, rotation, parent);
        if (Mover.Setting.PickupOnSpawn) Mover.UnpackData.SetTargetItem(item);
        return item;
    }

    UnpackItemBase BringIntoPlay(UnpackItemBase item, Vector3 position, Quaternion rotation, Transform? parent)
    {
        item.Transform.SetPose(position, rotation);
        item.Transform.SetParent(parent);
        item.Initialize();
        // The finish works through ItemsToPlay, while the save reads ObjectsToSave, so a new item
        // must enter both.
        ItemsToPlay.Add(item);
        ObjectsToSave.Add(item.Object);
        return item;
    }
}
