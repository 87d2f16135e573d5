namespace OrmitGames.LevelSystem;

/// <summary>A room that is a template, copied under the level service.</summary>
public sealed class PrefabLevel : LevelBase
{
    public required SceneObject Template { get; init; }

    public override void LoadLevel() => Template.Instantiate(Ormit.GetService<LevelService>());

    public override void UnloadLevel() => Ormit.GetService<LevelService>().CurrentLevelHandler?.Object.Destroy();
}
