namespace OrmitGames.SceneSystem;

/// <summary>Knows the storage covers that were in the scenes when it initialised.</summary>
public sealed class StorageService : BaseService<StorageService>
{
    List<StorageCover> coverList = [];

    protected override int ExecutionSlot => 0;

    public override void Initialize() => coverList = Scenes.FindAll<StorageCover>(includeInactive: true);

    /// <summary>The first that is on show.</summary>
    public StorageCover? GetStorageCover() => coverList.Find(cover => cover.Object.IsActive);
}
