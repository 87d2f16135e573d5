namespace OrmitGames.LevelSystem;

// What a finished mini-game leaves in the save: its flag, its items' poses, and the poses of objects that are made anew on loading.
public abstract partial class BaseMiniGameExecutor
{
    public const string PoseSaveKey = ".PoseSaveData";

    TranslationHolder? translationHolder;

    public bool IsPoseSaveActive { get; init; } = true;
    public List<SceneObject> ObjectsToSave { get; init; } = [];

    /// <summary>Templates, copied under <see cref="LoadingParentTarget"/> when the save has a pose for them.</summary>
    public List<SceneObject> ObjectsToLoad { get; set; } = [];

    public Transform? LoadingParentTarget { get; init; }

    /// <summary>Holders that apply on loading too; one that is merely among the children applies only at the end of play.</summary>
    public List<TranslationHolder> TranslationHolderList { get; init; } = [];

    /// <summary>The prefix of this mini-game's save keys.</summary>
    public string Prefix => MiniGame.GetSaveKeyWithMiniGamePrefix();

    string CompletedKey => Prefix + MiniGameBase.IsMiniGameCompletedSaveKey;

    public void DeleteMiniGameCompletedData()
    {
        IsCompleted = false;
        SaveService.Delete(CompletedKey);
    }

    public void SaveObjects(string name, bool local) => SaveObjects(ObjectsToSave, name, local);

    public void SaveObjects(IEnumerable<SceneElement> objects, string name, bool local)
    {
        foreach (var entry in objects)
        {
            if (SaveIdOf(entry, Log.Error) is not { } id) continue;
            if (local) GameplayF.SaveLocal(Prefix, entry.Transform, name, id);
            else GameplayF.SaveWorld(Prefix, entry.Transform, name, id);
        }
    }

    public void LoadObjects(string name, bool local) => LoadCopies(ObjectsToLoad, name, local, LoadingParentTarget, Log.Error);

    public void LoadObjects(IEnumerable<SceneObject> templates, string name, bool local) =>
        LoadCopies(ObjectsToLoad = [.. templates], name, local, LoadingParentTarget, Log.Warning);

    /// <summary>Loads what was saved under this executor's own name.</summary>
    public void LoadObjects(IEnumerable<SceneObject> templates, bool local, Transform parent) => LoadCopies(templates, Name, local, parent, Log.Warning);

    /// <summary>Puts a copy right on the parent if the template was saved without a name, whatever its pose was.</summary>
    public void LoadObjects(SceneObject template, Transform parent)
    {
        if (SaveIdOf(template, Log.Warning) is { } id && GameplayF.CheckSave(Prefix, "", id))
            template.Instantiate(parent).Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    protected virtual void LoadMiniGameData()
    {
        IsCompleted = SaveService.Get(CompletedKey, false);
        if (IsCompleted)
        {
            ForEachItem(item =>
            {
                item.LoadCompletedStatusAndSet();
                item.SetCurrentStatus(true);
            });
            LoadBaseItemsPoseData();
        }
        InitializeTranslationHolders(forceTrue: false);
    }

    /// <summary>Runs at completion, with every tween as if finished, and again on the way back to the room.</summary>
    protected virtual void SaveItems()
    {
        if (IsPoseSaveActive) SaveService.Set(Prefix + PoseSaveKey, LiveItems.ToDictionary(item => item.SaveId, item => new PoseData(item.Transform)));
        ForEachItem(item => item.SaveCompletedStatus());
    }

    static string? SaveIdOf(SceneElement entry, Action<string> complain)
    {
        string? id = entry.GetInChildren<BaseItem>(includeInactive: true)?.SaveId;
        if (id == null) complain($"{entry.Name} named object has no BaseItem");
        return id;
    }

    void SaveMiniGameData() => SaveService.Set(CompletedKey, IsCompleted);

    void LoadBaseItemsPoseData()
    {
        if (!IsPoseSaveActive || SaveService.Get<Dictionary<string, PoseData>?>(Prefix + PoseSaveKey, null) is not { } poses) return;
        foreach (var item in LiveItems)
            if (poses.TryGetValue(item.SaveId, out var pose)) item.Transform.SetLocalPose(pose.position, pose.rotation);
    }

    void InitializeTranslationHolders(bool forceTrue)
    {
        foreach (var holder in TranslationHolderList.Append(translationHolder)) holder.IfExists?.Initialize(forceTrue || IsCompleted);
    }

    void LoadCopies(IEnumerable<SceneObject> templates, string name, bool local, Transform? parent, Action<string> complain)
    {
        foreach (var template in templates)
        {
            if (SaveIdOf(template, complain) is not { } id || !GameplayF.CheckSave(Prefix, name, id)) continue;
            var copy = template.Instantiate(parent).Transform;
            if (local) GameplayF.LoadLocal(Prefix, copy, name, id);
            else GameplayF.LoadWorld(Prefix, copy, name, id);
        }
    }
}
