namespace OrmitGames.UnpackSystem;

/// <summary>
/// Decorations are made one at a time from the boxes of a <see cref="GridBoardMover"/>'s strip and hung on the board's slots; it is done
/// when every slot holds one. The finished board is saved as a list of what hangs where, and made again from it on every later visit.
/// Give its slotifier's item parent as its loading parent, so that the list is read under the parent that it was written under.
/// </summary>
public class GridBoardMiniGameExecutor : ExecutorUnpackBase
{
    public const string LayoutSaveName = "GridBoardMainSaveData";

    /// <summary>In the order of the strip's places.</summary>
    public required GridBoardItemGroup[] GridBoardItemGroups { get; init; }

    /// <summary>One to each group: where its decorations appear, and how they are turned.</summary>
    public required Transform[] GroupTransforms { get; init; }

    /// <summary>From a group's transform to where its decoration appears, in the world.</summary>
    public Vector3 SpawnOffset { get; init; }

    /// <summary>The decoration that the last press made, until it hangs or is gone.</summary>
    public GridBoardItem? GeneratedItem { get; private set; }

    public GridBoardMiniGameExecutor() => WorkMode = ExecutorUnpackWorkMode.Custom;

    /// <summary>Whether a box hands out decorations and the strip and the board follow the finger.</summary>
    public virtual bool IsDecorating => true;

    protected virtual string LayoutKey => Prefix + LayoutSaveName;

    /// <summary>The board is full once there is one to each slot.</summary>
    public override void Initialize()
    {
        base.Initialize();
        Completed.Setup(Mover.Slotifier.Slots.Count);
    }

    /// <summary>A second press before the first decoration hangs hands out that one again. A box that the group's transform is in bounces.</summary>
    public GridBoardItem GenerateItem(int index)
    {
        if (GeneratedItem.Exists) return GeneratedItem!;
        var (group, at) = (GridBoardItemGroups[index], GroupTransforms[index]);
        int itemIndex = group.TargetIndex;
        var item = (GridBoardItem)InstantiateTreeItem(group.GetItem().Object, at.Position + SpawnOffset, at.Rotation, LoadingParentTarget)!;
        item.ResetStartTranslationTree();
        item.ResetTreeTranslation();
        (item.GroupIndex, item.ItemIndex) = (index, itemIndex);
        at.GetInParent<UnpackSpawnerBox>()?.OnSpawn();
        return GeneratedItem = item;
    }

    public override void OnItemSloted(UnpackItemBase item, SlotBase slot)
    {
        base.OnItemSloted(item, slot);
        GeneratedItem = null;
        Haptics.Play(Haptic.SoftImpact);
    }

    /// <summary>Forgets what has been destroyed.</summary>
    public void ClearDeadItems()
    {
        ItemsToPlay.RemoveAll(item => !item.Exists);
        ObjectsToSave.RemoveAll(entry => !entry.Exists);
    }

    /// <summary>What hangs on no slot goes back into its box.</summary>
    public void PutAwayLoose(float duration)
    {
        foreach (var item in ItemsToPlay.OfType<GridBoardItem>().Where(item => item.Exists && item.CurrentSlot == null))
            item.BeginTranslationSequence(item.StartTranslation.Position, item.StartTranslation.Rotation, duration, killAfter: true);
    }

    /// <summary>Only what hangs in a slot, or a loose one would be made again off the board on every visit.</summary>
    public void SaveLayout() => SaveService.Set(LayoutKey, ItemsToPlay.OfType<GridBoardItem>()
        .Where(item => item.Exists && item.CurrentSlot != null)
        .Select(item => new GridBoardSaveItem(item.Transform.LocalPosition, item.Transform.LocalRotation, item.GroupIndex, item.ItemIndex))
        .ToList());

    public void LoadLayout()
    {
        if (!IsCompleted || SaveService.Get<List<GridBoardSaveItem>?>(LayoutKey, null) is not { } layout) return;
        foreach (var saved in layout)
        {
            // A save from another version of the board may name a box or a kind that is no longer there.
            if (GridBoardItemGroups.ElementAtOrDefault(saved.groupIndex)?.ItemsToInstantiate.ElementAtOrDefault(saved.itemIndex) is not { } template) continue;
            template.Instantiate(LoadingParentTarget).Transform.SetLocalPose(saved.position, saved.rotation);
        }
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        LoadLayout();
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        SaveLayout();
    }
}

/// <summary>The decorations of one box, handed out in turn, over and over.</summary>
public sealed class GridBoardItemGroup(params GridBoardItem[] itemsToInstantiate)
{
    public GridBoardItem[] ItemsToInstantiate => itemsToInstantiate;

    /// <summary>The one that comes next.</summary>
    public int TargetIndex { get; private set; }

    public GridBoardItem GetItem()
    {
        var item = itemsToInstantiate[TargetIndex % itemsToInstantiate.Length];
        TargetIndex = (TargetIndex + 1) % itemsToInstantiate.Length;
        return item;
    }
}

/// <summary>One hung decoration, in its parent's frame. The field names are those of the save.</summary>
public struct GridBoardSaveItem(Vector3 position, Quaternion rotation, int groupIndex, int itemIndex)
{
    public Vector3 position = position;
    public Quaternion rotation = rotation;
    public int groupIndex = groupIndex;
    public int itemIndex = itemIndex;
}
