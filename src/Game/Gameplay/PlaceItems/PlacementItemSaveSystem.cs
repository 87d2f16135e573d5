namespace OrmitGames.PlaceItems;

/// <summary>Where one placed item was left on the shelf, and in what colour. The field names are those of the save.</summary>
public sealed class ItemInfo
{
    public string? key;
    public Vector3 position;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 rotation;

    public Color Color;
}

/// <summary>
/// Keeps the finished arrangement of the shelf: written when the player confirms, and rebuilt when the room comes up with the
/// mini-game finished. An item without a record is hidden, and a missing or unreadable record list counts as an empty one.
/// </summary>
public sealed class PlacementItemSaveSystem : Component
{
    public const string ItemInfoKey = ".ItemInfo";

    /// <summary>It loads in its first frame, after whatever colours the items as it starts.</summary>
    public const int LoadSlot = 1;

    /// <summary>Every item of the mini-game lies below it as authored.</summary>
    public required Transform BasketParent { get; init; }

    /// <summary>The placed items lie below it.</summary>
    public required Transform ThisGameShelfItemParent { get; init; }

    /// <summary>Where the room shows the finished shelf.</summary>
    public required Transform ForGameShelfItemParent { get; init; }

    public BaseMiniGameExecutor BaseMiniGameExecutor { get; set; } = null!;

    public string SaveKeyPrefix => BaseMiniGameExecutor.Prefix;

    public List<ItemInfo> AllItemInfos
    {
        get => SaveService.Get<List<ItemInfo>>(SaveKeyPrefix + ItemInfoKey, []);
        set => SaveService.Set(SaveKeyPrefix + ItemInfoKey, value);
    }

    public void SaveData()
    {
        var records = ThisGameShelfItemParent.GetAllInChildren<ItemBase>(includeInactive: true).Select(item => new ItemInfo
        {
            key = item.ItemGuidID,
            position = item.Transform.LocalPosition,
            rotation = item.Transform.LocalEulerAngles,
            Color = item.ThisColor,
        }).ToList();
        AllItemInfos = [];
        AllItemInfos = records;
    }

    public void LoadData()
    {
        var records = AllItemInfos;
        foreach (var item in BasketParent.GetAllInChildren<ItemBase>(includeInactive: true))
        {
            if (records.Find(record => record.key == item.ItemGuidID) is { } record) item.LoadThisGO(record, ThisGameShelfItemParent);
            else item.Object.SetActive(false);
        }
        MoveToHobbyDrawerShelfItemParent();
    }

    /// <summary>Hands the finished shelf to the place where the room shows it.</summary>
    public void MoveToHobbyDrawerShelfItemParent() => ThisGameShelfItemParent.SetParent(ForGameShelfItemParent);

    protected override int ExecutionSlot => LoadSlot;

    protected override void OnFirstFrame()
    {
        if (BaseMiniGameExecutor.IsCompleted) LoadData();
    }
}
