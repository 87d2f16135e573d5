namespace OrmitGames.LevelSystem;

/// <summary>One piece of a room that can be upgraded. Its current level is owned and saved; the one that is shown may be a preview.</summary>
public sealed class UpgradeSO
{
    public const string UpgradeHandlerSaveKey = "UpgradeData", CurrentUpgradeDataSaveKey = "CurrentUpgradeDataId";

    public required string UpgradeId { get; init; }

    /// <summary>Its share in the room's rating, against the room's other upgrades.</summary>
    public float ScoreWeight { get; init; } = 1;

    /// <summary>Whether the pop-up opens by itself when the piece becomes available.</summary>
    public bool IsAutoUpgradePopUpActive { get; set; }

    public List<UpgradeData> UpgradeDataList { get; private set; } = [];
    public int PreviewUpgradeDataId { get; private set; }
    public int CurrentUpgradeDataId { get; private set; }

    /// <summary>Builds the levels from a room's objects, in their order, and shows the saved one.</summary>
    public void Initialize(IEnumerable<UpgradableItem> items)
    {
        var saved = SaveService.Get<List<UpgradeData?>?>(Key(UpgradeHandlerSaveKey), null) ?? [];
        UpgradeDataList = [.. items.GroupBy(item => item.Id).Select(level => NewLevel([.. level]))];
        foreach (var entry in saved.OfType<UpgradeData>()) GetUpgradeData(entry.id)?.isPurchased = entry.isPurchased;

        // An id that names no level would leave every look showing at once.
        int savedId = SaveService.Get(Key(CurrentUpgradeDataSaveKey), 0);
        PreviewUpgradeDataId = CurrentUpgradeDataId = GetUpgradeData(savedId) == null ? 0 : savedId;
        if (GetCurrentUpgradeData() is not { } current) return;
        Own(current);
        Show(current, isTweenActive: false);
    }

    public UpgradeData? GetUpgradeData(int id) => UpgradeDataList.Find(level => level.id == id);

    public UpgradeData? GetCurrentUpgradeData() => GetUpgradeData(CurrentUpgradeDataId);

    /// <summary>Makes a level owned and current, and saves that.</summary>
    public void SetCurrentUpgradeData(int id, bool particle, float particleDelay = 0)
    {
        if (id == CurrentUpgradeDataId || GetUpgradeData(id) is not { } level) return;
        Ormit.FindService<RecorderService>()?.Notify();
        CurrentUpgradeDataId = id;
        SetPreviewUpgradeData(id);
        if (particle) level.PlayParticle(particleDelay);
        Own(level);
    }

    /// <summary>Shows a level without saving anything.</summary>
    public void SetPreviewUpgradeData(int id)
    {
        if (id == PreviewUpgradeDataId) return;
        PreviewUpgradeDataId = id;
        if (GetUpgradeData(id) is { } level) Show(level, isTweenActive: true);
    }

    /// <summary>Ends a preview.</summary>
    public void HandleDifferentCurrentAndPreviewData() => SetPreviewUpgradeData(CurrentUpgradeDataId);

    static UpgradeData NewLevel(List<UpgradableItem> items) => new()
    {
        id = items[0].Id,
        upgradeId = items[0].UpgradeId,
        price = items[0].Price,
        isPurchased = items[0].IsPurchased,
        Sprite = items[0].Sprite,
        UpgradableList = items,
    };

    string Key(string name) => $"{Ormit.GetService<LevelService>().GetSaveKeyPrefix()}.{UpgradeId}.{name}";

    void Own(UpgradeData level)
    {
        level.UnLockUpgradeData();
        SaveService.Set(Key(UpgradeHandlerSaveKey), UpgradeDataList);
        SaveService.Set(Key(CurrentUpgradeDataSaveKey), CurrentUpgradeDataId);
    }

    void Show(UpgradeData shown, bool isTweenActive)
    {
        foreach (var other in UpgradeDataList.Where(level => level != shown)) other.DeactivateItem();
        shown.ActivateItem(isTweenActive);
    }
}
