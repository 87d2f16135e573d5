namespace OrmitGames.LevelSystem;

/// <summary>The handler of every room that is a scene: all it adds is the music.</summary>
public sealed class SceneLevelHandler : LevelHandlerBase<SceneLevel>
{
    protected override void Init() => Ormit.FindService<MusicService>()?.Get(MusicType.Common.GamePlay)?.Play(true, 1);
}
