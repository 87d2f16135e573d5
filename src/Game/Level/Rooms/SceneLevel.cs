namespace OrmitGames.LevelSystem;

/// <summary>A room that is a scene of its own, and takes the neighbourhood's slot.</summary>
public sealed class SceneLevel : LevelBase
{
    const int Slot = 1;

    public required SceneReference Scene { get; init; }
    public IReadOnlyList<UpgradeSO> UpgradeList { get; init; } = [];

    public override void LoadLevel() => Load(Scene.Path);

    public override void UnloadLevel() => Load("");

    void Load(string path) => Ormit.GetService<SceneService>().LoadScene(path, Slot, true, LevelExternalThemeSettings);
}
