namespace OrmitGames.SceneSystem;

/// <summary>Tells the loading panel that its scene is ready.</summary>
public sealed class SceneActivationHandler : Component
{
    protected override void OnCreate() => Ormit.GetService<SceneService>().IsSceneActivated = true;
}
